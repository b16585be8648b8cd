using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.scenes.restaurant;

/// <summary>The cupcake box on the counter and the coin pile that a paying customer leaves there.</summary>
public static class CounterTreatsBuilder
{
    /// <summary>The cupcake box on the counter: a tap sends one cupcake to the customer closest to losing patience.</summary>
    public static CupCakes BuildCupcakeBox(RestaurantSceneParts parts)
    {
        var layout = parts.layout;
        var name = parts.restaurant.cupcakeBoxName;
        var image = SceneKit.Picture(name, parts.kitchen, layout.cupcakeBoxAt, "kitchen_cupcake_box", tappable: true);
        image.transform.localScale = new Vector3(layout.cupcakeBoxScale, layout.cupcakeBoxScale, 1);
        var box = image.gameObject.AddComponent<CupCakes>();
        box.gameManager = parts.table;
        box.parent = parts.flying;
        // The box comes with a level of its own, which unlocks it; its hint shows the first time someone runs short of patience.
        box.byDefaultUnlock = false;
        box.isClickable = true;
        box.unlockParticles = SceneKit.UnlockSparkle(image.transform);
        box.tutorialPosition = layout.cupcakeBoxTutorialPosition;
        parts.unlockables[name] = image.gameObject;
        parts.tutorialObjects[layout.cupcakeBoxTutorialPosition] = image.gameObject;
        var badge = SceneKit.Picture("Cupcake Stock", image.transform, new Vector2(62, -50), "ui_circle", new Vector2(64, 64));
        badge.color = Palette.DangerRed;
        box.cupcakeText = SceneKit.Label("Cupcake Stock Text", badge.transform, Vector2.Zero, "5", 36);
        image.gameObject.AddComponent<ProceduralAnimation>().AddClip(ProceduralClips.Bounce("Click Item"));
        return box;
    }

    /// <summary>
    /// The coin pile that drops on the counter when a customer pays and is tapped to collect: the pile's own object is
    /// the see-through tap area, its child the coins that a tap takes away.
    /// </summary>
    public static CoinsAnimation BuildCoinPile(RestaurantSceneParts parts)
    {
        var pile = SceneKit.Picture("Coin Pile", parts.kitchen, parts.layout.coinPileAt, "ui_white", new Vector2(150, 110), tappable: true);
        pile.color = new Color(1, 1, 1, 0);
        var coins = pile.gameObject.AddComponent<CoinsAnimation>();
        coins.coins = SceneKit.Picture("Coins", pile.transform, Vector2.Zero, "kitchen_coin_pile").gameObject;
        coins.coinAnimation = coins.coins.AddComponent<ProceduralAnimation>();
        coins.coinAnimation.AddClip(ProceduralClips.Pop("Coins Drop"));
        coins.coinAnimation.defaultClip = "Coins Drop";
        coins.coinsAnimation = coins.coinAnimation;
        var sparkle = SceneKit.Node("Coins Sparkle", pile.transform, Vector2.Zero).AddComponent<ParticleEffect>();
        sparkle.sprite = SceneKit.Sprite("fx_sparkle");
        sparkle.size = new Vector2(40, 40);
        sparkle.playOnEnable = false;
        sparkle.burst = 12;
        coins.coinsParticles = sparkle;
        frontend.CoinPileHint.Add(coins);
        pile.gameObject.SetActive(false);
        return coins;
    }
}
