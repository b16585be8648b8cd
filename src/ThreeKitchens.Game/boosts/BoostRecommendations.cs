namespace ThreeKitchens.Game.boosts;

/// <summary>
/// The sub-levels on whose target screen a boost wears the "recommended" ribbon, written as level "-"
/// sub-level. They are the hard ones: the third sub-levels of the later levels of each world and the
/// worlds' last levels, matched to what makes each hard (a tight clock for instant cooking, a
/// nothing-burns rule for no burning, a nobody-angry rule or thumbs up for happy customers, a big
/// coin target for double coins). A boost is only recommended where it is already open.
/// </summary>
public static class BoostRecommendations
{
    //                                        world 1 (9-20)                    world 2 (21-40)                  world 3 (41-80)
    public static readonly string[] InstantCook =     ["10-3", "14-3", "19-3", "20-3", "23-3", "34-3", "38-3", "40-3", "45-3", "62-3", "70-3", "74-3", "79-3", "80-3"];
    public static readonly string[] NoBurn =          ["13-2", "13-3", "18-2", "18-3", "27-3", "32-3", "37-3",         "54-3", "60-3", "65-3", "70-3", "75-3", "79-3"];
    public static readonly string[] NoAngryCustomer = ["16-3", "17-2", "17-3", "20-3", "30-3", "36-3", "40-2", "40-3", "64-3", "69-3", "73-3", "78-3", "80-2", "80-3"];
    public static readonly string[] DoubleCoins =     ["19-2", "19-3",                 "33-3", "35-3", "39-3",         "59-3", "61-2", "63-3", "71-3", "77-3", "79-3"];
}
