namespace ThreeKitchens.Game.ads.platform;

/// <summary>Why an ad did not load or open. Its text is its message.</summary>
public sealed class AdError
{
    public AdError(int code, string message)
    {
        Code = code;
        Message = message;
    }

    public int Code { get; }
    public string Message { get; }

    public override string ToString() => Message;
}
