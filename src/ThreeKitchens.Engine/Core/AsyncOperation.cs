namespace ThreeKitchens.Engine;

/// <summary>
/// A scene load in progress. Progress rises over several frames to 0.9; the scene then
/// switches at the next frame boundary (unless activation is held back) and progress reaches 1.
/// </summary>
public sealed class AsyncOperation
{
    internal AsyncOperation(SceneDefinition scene) { this.scene = scene; }

    internal SceneDefinition scene { get; }
    public float progress { get; internal set; }
    public bool isDone { get; internal set; }
    public bool allowSceneActivation { get; set; } = true;
    public event Action<AsyncOperation>? completed;

    internal void Complete()
    {
        progress = 1f;
        isDone = true;
        completed?.Invoke(this);
    }
}
