using ThreeKitchens.Engine.Audio;

namespace ThreeKitchens.Game.sound;

/// <summary>Writes every effect and tune as a WAV file, for listening outside the game.</summary>
public static class SoundExport
{
    /// <summary>Writes "&lt;clip name&gt;.wav" for every clip into <paramref name="directory"/> (created if missing); returns the paths.</summary>
    public static IReadOnlyList<string> ExportAll(string directory, SoundLibrary? library = null)
    {
        library ??= SoundLibrary.shared;
        Directory.CreateDirectory(directory);
        library.RenderAll();
        var paths = new List<string>();
        foreach (var clip in library.effects.Concat(library.music))
        {
            var path = Path.Combine(directory, clip.name + ".wav");
            WavWriter.Write(path, clip);
            paths.Add(path);
        }
        return paths;
    }
}
