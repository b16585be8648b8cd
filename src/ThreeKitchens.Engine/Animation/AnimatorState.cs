namespace ThreeKitchens.Engine;

/// <summary>While <paramref name="parameter"/> holds <paramref name="value"/>, the animator plays <paramref name="clip"/>.</summary>
public sealed record AnimatorState(string parameter, int value, string clip);
