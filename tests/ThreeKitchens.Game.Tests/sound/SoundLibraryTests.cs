/*
 * Checks the shared sound library by measuring the samples of its effects and tunes, and by
 * reading back the WAV files the exporter writes. The theories take names from the recipe and
 * track tables and look each entry up again by name, so a name must be unique within its table for
 * Single to succeed. The tests read one shared library, while each export test writes to a
 * temporary folder of its own and deletes it even when an assertion fails.
 */
using ThreeKitchens.Engine.Audio;
using ThreeKitchens.Engine.Audio.Music;
using ThreeKitchens.Engine.Audio.Synth;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.Tests.sound;

public sealed class SoundLibraryTests
{
    private static SoundLibrary Library => SoundLibrary.shared;

    public static TheoryData<string> EffectNames => new(SoundLibrary.effectRecipes.Select(r => r.Name));

    public static TheoryData<string> TrackNames => new(SoundLibrary.musicTracks.Select(t => t.Name));

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void Every_effect_renders_the_same_each_time_audible_short_and_below_clipping(string name)
    {
        var recipe = SoundLibrary.effectRecipes.Single(r => r.Name == name);
        var clip = SoundSynth.Render(recipe);
        var s = clip.GetSamples();

        // The library's PCM must equal a fresh render put through Loudness.Level, sample for
        // sample, so any noise in the synth has to repeat from one render to the next. The limits
        // that follow are measured on the clip from Render instead.
        Assert.Equal(AudioClip.ToPcm(Loudness.Level(SoundSynth.RenderSamples(recipe))), Library.Clip(name).pcm.ToArray());
        Assert.InRange(Levels.Peak(s), 0.3f, 0.85f);
        Assert.True(Levels.Rms(s) > 0.05, $"rms {Levels.Rms(s):0.000}");
        Assert.InRange(clip.length, 0.03f, 2.5f);
        Assert.InRange(Mean(s), -0.02, 0.02);
        // No click where the clip starts or ends.
        Assert.True(Math.Abs(s[0]) < 0.01f && Math.Abs(s[^1]) < 0.01f, $"edges {s[0]:0.000} … {s[^1]:0.000}");
    }

    [Fact]
    public void Every_exported_effect_is_within_a_few_decibels_of_the_others_and_none_clips()
    {
        var dir = Path.Combine(Path.GetTempPath(), "tk-loudness-" + Guid.NewGuid().ToString("N"));
        try
        {
            SoundExport.ExportAll(dir, Library);
            var effects = Library.effects.Select(c => c.name).ToHashSet();
            // The export holds the tunes as well, so only files named after an effect are
            // measured. The count check below then catches an effect whose file is missing.
            var levels = Directory.GetFiles(dir, "*.wav")
                .Where(path => effects.Contains(Path.GetFileNameWithoutExtension(path)))
                .Select(path => (name: Path.GetFileNameWithoutExtension(path), samples: ReadWav(path)))
                .Select(e => (e.name, rms: Loudness.RmsDb(e.samples), peak: Loudness.Peak(e.samples)))
                .ToList();
            Assert.Equal(effects.Count, levels.Count);
            var loudest = levels.MaxBy(l => l.rms);
            var quietest = levels.MinBy(l => l.rms);
            // RmsDb is in decibels, so a spread of 3 allows the loudest effect about 1.4 times the
            // RMS amplitude of the quietest.
            Assert.True(loudest.rms - quietest.rms <= 3, $"{loudest.name} {loudest.rms:0.0} dB against {quietest.name} {quietest.rms:0.0} dB");
            Assert.All(levels, l => Assert.True(l.peak < 0.95, $"{l.name} peaks at {l.peak:0.00}"));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>The samples of a 16-bit mono WAV file.</summary>
    private static float[] ReadWav(string path)
    {
        var bytes = File.ReadAllBytes(path);
        // The first chunk follows the 12-byte RIFF header. Each chunk starts with a 4-byte id and
        // a 4-byte size, which is why the walk moves on by 8 plus the size.
        int at = 12;
        while (at + 8 <= bytes.Length)
        {
            string id = System.Text.Encoding.ASCII.GetString(bytes, at, 4);
            int size = BitConverter.ToInt32(bytes, at + 4);
            if (id == "data")
                return Enumerable.Range(0, size / 2).Select(i => BitConverter.ToInt16(bytes, at + 8 + i * 2) / (float)short.MaxValue).ToArray();
            at += 8 + size;
        }
        throw new InvalidDataException(path + " has no data chunk.");
    }

    [Fact]
    public void No_two_effects_sound_the_same()
    {
        var clips = Library.effects.ToArray();
        // Starting j at i + 1 compares each pair once and no clip with itself: three clips give
        // 0-1, 0-2 and 1-2.
        for (var i = 0; i < clips.Length; i++)
            for (var j = i + 1; j < clips.Length; j++)
                Assert.False(clips[i].pcm.SequenceEqual(clips[j].pcm), $"{clips[i].name} equals {clips[j].name}");
    }

    [Theory]
    [MemberData(nameof(TrackNames))]
    public void Every_tune_is_a_seamless_loop_of_its_bars(string name)
    {
        var track = SoundLibrary.musicTracks.Single(t => t.Name == name);
        var s = Library.Clip(name).GetSamples();

        Assert.Equal(track.Length, Library.Clip(name).length, 2);
        // A voice has to finish its pattern exactly where the track ends, or it would be cut off
        // at the loop. A 16-step pattern fits 64 steps, while a 24-step one would leave 16 over.
        Assert.All(track.Voices, v => Assert.Equal(0, track.TotalSteps % v.PatternSteps));
        Assert.InRange(Levels.Peak(s), 0.5f, 0.75f);
        Assert.True(Levels.Rms(s) > 0.08, $"rms {Levels.Rms(s):0.000}");
        Assert.InRange(Mean(s), -0.005, 0.005);

        // The seam is judged against the tune's own movement: the jump from the last sample to the
        // first may not exceed the 99th percentile of the jumps between neighbours. With 1,000
        // sorted jumps that is the one at index 990.
        var steps = new float[s.Length - 1];
        for (var i = 1; i < s.Length; i++) steps[i - 1] = Math.Abs(s[i] - s[i - 1]);
        Array.Sort(steps);
        var seam = Math.Abs(s[0] - s[^1]);
        Assert.True(seam <= steps[(int)(steps.Length * 0.99)], $"seam step {seam:0.0000}");
    }

    private static double Mean(ReadOnlySpan<float> s)
    {
        double sum = 0;
        foreach (var x in s) sum += x;
        return sum / s.Length;
    }

    [Fact]
    public void Each_tune_has_its_own_tempo()
    {
        var tempos = SoundLibrary.musicTracks.Select(t => t.Tempo).ToArray();
        // The number of tunes is fixed here, so adding one means changing this line as well as
        // choosing an unused tempo.
        Assert.Equal(5, tempos.Length);
        Assert.Equal(tempos.Length, tempos.Distinct().Count());
    }

    [Fact]
    public void Export_writes_every_clip_as_a_wav_file()
    {
        var dir = Directory.CreateTempSubdirectory("three-kitchens-sounds-").FullName;
        try
        {
            var paths = SoundExport.ExportAll(dir, Library);

            var all = Library.effects.Concat(Library.music).ToArray();
            // Both sides are sorted, so the order in which the exporter returns its paths does not
            // matter.
            Assert.Equal(all.Select(c => c.name + ".wav").Order(), paths.Select(Path.GetFileName).Order());
            var coin = Library.Clip("coinsAdd_0");
            // A 44-byte header is followed by two bytes per sample, so 1,000 samples make a file
            // of 2,044 bytes.
            Assert.Equal(44 + 2 * coin.samples, new FileInfo(Path.Combine(dir, "coinsAdd_0.wav")).Length);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
