namespace ThreeKitchens.ToolOptions;

/// <summary>A command line the tool cannot run with: told in one line, and the tool exits with 2.</summary>
public sealed class OptionException(string message, bool pointsToHelp = true) : Exception(message)
{
    /// <summary>A misread option points to --help; a path that cannot be used is said as it is.</summary>
    public bool PointsToHelp { get; } = pointsToHelp;
}
