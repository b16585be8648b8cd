/*
 * Assembles the grill's juicer and cake oven, the holders under them and the bin, from the shared
 * StationBuilder parts plus the grill's own art and positions. BuildMachines makes both machines
 * first, since the holders become their children and take their positions from them. It then fills
 * the maker and holder managers and registers the tutorial's targets. BuildBin stands apart and
 * returns the bin for the caller to store.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.art;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.kitchen;
using ThreeKitchens.Game.kitchen.table1;
using ThreeKitchens.Game.scenes.restaurant;
using V = ThreeKitchens.Game.scenes.table1.Table1SceneValues;
using T = ThreeKitchens.Game.frontend.Table1TutorialTargets;

namespace ThreeKitchens.Game.scenes.table1;

/// <summary>The juicer and the cake oven, each with three holders below it (opening at machine levels 0, 1 and 2), and the bin.</summary>
public static class Table1MachineBuilder
{
    public static void BuildMachines(RestaurantSceneParts parts)
    {
        var juicer = Juicer(parts);
        var cakeMaker = CakeMaker(parts);
        var juiceHolders = Holders<Tabl1_JuiceHolder>(parts, juicer, "Juice Holder", "t1_juice_holder", V.juiceHolderStep);
        var cakeHolders = Holders<Tabl1_CakeHolder>(parts, cakeMaker, "Cake Holder", "t1_cake_holder", V.cakeHolderStep);
        parts.makerManager.makers = [juicer, cakeMaker];
        // Juice holders take indexes 0 to 2 and cake holders 3 to 5; within each kind the index
        // order is also the unlock order.
        parts.holderManager.readyToServeHolder = [.. juiceHolders, .. cakeHolders];
        parts.tutorialObjects[T.cakeMaker] = cakeMaker.gameObject;
        // The first holder of each kind has unlock number 0, so the tutorial points at the one
        // that opens earliest.
        parts.tutorialObjects[T.cakeHolder] = cakeHolders[0].gameObject;
        parts.tutorialObjects[T.juiceHolder] = juiceHolders[0].gameObject;
    }

    public static Dustbin BuildBin(RestaurantSceneParts parts) => StationBuilder.Bin(parts, V.binAt, "t1_bin_0", "t1_bin_0");

    private static Table1_Juicer Juicer(RestaurantSceneParts parts)
    {
        var juicer = Machine<Table1_Juicer>(parts, Table1CounterNames.juicerName, V.juicerAt, "t1_juicer", V.juicerTimerAt);
        juicer.poringImages = SceneKit.Picture("Juice Stream", juicer.transform, new Vector2(0, -18), "t1_juice_stream_0");
        juicer.poringImages.gameObject.SetActive(false);
        var stream = new[] { SceneKit.Sprite("t1_juice_stream_0"), SceneKit.Sprite("t1_juice_stream_1") };
        // All three levels share one array, so changing an element for one level changes it for
        // the others.
        juicer.spriteOf0Pouring = stream;
        juicer.spriteOf1Pouring = stream;
        juicer.spriteOf2Pouring = stream;

        // The empty glass under the spout; its first child is the juice that rises in it while the juicer pours.
        // A poured juice takes the counter look of the juicer's level.
        var glass = StationBuilder.Product<Table1_Juice>(juicer, "Juice", new Vector2(0, 44), GameConstants.table1Juice);
        glass.table = parts.table;
        glass.isDrink = true;
        var empty = SceneKit.Sprite(Table1GlassArt.EmptyGlass);
        glass.GetComponent<Image>()!.sprite = empty;
        // Product has already put the juice looks in here, so this must come after it. The counter
        // looks in upgradeTableImages stay as juice, which is why a glass looks empty in the
        // machine at every level but full once poured.
        glass.upgradeImages = [empty, empty, empty];
        // Created before the serving trail so that it is the glass's first child. It also inherits
        // the glass's half scale.
        var liquid = SceneKit.Picture("Juice Liquid", glass.transform, Vector2.Zero, GameConstants.table1Juice + "_0");
        liquid.fillMethod = FillMethod.Vertical;
        // Zero fill keeps the juice invisible until pouring raises it.
        liquid.fillAmount = 0;
        glass.fillImages = SceneKit.Looks(GameConstants.table1Juice);
        SceneKit.ServingTrail(glass.transform);
        return juicer;
    }

    private static Table1_CakeMaker CakeMaker(RestaurantSceneParts parts)
    {
        var maker = Machine<Table1_CakeMaker>(parts, Table1CounterNames.cakeMakerName, V.cakeMakerAt, "t1_cake_maker", V.cakeMakerTimerAt);
        maker.isClickable = true;
        var cake = StationBuilder.Product<Table1_Cake>(maker, "Cake", new Vector2(0, 30), GameConstants.table1Cake);
        cake.table = parts.table;
        // Unlike the glass, which stands under the spout from the start, the cake begins hidden in
        // its oven.
        cake.gameObject.SetActive(false);
        SceneKit.ServingTrail(cake.transform);
        // While it bakes, the oven's window shows a knife cutting the cake, on the board of the oven's level.
        maker.cuttingWindow = SceneKit.Picture("Cutting Window", maker.transform, V.cakeWindowAt, CakeCuttingArt.NameOf(0, 0));
        maker.cuttingWindow.gameObject.SetActive(false);
        // One frame set per oven level: look 0 for the first, 1 for the second, 2 for the third.
        maker.cake1CuttAnimation = CuttingFrames(0);
        maker.cake2CuttAnimation = CuttingFrames(1);
        maker.cake3CuttAnimation = CuttingFrames(2);
        maker.gameObject.AddComponent<ProceduralAnimation>().AddClip(ProceduralClips.Bounce("Click Item"));
        return maker;
    }

    /// <summary>A machine starts hidden: its unlock rule shows it when the level has brought it.</summary>
    private static T Machine<T>(RestaurantSceneParts parts, string name, Vector2 at, string art, Vector2 timerAt) where T : Maker, new()
    {
        var maker = StationBuilder.Machine<T>(parts, name, at, art, timerAt, tappable: true);
        // The name is also the key in the unlockables table, so it has to match the one the level
        // data uses.
        StationBuilder.HideUntilUnlocked(parts, name, maker.gameObject);
        return maker;
    }

    /// <summary>
    /// Makes the row centred under the machine, the i-th holder opening at machine level i. Here T
    /// is the holder type and hides the file's alias T for the tutorial targets.
    /// </summary>
    private static List<T> Holders<T>(RestaurantSceneParts parts, Maker maker, string name, string art, float step) where T : Table1_ReadyToServeItemHolder, new()
    {
        var holders = new List<T>();
        for (int i = 0; i < V.holdersPerMachine; i++)
        {
            // Holders are children of the machine, so the row's height is turned into an offset
            // from it: 885 - 690 = 195. With a step of 105 the three sit at x offsets -105, 0 and
            // 105.
            var local = new Vector2((i - 1) * step, V.holderY - maker.transform.localPosition.Y);
            // The resting point is built from the machine's world position, not its local one, and
            // lies 66 above the holder's centre, as Y grows downwards. Holder then puts the
            // waypoint another 70 above that.
            var rest = maker.transform.position + local + new Vector2(0, -66);
            holders.Add(StationBuilder.Holder<T>(parts, maker.transform, name + " " + i, local, art, V.holderScale, i, V.holderReachingTime, rest, V.holderWaypointLift));
        }
        return holders;
    }

    private static Sprite[] CuttingFrames(int look) =>
        Enumerable.Range(0, CakeCuttingArt.FrameCount).Select(frame => SceneKit.Sprite(CakeCuttingArt.NameOf(look, frame))).ToArray();
}
