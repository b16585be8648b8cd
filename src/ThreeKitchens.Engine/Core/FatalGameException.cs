namespace ThreeKitchens.Engine;

/// <summary>
/// An error that must stop the game rather than be logged and skipped, such as a level-data
/// file that cannot be read. The frame loop lets it through to the host, which prints its
/// message (no stack trace) and exits.
/// </summary>
public class FatalGameException : Exception
{
    public FatalGameException(string message) : base(message) { }
    public FatalGameException(string message, Exception inner) : base(message, inner) { }
}
