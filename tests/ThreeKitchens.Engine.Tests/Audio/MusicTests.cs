/*
 * Checks the music side of the synthesiser, from text notation to a finished looping clip. Pattern
 * tests feed strings to NotePattern and compare the events and the step count it returns. Clip
 * tests build a short MusicTrack through Track, render it with MusicSequencer and measure the
 * samples, with the stress on the seam where the loop's end meets its start. The echo is tested
 * alone, against a plain sum worked out in the test.
 */
using ThreeKitchens.Engine.Audio;
using ThreeKitchens.Engine.Audio.Music;
using ThreeKitchens.Engine.Audio.Synth;

namespace ThreeKitchens.Engine.Tests.Audio;

public sealed class MusicTests
{
    /// <summary>
    /// Expected values follow 440 * 2^(n/12), with n the semitones from A4: C4 is 9 below, giving
    /// 261.626, and Bb2 is 23 below, giving 116.541.
    /// </summary>
    [Theory]
    [InlineData("A4", 440.0)]
    [InlineData("A5", 880.0)]
    [InlineData("C4", 261.626)]
    [InlineData("F#3", 184.997)]
    [InlineData("Bb2", 116.541)]
    public void Note_names_give_equal_tempered_frequencies(string name, double hz) =>
        Assert.Equal(hz, NotePattern.Frequency(name), 2);

    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("Cx4")]
    [InlineData("C4:0")]
    public void Malformed_notes_are_refused(string token) =>
        Assert.Throws<FormatException>(() => NotePattern.ParseMelody(token));

    [Fact]
    public void A_melody_reads_lengths_rests_chords_and_bar_lines()
    {
        // C4 fills steps 0-1, the rest moves time on to 4, both chord notes start at 4 and last 4,
        // and A4 without a length takes one step at 8. The bar line takes no time, so the total is
        // 9.
        var (events, steps) = NotePattern.ParseMelody("C4:2 -:2 | E4+G4:4 A4");

        Assert.Equal(9, steps);
        Assert.Equal([(0, 2), (4, 4), (4, 4), (8, 1)], events.Select(e => (e.Step, e.Steps)));
        Assert.Equal(NotePattern.Frequency("G4"), events[2].Frequency);
    }

    [Fact]
    public void A_drum_line_has_a_hit_per_marked_step_with_its_accent()
    {
        // Dots, like hits, use up a step, while the space and the bar line do not: 4 + 4 = 8.
        var (events, steps) = NotePattern.ParseDrums("X.o. | x...", 60);

        Assert.Equal(8, steps);
        Assert.Equal([(0, 1.0), (2, 0.4), (4, 0.75)], events.Select(e => (e.Step, e.Velocity)));
        Assert.Throws<FormatException>(() => NotePattern.ParseDrums("x?", 60));
    }

    private static MusicTrack Track(params MusicVoice[] voices) => new("test", 120, 2, voices);

    private static readonly Instrument Organ = new() { Wave = Waveform.Saw, Envelope = new Envelope(0.01, 0.1, 0.7, 0.4), LowPass = 3000 };

    [Fact]
    public void A_track_is_as_long_as_its_bars()
    {
        var clip = MusicSequencer.Render(Track(MusicVoice.Melody(Organ, "C4:4")));
        Assert.Equal(4.0, clip.length, 3);  // 2 bars of 4 beats at 120 beats a minute
    }

    [Fact]
    public void A_note_ringing_past_the_end_sounds_on_at_the_start()
    {
        // One long note on the last beat; nothing else plays at the start.
        var clip = MusicSequencer.Render(Track(MusicVoice.Melody(Organ, "-:28 C3:4")));
        // The 32 steps fill 4 s, so the note starts at step 28, or 3.5 s, and is held to the very
        // end. Only its 0.4 s release, wrapped round, can be heard here.
        var start = clip.GetSamples()[..2205];   // the first 50 ms, before any note of the loop begins
        Assert.True(Levels.Rms(start) > 0.05, $"start rms {Levels.Rms(start):0.000}");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_loop_joins_its_start_without_a_jump(int echoSteps)
    {
        var track = Track(
            MusicVoice.Melody(Organ with { Wave = Waveform.Triangle }, "E4:3 G4:3 C5:2 -:4 A4:4 | F4:8 G4:6 B4:2"),
            MusicVoice.Drums(new Instrument { Wave = Waveform.Sine, Envelope = new Envelope(0.001, 0.15, 0, 0.05), PitchDrop = 12 }, "x...x...x...x..x", 60))
            with { EchoSteps = echoSteps };
        var s = MusicSequencer.Render(track).GetSamples();

        var steps = new float[s.Length - 1];
        // Neighbouring samples of a moving wave always differ a little, so the seam is judged
        // against the track's own sample-to-sample steps and not against zero.
        for (var i = 1; i < s.Length; i++) steps[i - 1] = Math.Abs(s[i] - s[i - 1]);
        Array.Sort(steps);
        var typical = steps[(int)(steps.Length * 0.99)];
        var seam = Math.Abs(s[0] - s[^1]);

        // If the track ended in silence the seam would be tiny whatever the renderer did, and the
        // next check would prove nothing.
        Assert.True(Math.Abs(s[^1]) > 0.01, "the test needs sound across the seam");
        Assert.True(seam <= typical, $"seam step {seam:0.0000} vs 99th percentile step {typical:0.0000}");
    }

    // a delay that visits every sample in one turn of the loop, and one that splits it into four rings
    [Theory]
    [InlineData(7, 3, 0.3, 0.25)]
    [InlineData(12, 8, 0.9, 0.5)]
    [InlineData(10, 5, 0.0, 1.0)]
    public void The_echo_sums_every_repeat_round_the_loop(int length, int delay, double feedback, double mix)
    {
        var dry = Enumerable.Range(0, length).Select(i => (float)Math.Sin(1.7 * i + 0.4)).ToArray();
        var wet = (float[])dry.Clone();

        // Apply works in place, so the dry samples are kept apart for the sum below.
        CircularEcho.Apply(wet, delay, feedback, mix);

        for (var i = 0; i < length; i++)
        {
            // echo[i] = dry[i - d] + feedback * dry[i - 2d] + feedback² * dry[i - 3d] + …, round the loop
            double echo = 0, weight = 1;
            // The sum stops once a repeat's weight is negligible: feedback 0 leaves a single
            // repeat, 0.9 takes some 260. The double remainder keeps the index in range, as C#
            // gives negative remainders: with length 7 and delay 3, i = 0 and k = 1 give -3, then
            // 4.
            for (var k = 1; weight > 1e-12; k++, weight *= feedback)
                echo += weight * dry[(((i - k * delay) % length) + length) % length];
            Assert.Equal(dry[i] + mix * echo, wet[i], 5);
        }
    }

    [Fact]
    public void A_track_renders_the_same_when_first_needed()
    {
        var track = Track(MusicVoice.Melody(Organ, "C4:4 E4:4 G4:8"));
        var deferred = MusicSequencer.RenderWhenNeeded(track);
        Assert.Equal(MusicSequencer.Render(track).pcm.ToArray(), deferred.pcm.ToArray());
    }
}
