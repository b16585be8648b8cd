/*
 * Checks where the scenes' sprites come from. One test asks SceneKit for names that do not exist;
 * the other launches a scene, collects the sprites held by its images and particle effects, and
 * looks each one up in SpriteRegistry. Launch loads the menu first, since the scenes under test
 * rely on a game that has already started.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Engine.Hosting;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.level;
using ThreeKitchens.Game.scenes;

namespace ThreeKitchens.Game.Tests.scenes;

/// <summary>Scenes take their pictures from the registry by name, and a name the registry lacks stops the build.</summary>
public class SceneSpritesTests
{
    [Fact]
    public void A_misspelt_sprite_fails_loudly_and_names_the_sprite()
    {
        using var host = new HeadlessHost();

        var unknown = Assert.Throws<KeyNotFoundException>(() => SceneKit.Sprite("no_such_sprite"));
        var picture = Assert.Throws<KeyNotFoundException>(() => SceneKit.Picture("Panel", null, Vector2.Zero, "ui_pannel"));

        Assert.Contains("no_such_sprite", unknown.Message);
        Assert.Contains("ui_pannel", picture.Message);
        // The correctly spelt name is the control: it must give the very object the registry
        // holds, not a copy.
        Assert.Same(SpriteRegistry.Get("ui_panel"), SceneKit.Sprite("ui_panel"));
    }

    public static TheoryData<string> Scenes() => new() { SceneNames.MainMenu, SceneNames.LevelMap, GalleryScene.Name, Restaurants.Grill.sceneName };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_picture_a_scene_shows_is_a_registered_sprite(string scene)
    {
        using var host = Launch(scene);

        Assert.Equal(scene, host.ActiveSceneName);
        // A matching name is not enough. A sprite built elsewhere under a registered name is still
        // a stray, because the registry has to hold the same object.
        var strays = Pictures(host).Where(sprite => !SpriteRegistry.TryGet(sprite.name, out var registered) || !ReferenceEquals(sprite, registered))
            .Select(sprite => sprite.name).Distinct().ToList();
        Assert.True(strays.Count == 0, "Not from the registry: " + string.Join(", ", strays));
        Assert.NotEmpty(Pictures(host));
        Assert.Empty(Errors(host));
    }

    private static HeadlessHost Launch(string scene)
    {
        var host = new HeadlessHost(new HostOptions { Seed = 2, Flags = new[] { "no-ads" } });
        GameBootstrap.Configure(host);
        host.LoadScene(0);
        host.Advance(1);
        // The grill is entered through LevelEntry because it needs a level and sub-level to run;
        // the other scenes load by name, and the menu is already open.
        if (scene == Restaurants.Grill.sceneName) LevelEntry.Start(1, 1);
        else if (scene != SceneNames.MainMenu) host.LoadScene(scene);
        host.Advance(2);
        return host;
    }

    /// <summary>
    /// An effect contributes its single sprite as well as its list. OfType drops the nulls of
    /// images that have no sprite, so those are not reported as strays.
    /// </summary>
    private static IEnumerable<Sprite> Pictures(HeadlessHost host) =>
        host.FindAll<Image>().Select(image => image.sprite)
            .Concat(host.FindAll<ParticleEffect>().SelectMany(effect => effect.sprites.Prepend(effect.sprite)))
            .OfType<Sprite>();

    // With "no-ads" the ad network has no fill, and the ads layer writes its fixed error text for that; anything else is a fault.
    private static IEnumerable<string> Errors(HeadlessHost host) =>
        host.LogEntries.Where(e => e.Level == LogLevel.Error && !e.Message.Contains("failed to load an ad")).Select(e => e.Message);
}
