/*
 * Runs a headless game to check that a coin pile pays out one tap per drop. giveCoins shows the
 * coins, a tap hides them and starts the sparkle, and a further tap has no effect until giveCoins
 * readies the pile again.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.level;

namespace ThreeKitchens.Game.Tests.level;

public class CoinsAnimationTests
{
    [Fact]
    public void The_pile_is_collected_by_one_tap_until_the_next_drop()
    {
        using var level = new TableFixture().Level().Start();
        var pile = SceneKit.Picture("Coin Pile", null, new Vector2(960, 540), "kitchen_coin_pile", new Vector2(120, 100), tappable: true);
        var coins = pile.gameObject.AddComponent<CoinsAnimation>();
        coins.coins = SceneKit.Picture("Coins", pile.transform, Vector2.Zero, "kitchen_coin_pile").gameObject;
        coins.coinsParticles = SceneKit.Node("Coin Sparkle", pile.transform, Vector2.Zero).AddComponent<ParticleEffect>();
        coins.coinsParticles.gameObject.SetActive(false);

        coins.giveCoins();
        Assert.True(coins.coins.activeSelf);
        level.Host.Tap(pile.gameObject);
        Assert.True(coins.isClicked);
        Assert.False(coins.coins.activeSelf);
        Assert.True(coins.coinsParticles.gameObject.activeSelf);

        // The sparkle is switched off by hand, so the second tap has something to prove: if the
        // pile still reacted, this object would become active again.
        coins.coinsParticles.gameObject.SetActive(false);
        level.Host.Tap(pile.gameObject);
        Assert.False(coins.coinsParticles.gameObject.activeSelf);

        coins.giveCoins();
        Assert.False(coins.isClicked);
        Assert.True(coins.coins.activeSelf);
    }
}
