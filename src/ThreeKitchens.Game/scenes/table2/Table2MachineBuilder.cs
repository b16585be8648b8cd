/*
 * Puts together the drinks and vegetable-cup side of the second kitchen and wires it into the
 * shared scene parts. BuildMachines makes the jug station with its glasses, then the press, then
 * the press's holders, which take their places from it, and finally hands the results to the
 * managers, the table and the tutorial. The managers and the table must already be in the parts,
 * because the new components are given references to them. The jug station and the press start
 * switched off and are registered by counter name for unlocking; their holders hang beneath them
 * and stay out of sight with them.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.kitchen.table2;
using ThreeKitchens.Game.level;
using ThreeKitchens.Game.scenes.restaurant;
using V = ThreeKitchens.Game.scenes.table2.Table2SceneValues;
using T = ThreeKitchens.Game.frontend.Table2TutorialTargets;

namespace ThreeKitchens.Game.scenes.table2;

/// <summary>
/// The jug with its three glasses in their holders (opening at jug levels 0, 1 and 2), the vegetable-cup press with
/// three cup holders (opening at press levels 0, 1 and 2), and the bin.
/// </summary>
public static class Table2MachineBuilder
{
    /// <summary>
    /// The table in the parts must already be a Table2: the cast below throws on another type.
    /// </summary>
    public static void BuildMachines(RestaurantSceneParts parts)
    {
        var (jug, juiceHolders) = JugStation(parts);
        var press = Press(parts);
        var cupHolders = CupHolders(parts, press);
        // Both lists are replaced, not extended, so makers or holders registered earlier would be
        // dropped. The juice holders come before the cup holders.
        parts.makerManager.makers = [jug, press];
        parts.holderManager.readyToServeHolder = [.. juiceHolders, .. cupHolders];
        ((Table2)parts.table).tableJug = jug;
        // The tutorial gets the first glass itself here, but for the cups it gets the holder, so
        // JuiceHolder must have set its glass by now.
        parts.tutorialObjects[T.glass] = juiceHolders[0].glass!.gameObject;
        parts.tutorialObjects[T.vegiCupMaker] = press.gameObject;
        parts.tutorialObjects[T.vegiCupHolder] = cupHolders[0].gameObject;
    }

    /// <summary>
    /// Only returns the bin; the scene stores it in the parts.
    /// </summary>
    public static Dustbin BuildBin(RestaurantSceneParts parts) => StationBuilder.Bin(parts, V.binAt, "t2_bin_0", "t2_bin_1");

    /// <summary>
    /// The jug's counter place, which the level unlocks: the glasses stand on it in their holders and the jug rests
    /// behind them; the jug moves over to each glass to fill it.
    /// </summary>
    private static (Table2_Jug jug, List<Table2_JuiceHolder> holders) JugStation(RestaurantSceneParts parts)
    {
        // An empty node carries the glasses and the jug as siblings, so the jug can move and tilt
        // without dragging the glasses along.
        var station = SceneKit.Node(Table2CounterNames.jugName, parts.kitchen, V.jugStationAt);
        // The index of each x becomes the holder's unlock number, so the order of glassX decides
        // which glass opens first: 1370 is number 0, 1570 is number 2.
        var holders = V.glassX.Select((x, i) => JuiceHolder(parts, station.transform, new Vector2(x, V.glassY), i)).ToList();

        var image = SceneKit.Picture("Jug", station.transform, V.jugRestAt, "t2_jug_0");
        var jug = image.gameObject.AddComponent<Table2_Jug>();
        jug.makerManager = parts.makerManager;
        jug.upgradeImage = SceneKit.Looks("t2_jug");
        jug.byDefaultUnlock = false;
        jug.isClickable = false;
        // Read after the picture has its parent and place, because this is a position in the scene
        // and not an offset from the station. Moving the jug later in this method would leave a
        // stale resting place.
        jug.originalPosition = image.transform.position;
        jug.unlockParticles = SceneKit.UnlockSparkle(station.transform);
        jug.timer = SceneKit.MachineTimer(image.transform, V.jugTimerAt);
        // The timer is the jug's child and would lean with it; the opposite rotation cancels the
        // pouring tilt, so it stands upright while the jug pours.
        jug.timer.transform.localRotation = -Table2_Jug.pouringAngle;
        jug.pouringImages = SceneKit.Picture("Stream", image.transform, V.jugStreamAt, "t2_jug_stream_0");
        // As first child the stream is drawn beneath the jug's other children, the timer among
        // them.
        jug.pouringImages.transform.SetAsFirstSibling();
        jug.pouringImages.transform.localRotation = -Table2_Jug.pouringAngle;
        jug.pouringImages.gameObject.SetActive(false);
        // One array of two frames serves all three jug levels, so changing an element through one
        // field changes the stream at every level.
        var stream = new[] { SceneKit.Sprite("t2_jug_stream_0"), SceneKit.Sprite("t2_jug_stream_1") };
        jug.spriteOf0Pouring = stream;
        jug.spriteOf1Pouring = stream;
        jug.spriteOf2Pouring = stream;
        jug.readyToServeItem = holders[0].glass;
        // The station is registered, not the jug, so unlocking brings back the jug and the place
        // its glasses stand on together.
        parts.unlockables[Table2CounterNames.jugName] = station;
        station.SetActive(false);
        return (jug, holders);
    }

    /// <summary>A holder and the glass that lives in it: the empty glass, the juice rising in it (its first child) and its front.</summary>
    private static Table2_JuiceHolder JuiceHolder(RestaurantSceneParts parts, Transform station, Vector2 at, int unlockNumber)
    {
        // The given place is measured in the kitchen, while the picture hangs under the station,
        // hence the subtraction: the first glass at (1370, 890) becomes (-80, 200) from the
        // station at (1450, 690).
        var coaster = SceneKit.Picture("Juice Holder " + unlockNumber, station, at - V.jugStationAt, "t2_juice_holder_0");
        // The scale is set on the holder, so the glass, its juice and its front, all beneath it,
        // shrink with it.
        coaster.transform.localScale = new Vector3(V.glassScale, V.glassScale, 1);
        var holder = coaster.gameObject.AddComponent<Table2_JuiceHolder>();
        holder.table = parts.table;
        holder.readyToServeItemHolderManager = parts.holderManager;
        holder.unlockNumber = unlockNumber;
        holder.upgradeImage = SceneKit.Looks("t2_juice_holder");

        var glassImage = SceneKit.Picture("Glass", coaster.transform, new Vector2(0, -52), Table2KitchenArt.EmptyGlass, tappable: true);
        var glass = glassImage.gameObject.AddComponent<Table2_Juice>();
        glass.table = parts.table;
        glass.readyToserveItemHolder = holder;
        glass.isDrink = true;
        glass.isClickable = true;
        var empty = SceneKit.Sprite(Table2KitchenArt.EmptyGlass);
        // The glass itself looks the same at all three levels; only the juice sets below change
        // with an upgrade.
        glass.upgradeImages = [empty, empty, empty];
        glass.upgradeTableImages = SceneKit.Looks(GameConstants.table2Juice);
        glass.fillImages = SceneKit.Looks(GameConstants.table2Juice);
        var liquid = SceneKit.Picture("Juice", glassImage.transform, Vector2.Zero, GameConstants.table2Juice + "_0");
        // The juice is revealed vertically by its fill amount; zero makes the glass start empty.
        liquid.fillMethod = FillMethod.Vertical;
        liquid.fillAmount = 0;
        liquid.liquid = true;
        // A second, faint picture of the empty glass is added after the juice and so lies over it,
        // which makes the juice appear to be inside.
        var front = SceneKit.Picture("Glass Front", glassImage.transform, Vector2.Zero, Table2KitchenArt.EmptyGlass);
        front.color = front.color.WithAlpha(0.35f);
        // Taken from the glass's final place in the scene, so it has to follow the parenting and
        // scaling above; the jug's pouring place is 78 to the left of the glass and 150 above it.
        glass.positionOfJug = glassImage.transform.position + V.jugPouringOffset;
        glassImage.gameObject.AddComponent<ProceduralAnimation>().AddClip(ProceduralClips.Bounce(ReadyToServeItems.clickItemAnimation));
        SceneKit.ServingTrail(glassImage.transform);
        holder.glass = glass;
        // Each holder is off by itself as well, so switching on the station alone does not show a
        // glass.
        coaster.gameObject.SetActive(false);
        return holder;
    }

    private static Table2_Vegi_CupMaker Press(RestaurantSceneParts parts)
    {
        var image = SceneKit.Picture(Table2CounterNames.vegiCupMakerName, parts.kitchen, V.vegiCupMakerAt, "t2_press_base_0", tappable: true);
        var press = image.gameObject.AddComponent<Table2_Vegi_CupMaker>();
        press.makerManager = parts.makerManager;
        press.byDefaultUnlock = false;
        press.isClickable = true;
        press.baseImage = image;
        press.upgradeBaseSprite = SceneKit.Looks("t2_press_base");
        press.upgradeImage = SceneKit.Looks("t2_press_top");
        // The order of creation is the order of drawing: vegetables first, then the press top,
        // then the handle over both.
        var vegetables = SceneKit.Picture("Vegetables", image.transform, V.pressVegetablesAt, Table2KitchenArt.Vegetables);
        press.vegiAnimation = vegetables.gameObject.AddComponent<ProceduralAnimation>();
        press.vegiAnimation.AddClip(ProceduralClips.Sway(Table2_Vegi_CupMaker.shakeAnimation, 7f, 0.3f));
        vegetables.gameObject.SetActive(false);
        press.topImage = SceneKit.Picture("Press Top", image.transform, V.pressTopAt, "t2_press_top_0");
        press.handlePress = SceneKit.Picture("Handle", image.transform, V.pressHandleAt, Table2KitchenArt.HandleFrameOf(0, 0));
        // One strip of handle frames for each look of the press; the first look's opening frame is
        // already on the handle.
        press.pressHandle1Sprite = HandleFrames(0);
        press.pressHandle2Sprite = HandleFrames(1);
        press.pressHandle3Sprite = HandleFrames(2);
        press.unlockParticles = SceneKit.UnlockSparkle(image.transform);
        press.timer = SceneKit.MachineTimer(image.transform, V.vegiCupMakerTimerAt);

        var cup = StationBuilder.Product<Table2_VegiCup>(press, "Vegi Cup", new Vector2(0, 10), GameConstants.table2VegiCup);
        cup.table = parts.table;
        SceneKit.ServingTrail(cup.transform);
        cup.gameObject.SetActive(false);

        image.gameObject.AddComponent<ProceduralAnimation>().AddClip(ProceduralClips.Bounce("Click Item"));
        parts.unlockables[Table2CounterNames.vegiCupMakerName] = image.gameObject;
        image.gameObject.SetActive(false);
        return press;
    }

    private static List<Table2_Vegi_CupHolder> CupHolders(RestaurantSceneParts parts, Table2_Vegi_CupMaker press)
    {
        var holders = new List<Table2_Vegi_CupHolder>();
        for (int i = 0; i < V.holdersPerMachine; i++)
        {
            // The holder hangs under the press, so its kitchen place is turned into an offset:
            // (1650, 875) less (1745, 680) gives (-95, 195). The loop count must not exceed the
            // length of cupHolderX.
            var local = new Vector2(V.cupHolderX[i], V.cupHolderY) - V.vegiCupMakerAt;
            // The cup's resting point is a scene position, so the press's position is added back,
            // then raised by 56 because y grows downwards.
            var rest = press.transform.position + local + new Vector2(0, -56);
            holders.Add(StationBuilder.Holder<Table2_Vegi_CupHolder>(parts, press.transform, "Vegi Cup Holder " + i, local, "t2_cup_holder", V.holderScale, i,
                V.holderReachingTime, rest, V.holderWaypointLift));
        }
        return holders;
    }

    private static Sprite[] HandleFrames(int look) =>
        Enumerable.Range(0, Table2KitchenArt.HandleFrames).Select(frame => SceneKit.Sprite(Table2KitchenArt.HandleFrameOf(look, frame))).ToArray();
}
