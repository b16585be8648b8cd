using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Storage;
using ThreeKitchens.Game.art;

namespace ThreeKitchens.Game.frontend;

/// <summary>
/// A thin strip along the bottom edge of the screen while progress cannot be written, kept across
/// scene loads. The top rows hold the coins, gems, energy and clock, and right under a level's top strip
/// hang the customers' orders: the bottom edge has only the floor, the map's ground and the menu's grass. The game goes on meanwhile: the store keeps the changes and writes them once it can,
/// and this banner asks it to try again every few seconds. Taps pass through it.
/// </summary>
public class SaveProblemBanner : Component
{
    public const string diskFullText = "Progress can't be saved: the disk is full";
    public const string writeFailedText = "Progress can't be saved right now";
    public const float retrySeconds = 5f;
    private const int sortingOrder = 950;
    private static readonly Vector2 stripSize = new(900, 42);
    private const float bottomMargin = 4;

    // The one banner of the run; every first scene asks for it.
    public static SaveProblemBanner? instance;

    public GameObject? strip;
    public Text? message;
    private float secondsToRetry = retrySeconds;

    /// <summary>The banner's object, hidden until a write fails; made once, kept across scene loads.</summary>
    public static SaveProblemBanner Create()
    {
        if (instance != null) return instance;
        var holder = new GameObject("SaveProblemBanner");
        DontDestroyOnLoad(holder);
        holder.transform.sortingOrder = sortingOrder;
        var banner = holder.AddComponent<SaveProblemBanner>();
        var strip = SceneKit.Rect("Strip", holder.transform, new Vector2(960, 1080 - bottomMargin - stripSize.Y / 2), stripSize, new Color(0.55f, 0.12f, 0.08f, 0.92f));
        banner.strip = strip.gameObject;
        banner.message = SceneKit.Label("Message", strip.transform, Vector2.Zero, diskFullText, 30, Palette.TextWhite, box: stripSize - new Vector2(40, 10));
        banner.message.outlineColor = Color.clear;
        banner.strip.SetActive(false);
        instance = banner;
        return banner;
    }

    protected override void Update()
    {
        var problem = PlayerPrefs.WriteProblem;
        if (problem != StoreWriteProblem.None && (secondsToRetry -= Time.unscaledDeltaTime) <= 0)
        {
            secondsToRetry = retrySeconds;
            PlayerPrefs.RetryWrites();
            problem = PlayerPrefs.WriteProblem;
        }

        show(problem);
    }

    private void show(StoreWriteProblem problem)
    {
        if (strip == null) return;
        bool failing = problem != StoreWriteProblem.None;
        if (strip.activeSelf != failing) strip.SetActive(failing);
        if (failing && message != null) message.text = problem == StoreWriteProblem.DiskFull ? diskFullText : writeFailedText;
        if (!failing) secondsToRetry = retrySeconds;
    }
}
