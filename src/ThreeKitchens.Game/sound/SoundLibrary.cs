using ThreeKitchens.Engine.Audio;
using ThreeKitchens.Engine.Audio.Music;
using ThreeKitchens.Engine.Audio.Synth;

namespace ThreeKitchens.Game.sound;

/// <summary>
/// Every effect and tune of the game, each rendered once, when it is first needed, and then shared. Clips are named
/// after the <see cref="SoundManager"/> field they fill; the clips of an array field carry their index ("buttons_1").
/// Nothing is rendered when nothing is heard: a run without a sound device never renders a clip.
/// </summary>
public sealed class SoundLibrary
{
    private static readonly Lazy<SoundLibrary> Shared = new(Create, LazyThreadSafetyMode.ExecutionAndPublication);

    private readonly Dictionary<string, AudioClip> _clips;

    private SoundLibrary(Dictionary<string, AudioClip> clips)
    {
        _clips = clips;
    }

    /// <summary>The library of this run.</summary>
    public static SoundLibrary shared => Shared.Value;

    public static IReadOnlyList<SoundRecipe> effectRecipes => [.. UiSounds.All, .. KitchenSounds.All, .. CustomerSounds.All];

    public static IReadOnlyList<MusicTrack> musicTracks => MusicTracks.All;

    public IEnumerable<AudioClip> effects => _clips.Values.Where(c => !IsMusic(c.name)).OrderBy(c => c.name, StringComparer.Ordinal);

    public IEnumerable<AudioClip> music => _clips.Values.Where(c => IsMusic(c.name)).OrderBy(c => c.name, StringComparer.Ordinal);

    public AudioClip Clip(string name) =>
        _clips.TryGetValue(name, out var clip) ? clip : throw new KeyNotFoundException($"No sound named '{name}'.");

    /// <summary>The clips "name_0", "name_1", … in order.</summary>
    public AudioClip[] Variants(string name)
    {
        var list = new List<AudioClip>();
        while (_clips.TryGetValue($"{name}_{list.Count}", out var clip)) list.Add(clip);
        if (list.Count == 0) throw new KeyNotFoundException($"No sounds named '{name}_0', '{name}_1', ….");
        return list.ToArray();
    }

    /// <summary>
    /// A library whose clips know their lengths at once and render their samples when first played or read: an
    /// effect in a few milliseconds, a tune in a few hundred.
    /// </summary>
    public static SoundLibrary Create()
    {
        var clips = new Dictionary<string, AudioClip>(StringComparer.Ordinal);
        foreach (var track in musicTracks) Add(clips, MusicSequencer.RenderWhenNeeded(track));
        foreach (var recipe in effectRecipes) Add(clips, EffectClip(recipe));
        return new SoundLibrary(clips);
    }

    /// <summary>The effect of <paramref name="recipe"/> at the common loudness, rendered when first needed.</summary>
    public static AudioClip EffectClip(SoundRecipe recipe) =>
        AudioClip.Lazy(recipe.Name, SoundSynth.SampleCount(recipe), () => Loudness.Level(SoundSynth.RenderSamples(recipe)));

    /// <summary>Starts rendering every effect on worker threads, so none is late the first time it plays.</summary>
    public void PrepareEffects()
    {
        foreach (var clip in effects) clip.Prepare();
    }

    /// <summary>Renders every clip that is not rendered yet, in parallel, and returns when all are.</summary>
    public void RenderAll() => Parallel.ForEach(_clips.Values, clip => _ = clip.pcm.Length);

    private static void Add(Dictionary<string, AudioClip> clips, AudioClip clip)
    {
        if (!clips.TryAdd(clip.name, clip)) throw new InvalidOperationException($"Two sounds are named '{clip.name}'.");
    }

    private static bool IsMusic(string name) => MusicTracks.Names.Contains(name);
}
