namespace ThreeKitchens.Game.ads.platform;

/// <summary>Why a consent step failed. Its text is its message.</summary>
public sealed class FormError
{
    public FormError(int errorCode, string message)
    {
        ErrorCode = errorCode;
        Message = message;
    }

    public int ErrorCode { get; }
    public string Message { get; }

    public override string ToString() => Message;
}
