namespace ThreeKitchens.ScreenTour;

/// <summary>The moment of a level a screenshot shows.</summary>
public enum TourMoment
{
    /// <summary>The result screen of a completed level, once it has counted up.</summary>
    won,
    /// <summary>The failed dialog of a level the player let run out without serving.</summary>
    lost,
    /// <summary>A given number of seconds into the level, the player at work.</summary>
    playing,
}
