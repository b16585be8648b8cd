using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.frontend;

/// <summary>
/// Teaches the coin pile: in the player's first level, a pile left lying for a moment gets a tapping hand over it,
/// until the player has picked one up.
/// </summary>
public sealed class CoinPileHint : Component
{
    public const float SecondsBeforeHint = 2.5f;

    public CoinsAnimation? pile;
    public GameObject? hand;
    private float lying;
    // Once a pile has been picked up in this run, the player knows.
    private static bool learned;

    protected override void Update()
    {
        if (pile == null || hand == null) return;
        bool waiting = pile.coins is { activeSelf: true } && !pile.isClicked;
        if (!waiting)
        {
            if (pile.isClicked) learned = true;
            lying = 0;
            hand.SetActive(false);
            return;
        }
        lying += Time.deltaTime;
        hand.SetActive(!learned && lying >= SecondsBeforeHint && InFirstLevel());
    }

    private static bool InFirstLevel() => GameEconomy.instance.getPreffrenceValue(GameConstants.levelNumber) == 0;

    /// <summary>Puts the hint's hand on the pile, pointing at its middle.</summary>
    public static CoinPileHint Add(CoinsAnimation pile)
    {
        var hint = pile.gameObject.AddComponent<CoinPileHint>();
        hint.pile = pile;
        var hand = SceneKit.Node("Coin Pile Hint", pile.transform, new Vector2(10, 10));
        SceneKit.Picture("Coin Pile Hint Hand", hand.transform, -KitchenEffectsArt.HandTip, "tutorial_hand");
        SceneKit.Animate(hand, ProceduralClips.Bob("tap", 14, 0.8f));
        hand.SetActive(false);
        hint.hand = hand;
        return hint;
    }

    /// <summary>For tests: forget that the player has learned the pile.</summary>
    internal static void Forget() => learned = false;
}
