using ThreeKitchens.Engine.Audio.Synth;

namespace ThreeKitchens.Engine.Audio.Music;

/// <summary>
/// Renders a track to one seamless loop: notes that ring past the end of the last bar are wrapped into the start,
/// so the final sample runs straight on into the first.
/// </summary>
public static class MusicSequencer
{
    public static AudioClip Render(MusicTrack track, int sampleRate = AudioClip.DefaultFrequency) =>
        new(track.Name, RenderSamples(track, sampleRate), sampleRate);

    /// <summary>
    /// A clip of the right length at once, its samples rendered when they are needed: a tune is a few megabytes held
    /// and a fraction of a second to make, so it is not held while another plays.
    /// </summary>
    public static AudioClip RenderWhenNeeded(MusicTrack track, int sampleRate = AudioClip.DefaultFrequency) =>
        AudioClip.Lazy(track.Name, SampleCount(track, sampleRate), () => RenderSamples(track, sampleRate), sampleRate, releasedWhenSilent: true);

    public static int SampleCount(MusicTrack track, int sampleRate = AudioClip.DefaultFrequency)
    {
        if (track.Tempo <= 0 || track.TotalSteps <= 0) throw new ArgumentException($"Track '{track.Name}' has no length.");
        return (int)Math.Round(track.TotalSteps * sampleRate * track.StepSeconds);
    }

    public static float[] RenderSamples(MusicTrack track, int sampleRate = AudioClip.DefaultFrequency)
    {
        var samplesPerStep = sampleRate * track.StepSeconds;
        var buffer = new float[SampleCount(track, sampleRate)];

        for (var v = 0; v < track.Voices.Count; v++)
            RenderVoice(track, track.Voices[v], v, buffer, samplesPerStep, sampleRate);

        if (track.EchoSteps > 0)
            CircularEcho.Apply(buffer, (int)Math.Round(track.EchoSteps * samplesPerStep), track.EchoFeedback, track.EchoMix);
        Levels.NormalizePeak(buffer, track.Peak);
        return buffer;
    }

    // Each drum hit gets noise of its own, the same on every run (HashCode is salted per process, so it will not do).
    private static int NoteSeed(int voice, int note, int repeat) => (int)(((uint)voice * 7919u + (uint)note * 104729u + (uint)repeat * 1299709u + 1u) & 0x7fffffff);

    private static void RenderVoice(MusicTrack track, MusicVoice voice, int voiceIndex, float[] buffer, double samplesPerStep, int sampleRate)
    {
        if (voice.PatternSteps <= 0) return;
        var repeats = (track.TotalSteps + voice.PatternSteps - 1) / voice.PatternSteps;
        for (var r = 0; r < repeats; r++)
        {
            for (var e = 0; e < voice.Events.Count; e++)
            {
                var note = voice.Events[e];
                var step = r * voice.PatternSteps + note.Step;
                if (step >= track.TotalSteps) continue;
                var offset = (int)Math.Round(step * samplesPerStep);
                var seed = NoteSeed(voiceIndex, e, r);
                foreach (var layer in voice.Instrument.LayersFor(note, track.StepSeconds, seed))
                    LayerRenderer.AddInto(layer, buffer, offset, sampleRate, wrap: true);
            }
        }
    }
}
