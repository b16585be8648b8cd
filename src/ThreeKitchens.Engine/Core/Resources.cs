namespace ThreeKitchens.Engine;

/// <summary>Text resources from the host's content folder.</summary>
public static class Resources
{
    /// <summary>The text of <c>&lt;content&gt;/&lt;name&gt;.json</c> (or of the exact file name given), or null when absent.</summary>
    public static string? LoadText(string name)
    {
        var path = PathOf(name);
        return path is not null && File.Exists(path) ? File.ReadAllText(path) : null;
    }

    /// <summary>The full path the resource would be read from.</summary>
    public static string? PathOf(string name) => PathIn(EngineRuntime.Current.ContentDirectory, name);

    /// <summary>The full path the resource would be read from in the content folder <paramref name="directory"/>, before any host runs.</summary>
    public static string? PathIn(string? directory, string name)
    {
        if (directory is null) return null;
        var exact = Path.Combine(directory, name);
        return File.Exists(exact) || Path.HasExtension(name) ? exact : exact + ".json";
    }
}
