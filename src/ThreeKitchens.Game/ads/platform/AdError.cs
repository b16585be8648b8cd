namespace ThreeKitchens.Game.ads.platform;

/// <summary>Why an ad did not load or open. Its text is its message.</summary>
public sealed class AdError
{
    public AdError(int code, string message, bool expected = false)
    {
        Code = code;
        Message = message;
        Expected = expected;
    }

    public int Code { get; }

    /// <summary>A failure the run asked for (no fill with ads switched off): worth a note in the log, not an error.</summary>
    public bool Expected { get; }
    public string Message { get; }

    public override string ToString() => Message;
}
