/*
 * Checks AudioSource playback by handing the mixer time directly through Advance, with no output
 * attached and no samples pulled. Most cases use a one-second clip, so elapsed seconds can be
 * compared with isPlaying and time at a glance. The sources and the mixer share state through
 * AudioMixer.current, which the tests look up after the host has been made.
 */
using ThreeKitchens.Engine.Audio;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Engine.Tests.Support;

namespace ThreeKitchens.Engine.Tests.Audio;

/// <summary>Playback without an output device: voices move on with the unscaled time the host hands the mixer.</summary>
public sealed class AudioSourceTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, and the source is made inside the host, so the
    /// host must stay first.
    /// </summary>
    private readonly HeadlessHost host = TestHost.Create();
    private readonly AudioSource source = TestHost.Make<AudioSource>("speaker");
    private readonly AudioClip second = Constant("second", 0.5f, 1.0);

    public void Dispose() => host.Dispose();

    private static AudioMixer Mixer => AudioMixer.current;

    /// <summary>
    /// The sample count is seconds times the default frequency, rounded down. A flat value makes
    /// mixed output easy to predict, which is why AudioMixerTests uses this helper too.
    /// </summary>
    internal static AudioClip Constant(string name, float value, double seconds) =>
        new(name, Enumerable.Repeat(value, (int)(seconds * AudioClip.DefaultFrequency)).ToArray());

    [Fact]
    public void A_clip_plays_for_its_length_then_stops()
    {
        source.clip = second;
        source.Play();

        // The two steps bracket the end of the clip: 0.99 s is just before it and 1.01 s just
        // after.
        Mixer.Advance(0.99);
        Assert.True(source.isPlaying);
        Assert.Equal(0.99f, source.time, 2);
        Mixer.Advance(0.02);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void A_looping_clip_keeps_playing_and_wraps()
    {
        source.clip = second;
        source.loop = true;
        source.Play();

        Mixer.Advance(2.25);
        Assert.True(source.isPlaying);
        Assert.Equal(0.25f, source.time, 2);
    }

    [Fact]
    public void Pitch_two_plays_twice_as_fast()
    {
        source.clip = second;
        source.pitch = 2;
        source.Play();

        // At double pitch the one-second clip lasts 0.5 s, so 0.51 s is enough to end it.
        Mixer.Advance(0.51);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void One_shots_overlap_each_other_and_the_main_clip()
    {
        var shortClip = Constant("short", 0.1f, 0.2);
        source.clip = second;
        source.Play();
        source.PlayOneShot(shortClip);
        source.PlayOneShot(shortClip, 0.5f);

        // The main clip is listed first and the one-shots follow. After 0.3 s both 0.2 s one-shots
        // are over, and the main clip is unaffected.
        Assert.Equal(["second", "short", "short"], source.playingClips.Select(c => c.name));
        Mixer.Advance(0.3);
        Assert.Equal(["second"], source.playingClips.Select(c => c.name));
    }

    [Fact]
    public void Stop_silences_the_main_clip_and_every_one_shot()
    {
        source.clip = second;
        source.Play();
        // The one-shot plays the same clip as the main voice, so Stop has to end two voices of one
        // clip.
        source.PlayOneShot(second);

        source.Stop();

        Assert.False(source.isPlaying);
        Assert.Empty(source.playingClips);
    }

    [Fact]
    public void A_paused_source_holds_its_place_until_unpaused()
    {
        source.clip = second;
        source.Play();
        Mixer.Advance(0.5);

        source.Pause();
        // These 5 s would end the clip if they counted. After UnPause it resumes from 0.5 s, so
        // 0.49 s more leaves it playing and another 0.02 s ends it.
        Mixer.Advance(5);
        Assert.False(source.isPlaying);

        source.UnPause();
        Assert.True(source.isPlaying);
        Mixer.Advance(0.49);
        Assert.True(source.isPlaying);
        Mixer.Advance(0.02);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void A_paused_mixer_holds_every_voice()
    {
        source.clip = second;
        source.Play();

        Mixer.paused = true;
        Mixer.Advance(5);
        // Unlike a paused source, a source under a paused mixer still reports that it is playing;
        // its time just does not move.
        Assert.True(source.isPlaying);
        Assert.Equal(0f, source.time);
    }

    [Fact]
    public void Sound_carries_on_while_the_game_time_stands_still()
    {
        source.clip = second;
        source.Play();
        host.MakeCurrent();
        Mixer.Advance(0);  // the mixer is made before the frames run
        // The handler is bound to the mixer that is current at this moment. The frame time it
        // receives is unscaled, so the 1.1 s still ends the clip although timeScale is zero.
        host.FrameEnded += Mixer.Advance;

        Time.timeScale = 0;
        host.Advance(1.1);

        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Disabling_a_source_silences_it_and_a_disabled_source_does_not_play()
    {
        source.clip = second;
        source.Play();

        source.enabled = false;
        Assert.False(source.isPlaying);

        // Neither call may start a voice on a disabled source; the attempt leaves a line in the
        // host log instead.
        source.Play();
        source.PlayOneShot(second);
        Assert.False(source.isPlaying);
        Assert.Contains(host.Log, line => line.Contains("disabled audio source"));
    }

    [Fact]
    public void Destroying_a_source_silences_it()
    {
        source.clip = second;
        source.Play();

        EngineCalls.Destroy(source.gameObject);
        // The step lets the host carry out the destruction, and the mixer then needs an Advance of
        // its own to drop the voice before the count is read.
        host.Step();
        Mixer.Advance(HeadlessHost.FrameSeconds);

        Assert.False(source.isPlaying);
        Assert.Equal(0, Mixer.voiceCount);
    }
}
