namespace ThreeKitchens.Game.ads.platform;

/// <summary>What an ad is asked for with: targeting keywords and extra key/value settings.</summary>
public sealed class AdRequest
{
    private readonly List<string> keywords = new();
    private readonly Dictionary<string, string> extras = new(StringComparer.Ordinal);

    public IReadOnlyList<string> Keywords => keywords;
    public IReadOnlyDictionary<string, string> Extras => extras;

    public AdRequest AddKeyword(string keyword)
    {
        keywords.Add(keyword);
        return this;
    }

    public AdRequest AddExtra(string key, string value)
    {
        extras[key] = value;
        return this;
    }
}
