using ThreeKitchens.Engine.Audio.Music;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.Tests.sound;

public sealed class MusicAndVoiceShapeTests
{
    private static SoundLibrary Library => SoundLibrary.shared;

    public static TheoryData<string> TrackNames => new(SoundLibrary.musicTracks.Select(t => t.Name));

    private const int StepsPerBar = 16;

    /// <summary>The notes of one stretch of a voice, relative to the stretch's start: equal stretches play the same.</summary>
    private static string Notes(MusicVoice voice, int fromStep, int steps) =>
        string.Join(" ", voice.Events.Where(e => e.Step >= fromStep && e.Step < fromStep + steps).Select(e => $"{e.Step - fromStep}:{e.Frequency:0.0}"));

    [Theory]
    [MemberData(nameof(TrackNames))]
    public void Every_tune_runs_a_minute_before_it_repeats_in_sections_closed_by_a_drum_fill(string name)
    {
        var track = SoundLibrary.musicTracks.Single(t => t.Name == name);
        Assert.True(track.Length >= 60, $"{name} comes round again after {track.Length:0.0} s");

        // The tune itself plays through the whole track, and no eight bars of it are simply the first eight again and again.
        var lead = track.Voices[0];
        Assert.Equal(track.TotalSteps, lead.PatternSteps);
        int sectionSteps = MusicTracks.SectionBars * StepsPerBar;
        var sections = Enumerable.Range(0, track.TotalSteps / sectionSteps).Select(s => Notes(lead, s * sectionSteps, sectionSteps)).ToList();
        Assert.True(sections.Distinct().Count() >= 3, $"{name} has only {sections.Distinct().Count()} different sections");

        // Some drum line plays something else on the last bar of every section than on its first.
        var drums = track.Voices.Where(v => v.Instrument != lead.Instrument).ToList();
        Assert.Contains(drums, d => d.PatternSteps == track.TotalSteps && Enumerable.Range(0, sections.Count).All(s =>
            Notes(d, (s + 1) * sectionSteps - StepsPerBar, StepsPerBar) != Notes(d, s * sectionSteps, StepsPerBar)));
    }

    /// <summary>Loudness over time in 10 ms frames, the loudest frame 1.</summary>
    private static double[] Envelope(string clip)
    {
        var s = Library.Clip(clip).GetSamples();
        int frame = Library.Clip(clip).frequency / 100;
        var env = Enumerable.Range(0, s.Length / frame).Select(f =>
        {
            double sum = 0;
            for (int i = f * frame; i < (f + 1) * frame; i++) sum += s[i] * s[i];
            return Math.Sqrt(sum / frame);
        }).ToArray();
        double max = env.Max();
        return env.Select(e => e / max).ToArray();
    }

    private static double Distance(double[] a, double[] b)
    {
        int n = Math.Max(a.Length, b.Length);
        double sum = 0;
        for (int i = 0; i < n; i++) sum += Math.Abs((i < a.Length ? a[i] : 0) - (i < b.Length ? b[i] : 0));
        return sum / n;
    }

    [Theory]
    [InlineData("male", 0)]
    [InlineData("male", 1)]
    [InlineData("female", 0)]
    [InlineData("female", 1)]
    public void A_figures_happy_waiting_and_angry_voices_differ_in_rhythm_and_shape_not_only_pitch(string who, int take)
    {
        var moods = new[] { "Happy", "Waiting", "Angry" }.ToDictionary(m => m, m => Envelope($"{who}{m}_{take}"));
        foreach (var (a, b) in new[] { ("Happy", "Waiting"), ("Happy", "Angry"), ("Waiting", "Angry") })
        {
            double d = Distance(moods[a], moods[b]);
            Assert.True(d > 0.12, $"{who} {a} and {b} take {take} rise and fall alike (distance {d:0.000})");
        }
    }

    [Fact]
    public void Customer_voices_are_gentle_little_of_them_lies_above_four_kilohertz()
    {
        // A raw sawtooth at a man's pitch keeps about -16 dB of itself up there.
        var voices = SoundLibrary.effectRecipes.Select(r => r.Name).Where(n => n.StartsWith("male") || n.StartsWith("female")).ToList();
        Assert.Equal(16, voices.Count);
        var harsh = voices.Select(n => (n, share: HighShare(Library.Clip(n).GetSamples(), Library.Clip(n).frequency))).Where(v => v.share > -20).ToList();
        Assert.True(harsh.Count == 0, string.Join(", ", harsh.Select(h => $"{h.n} {h.share:0.0} dB")));
    }

    /// <summary>The part of a sound above 4 kHz, in dB under the whole, through four one-pole high-passes.</summary>
    private static double HighShare(ReadOnlySpan<float> s, int rate)
    {
        double a = 1 / (1 + 2 * Math.PI * 4000 / rate);
        var x = new double[s.Length];
        for (int i = 0; i < s.Length; i++) x[i] = s[i];
        for (int pass = 0; pass < 4; pass++)
        {
            double previousIn = 0, previousOut = 0;
            for (int i = 0; i < x.Length; i++)
            {
                double y = a * (previousOut + x[i] - previousIn);
                previousIn = x[i];
                x[i] = previousOut = y;
            }
        }
        double all = 0, high = 0;
        for (int i = 0; i < s.Length; i++) { all += s[i] * (double)s[i]; high += x[i] * x[i]; }
        return 10 * Math.Log10(high / all);
    }
}
