using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.progression;

/// <summary>
/// What the achievements and missions dialog holds. Each entry's name is also the key of the counter
/// that measures it. Achievements run through the whole game and pay well; missions are met within a
/// session or two and pay a little.
/// </summary>
/// <remarks>
/// How fast the counters move, from the level data and played levels: a finished level pays 0 to 20
/// combo coins in the first levels, 100 to 250 by level 5 and 400 to 800 from level 15; about 20
/// customers are served every dish in the first two levels, 200 in the first hour and 2000 to 2500 over
/// the 240 sub-levels; the grill serves about 50 drinks in the first hour. Burnt food, angry customers
/// and items binned before the first coin of a level come from slips, a few a level at most.
/// </remarks>
public static class AchievementEntries
{
    public sealed record Entry(string name, string description, int goal, int coinsReward, int gemsReward, string icon);

    public static readonly Entry[] achievements =
    [
        //  name                                    description                                 goal   coins  gems  picture
        new(GameConstants.Customers_Satisfaction,    "Earn 50000 combo coins serving fast",     50000, 3000, 30, "achievement_customers_satisfaction"),
        new(GameConstants.Rewarded_Chef,             "Earn 5000 combo coins serving fast",      5000,  1000, 10, "achievement_rewarded_chef"),
        new(GameConstants.Food_on_Fire,              "Let 50 dishes burn on the stoves",        50,    800,  8,  "achievement_food_on_fire"),
        new(GameConstants.Famous_Restaurant_in_Town, "Serve 2000 customers their whole order",  2000,  5000, 50, "achievement_famous_restaurant"),
        new(GameConstants.Popular_Restaurant,        "Serve 500 customers their whole order",   500,   1500, 15, "achievement_popular_restaurant"),
    ];

    public static readonly Entry[] missions =
    [
        new(GameConstants.Good_Day,                  "Serve 20 customers their whole order",    20,    100,  0,  "mission_good_day"),
        new(GameConstants.Bonus_Customer,            "Serve 100 customers their whole order",   100,   250,  2,  "mission_bonus_customer"),
        new(GameConstants.Hot_Summer_Cold_Winter,    "Serve 30 drinks to thirsty customers",    30,    150,  0,  "mission_hot_summer_cold_winter"),
        new(GameConstants.Out_of_Coins,              "Bin 3 things before a level's first coin", 3,     0,    3,  "mission_out_of_coins"),
        new(GameConstants.Being_Lazy,                "Let 10 customers run out of patience",    10,    50,   1,  "mission_being_lazy"),
    ];

    /// <summary>The dialog's pages in tab order, each with its tab's caption.</summary>
    public static readonly (string caption, Entry[] entries)[] pages =
    [
        ("Achievements", achievements),
        ("Missions", missions),
    ];
}
