namespace ThreeKitchens.Engine;

/// <summary>The listeners of a button. A copied button gets its own list with the same listeners.</summary>
public sealed class ButtonClickedEvent : ICopyOnInstantiate
{
    private readonly List<Action> listeners = new();

    public int listenerCount => listeners.Count;
    public void AddListener(Action listener) => listeners.Add(listener);
    public void RemoveListener(Action listener) => listeners.Remove(listener);
    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        foreach (var l in listeners.ToArray()) l();
    }

    public object CopyForInstantiate()
    {
        var copy = new ButtonClickedEvent();
        copy.listeners.AddRange(listeners);
        return copy;
    }
}
