using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;

namespace ThreeKitchens.Game.scenes.restaurant;

/// <summary>Hides each floor piece that stands in for a station while that station shows, and shows it again while the station is hidden.</summary>
public class DecorGivingWay : Component
{
    public Transform? kitchen;
    /// <summary>Each piece with the name of the station it stands in for.</summary>
    public (GameObject decor, string station)[] pieces = [];

    private GameObject?[] stations = [];

    protected override void Start() => stations = pieces.Select(p => find(p.station)).ToArray();

    protected override void Update()
    {
        for (int i = 0; i < pieces.Length && i < stations.Length; i++)
        {
            bool shown = stations[i] is not { activeInHierarchy: true };
            if (pieces[i].decor.activeSelf != shown) pieces[i].decor.SetActive(shown);
        }
    }

    private GameObject? find(string name) => kitchen == null ? null : SceneKit.Descendant(kitchen, name);
}
