namespace ThreeKitchens.Game.ads.platform;

/// <summary>Which source served an ad, for the log.</summary>
public sealed class ResponseInfo
{
    public ResponseInfo(string responseId, string source)
    {
        ResponseId = responseId;
        Source = source;
    }

    public string ResponseId { get; }
    public string Source { get; }

    public override string ToString() => $"{{ ResponseId: {ResponseId}, Source: {Source} }}";
}
