using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.frontend.keys;

namespace ThreeKitchens.AutoPlayer;

/// <summary>
/// A player on the keyboard: a tap on something in the kitchen becomes a press of the key of the station that
/// holds it (the stove under a steak, the holder under a juice). What no key reaches is clicked, and counted.
/// </summary>
public sealed class KeyPlayer
{
    private readonly HeadlessHost host;

    public KeyPlayer(HeadlessHost host) => this.host = host;

    public int keyPresses { get; private set; }
    /// <summary>What had to be clicked because no key taps it.</summary>
    public readonly List<string> clicks = new();

    public bool Tap(GameObject target)
    {
        if (KeyFor(target) is { } key)
        {
            keyPresses++;
            host.PressKey(key);
            return host.LastTapLandedIn(target);
        }
        clicks.Add(target.name);
        return host.Tap(target);
    }

    /// <summary>The key of the station that is the target or holds it, in the running kitchen.</summary>
    public KeyCode? KeyFor(GameObject target)
    {
        var keys = host.Find<KitchenKeys>();
        if (keys == null) return null;
        for (var t = target.transform; t != null; t = t.parent)
            if (keys.layout.keyOf(t.gameObject.name) is { } key && keys.stationOf(key) == t.gameObject) return key;
        return null;
    }

    /// <summary>How the level was played, for the result's notes.</summary>
    public string Summary() =>
        $"by keys: {keyPresses} key presses, {clicks.Count} clicks" + (clicks.Count > 0 ? " (" + string.Join(", ", clicks.Distinct()) + ")" : "");
}
