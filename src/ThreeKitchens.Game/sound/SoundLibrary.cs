using System.Collections.Concurrent;
using System.Diagnostics;
using ThreeKitchens.Engine.Audio;
using ThreeKitchens.Engine.Audio.Music;
using ThreeKitchens.Engine.Audio.Synth;

namespace ThreeKitchens.Game.sound;

/// <summary>
/// Every effect and tune of the game, rendered once (in parallel) and then shared. Clips are named after the
/// <see cref="SoundManager"/> field they fill; the clips of an array field carry their index ("buttons_1").
/// </summary>
public sealed class SoundLibrary
{
    private static readonly Lazy<SoundLibrary> Shared = new(Render, LazyThreadSafetyMode.ExecutionAndPublication);

    private readonly Dictionary<string, AudioClip> _clips;

    private SoundLibrary(Dictionary<string, AudioClip> clips, TimeSpan renderTime)
    {
        _clips = clips;
        this.renderTime = renderTime;
    }

    /// <summary>The library of this run, rendered on first use.</summary>
    public static SoundLibrary shared => Shared.Value;

    public static IReadOnlyList<SoundRecipe> effectRecipes => [.. UiSounds.All, .. KitchenSounds.All, .. CustomerSounds.All];

    public static IReadOnlyList<MusicTrack> musicTracks => MusicTracks.All;

    /// <summary>Starts rendering on a worker thread, so the library is ready by the time the first scene asks for it.</summary>
    public static Task WarmUp() => Task.Run(() => _ = Shared.Value);

    /// <summary>Wall time the effects took to render (the tunes carry on in the background).</summary>
    public TimeSpan renderTime { get; }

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
    /// Renders every effect now, in parallel, and starts the tunes on worker threads: they are long, and the first
    /// one is needed only once the main menu is up. Reading a tune's samples before it is done waits for it.
    /// </summary>
    public static SoundLibrary Render()
    {
        var watch = Stopwatch.StartNew();
        var clips = new ConcurrentDictionary<string, AudioClip>();
        foreach (var track in musicTracks) Add(clips, MusicSequencer.RenderInBackground(track));
        var recipes = effectRecipes.ToArray();
        Parallel.ForEach(Partitioner.Create(recipes, loadBalance: true), recipe => Add(clips, Loudness.Level(SoundSynth.Render(recipe))));
        return new SoundLibrary(new Dictionary<string, AudioClip>(clips), watch.Elapsed);
    }

    /// <summary>Waits until the tunes rendering in the background are done.</summary>
    public void WaitUntilReady()
    {
        foreach (var clip in music) _ = clip.data.Length;
    }

    private static void Add(ConcurrentDictionary<string, AudioClip> clips, AudioClip clip)
    {
        if (!clips.TryAdd(clip.name, clip)) throw new InvalidOperationException($"Two sounds are named '{clip.name}'.");
    }

    private static bool IsMusic(string name) => MusicTracks.Names.Contains(name);
}
