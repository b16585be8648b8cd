namespace ThreeKitchens.Engine;

/// <summary>A call a clip makes on its object when its playback passes <paramref name="time"/> seconds.</summary>
public readonly record struct ClipEvent(float time, Action<GameObject> call);
