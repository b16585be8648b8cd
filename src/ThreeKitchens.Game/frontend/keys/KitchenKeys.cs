using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen;

namespace ThreeKitchens.Game.frontend.keys;

/// <summary>
/// Plays the kitchen from the keyboard: a station's key is a tap on that station, made through the same hit test
/// as a click, so a station the tutorial holds back, a dialog in front or a hidden station takes it exactly as it
/// would take a click. While Tab is held, or always with the "Show key hints" setting, each shown station wears
/// its key as a keycap.
/// </summary>
public class KitchenKeys : Component
{
    public const KeyCode hintKey = KeyCode.Tab;
    /// <summary>How far in from a station's top-left corner its keycap sits.</summary>
    public const float capInset = 30;

    public KitchenKeyLayout layout = KitchenKeyLayout.none;
    /// <summary>Where the stations are looked up by name.</summary>
    public Transform? kitchen;
    /// <summary>One keycap for each key of the layout, in its order.</summary>
    public GameObject[] keycaps = [];

    private GameObject?[] stations = [];

    protected override void Start()
    {
        stations = layout.keys.Select(k => find(k.station)).ToArray();
        for (int i = 0; i < stations.Length; i++)
            if (stations[i] == null) Debug.LogWarning($"The key {KeyLabels.Of(layout.keys[i].key)} names the station \"{layout.keys[i].station}\", which this kitchen has not got.");
    }

    protected override void Update()
    {
        for (int i = 0; i < stations.Length; i++)
            if (Input.GetKeyDown(layout.keys[i].key) && stations[i] is { activeInHierarchy: true } station)
                Input.TapAt(StationTapPoint.Of(station));
        showHints(Input.GetKey(hintKey) || PlayerSettings.showKeyHints);
    }

    /// <summary>The station a key taps in this kitchen, or null when it has none.</summary>
    public GameObject? stationOf(KeyCode key)
    {
        for (int i = 0; i < stations.Length; i++)
            if (layout.keys[i].key == key) return stations[i];
        return null;
    }

    // A locked stove shows its lock, not a key.
    private void showHints(bool shown)
    {
        for (int i = 0; i < keycaps.Length && i < stations.Length; i++)
        {
            var station = stations[i];
            bool on = shown && station is { activeInHierarchy: true } && station.GetComponent<Stove>() is not { isLocked: true };
            if (keycaps[i].activeSelf != on) keycaps[i].SetActive(on);
            if (on) keycaps[i].transform.position = capPosition(station!);
        }
    }

    /// <summary>Inside the station's top-left corner; a plate's stays on its resting place while the plate is away.</summary>
    private static Vector2 capPosition(GameObject station)
    {
        var centre = station.GetComponent<Plate>()?.originalPosition?.position ?? station.transform.position;
        var image = station.GetComponent<Image>();
        if (image == null) return centre;
        var half = image.drawSize * station.transform.lossyScale / 2;
        return centre + new Vector2(-Math.Max(half.X - capInset, 0), -Math.Max(half.Y - capInset, 0));
    }

    private GameObject? find(string name) => kitchen == null ? null : SceneKit.Descendant(kitchen, name);
}
