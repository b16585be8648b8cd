/*
 * Tests the sound manager on a headless host: its clip fields, its effect operations, its music
 * and its volume settings. Most effect tests go through SoundTestHost.Play, which stops the
 * effects source, runs one operation and returns the clip it started, or null for silence.
 * Reflection finds the clip fields and effect operations, and a table pairs operations with the
 * fields they must draw from. On and off settings live in PlayerPrefs, so a test first writes the
 * setting and then calls the manager to act on it.
 */
using System.Reflection;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Audio;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.Tests.sound;

public sealed class SoundManagerTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so every case gets its own host and manager
    /// and may refill clips or change volumes on them.
    /// </summary>
    private readonly SoundTestHost t = new();

    public void Dispose() => t.Dispose();

    private SoundManager M => t.Manager;

    /// <summary>
    /// An effect operation is a public method declared on SoundManager itself whose name ends in
    /// "Sound" and whose only parameter is a float. The parameter check keeps out playSound and
    /// stopSound, which share the ending but switch the effects on and off.
    /// </summary>
    private static readonly MethodInfo[] EffectOperations = typeof(SoundManager)
        .GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
        .Where(m => m.Name.EndsWith("Sound", StringComparison.Ordinal) && m.GetParameters() is [{ ParameterType: var p }] && p == typeof(float))
        .ToArray();

    /// <summary>
    /// Only public fields are found. A misspelt name fails with a NullReferenceException, so a null
    /// result means that the field exists but is empty.
    /// </summary>
    private static object? Field(SoundManager m, string name) => typeof(SoundManager).GetField(name)!.GetValue(m);

    [Fact]
    public void Every_clip_field_is_filled_with_clips_of_its_own()
    {
        var fields = typeof(SoundManager).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType == typeof(AudioClip) || f.FieldType == typeof(AudioClip[])).ToArray();
        // Single clips and arrays are flattened into one list, so that the last assertion can
        // catch a clip that sits in two fields or twice in one array.
        var clips = fields.SelectMany(f => f.GetValue(M) switch
        {
            AudioClip c => [c],
            AudioClip[] a => a,
            _ => Array.Empty<AudioClip>(),
        }).ToArray();

        Assert.Equal(55, fields.Length);  // 3 music clips and 52 effects
        Assert.All(fields, f => Assert.True(f.GetValue(M) is AudioClip or AudioClip[] { Length: > 0 }, f.Name));
        // The order counts: the clip at each index of gamePlayMusic must be the track of the
        // restaurant at the same index of Restaurants.All.
        Assert.Equal(Restaurants.All.Select(MusicTracks.OfRestaurant), M.gamePlayMusic.Select(clip => clip.name));
        Assert.Equal(clips.Length, clips.Distinct().Count());
    }

    /// <summary>
    /// Method name on the left, field name on the right. Both are resolved by reflection, so the
    /// compiler does not notice a rename, and the spelling must match SoundManager exactly. The
    /// field is not always the method name without its ending: saladMixSound draws from mixSalad
    /// and sparckleSound from sparkles.
    /// </summary>
    public static TheoryData<string, string> OperationClips => new()
    {
        { "buttonSound", "buttons" }, { "popUpSound", "popUp" }, { "popDownSound", "popDown" },
        { "levelCompleteSound", "levelComplete" }, { "levelFailSound", "levelFail" }, { "coinsAddSound", "coinsAdd" },
        { "coinsSubtractSound", "coinsSubtract" }, { "coinsCountSound", "coinsCount" }, { "coinsThroughSound", "coinsThrough" },
        { "comboActiveSound", "comboActive" }, { "sparckleSound", "sparckles" }, { "maleWaitingSound", "maleWaiting" },
        { "femaleWaitingSound", "femaleWaiting" }, { "maleHappySound", "maleHappy" }, { "femaleHappySound", "femaleHappy" },
        { "maleAngrySound", "maleAngry" }, { "femaleAngrySound", "femaleAngry" }, { "wrongPickSound", "wrongPick" },
        { "itemRecieveSound", "itemRecieve" }, { "orderServeSound", "orderServe" }, { "itemThrowSound", "itemThrow" },
        { "grillingSound", "grilling" }, { "itemCookSound", "itemCook" }, { "boilingSound", "boiling" },
        { "fryingCompleteSound", "fryingComplete" }, { "machinePressSound", "machinePress" }, { "saladMixSound", "mixSalad" },
        { "juiceMakingSound", "juiceMaking" }, { "pouringSound", "pouring" }, { "steamerSound", "steamer" },
        { "ovenSound", "oven" }, { "ovenDoorCloseSound", "ovenDoorClose" }, { "ovenDoorOpenSound", "ovenDoorOpen" },
        { "itemTapSound", "itemTap" }, { "placePlateSound", "placePlate" }, { "trashSound", "trash" },
        { "itemUnlockSound", "itemUnlock" }, { "upgradeItemSound", "upgradeItem" }, { "powerUpActiveSound", "powerUpActive" },
        { "levelButtonAppearSound", "levelButtonAppear" }, { "clockSound", "clock" }, { "customerEnterSound", "customerEnter" },
        { "customerLeaveSound", "customerLeave" }, { "cakeOrPiePlaceSound", "cakeOrPiePlace" }, { "orderGoingSound", "orderGoing" },
        { "itemBurntSound", "itemBurnt" }, { "itemPickSound", "itemPick" }, { "saucePouringSound", "saucePouring" },
        { "itemPlacedSound", "itemPlaced" }, { "fryingSound", "frying" }, { "spiningSound", "spining" },
        { "spinStopedSound", "spinStoped" },
    };

    [Theory]
    [MemberData(nameof(OperationClips))]
    public void Each_effect_plays_a_clip_of_its_own_field(string operation, string field)
    {
        var played = t.Play(m => typeof(SoundManager).GetMethod(operation)!.Invoke(m, [1f]));

        Assert.NotNull(played);
        // An unfilled field counts as an empty list, so the check fails for it instead of passing
        // unnoticed.
        Assert.Contains(played, Field(M, field) switch { AudioClip c => [c], AudioClip[] a => a, _ => [] });
    }

    [Fact]
    public void Without_a_sound_device_no_effect_or_tune_is_ever_rendered()
    {
        // A new library is needed because clips of the shared one may already have been rendered
        // by other tests, which would make isReady true from the start.
        var unheard = SoundLibrary.Create();
        SoundManagerSetup.FillClips(M, unheard);

        foreach (var operation in EffectOperations) t.Play(m => operation.Invoke(m, [1f]));
        foreach (var track in unheard.music) M.changeTrack(track);
        // Time moves on after the calls, so that rendering put off until playback advances would
        // show up too.
        t.Host.Advance(3);

        Assert.All(unheard.effects.Concat(unheard.music), clip => Assert.False(clip.isReady, clip.name));
    }

    [Fact]
    public void The_table_names_every_effect_operation_but_loadOrderSound()
    {
        // loadOrderSound has no row because it does not draw from a field of its own; a separate
        // test covers it. A new effect operation fails here until it gets a row in the table.
        var named = OperationClips.Select(row => (string)row[0]).Append("loadOrderSound").Order();
        Assert.Equal(EffectOperations.Select(m => m.Name).Order(), named);
    }

    [Fact]
    public void With_effects_off_every_effect_is_silent_and_switching_them_on_makes_the_next_one_heard()
    {
        PlayerPrefs.SetInt(GameConstants.soundStatus, 0);
        M.stopSound();
        M.playSound();  // the setting still reads 0

        foreach (var operation in EffectOperations)
            Assert.Null(t.Play(m => operation.Invoke(m, [1f])));

        PlayerPrefs.SetInt(GameConstants.soundStatus, 1);
        M.playSound();
        Assert.Contains(t.Play(m => m.buttonSound(1)), M.buttons);
    }

    [Fact]
    public void With_music_off_a_track_change_is_silent_and_switching_music_on_starts_that_track()
    {
        PlayerPrefs.SetInt(GameConstants.musicStatus, 0);
        M.stopMusic();
        // The track is chosen while music is off. The source must still take the clip, because
        // playMusic is given no track and has to start the one chosen last.
        M.changeTrack(M.levelSelectionMusic);

        Assert.Same(M.levelSelectionMusic, t.Music.clip);
        Assert.False(t.Music.isPlaying);

        PlayerPrefs.SetInt(GameConstants.musicStatus, 1);
        M.playMusic();
        // Comparing the whole list also fails if the same track were started twice on top of
        // itself.
        Assert.Equal([M.levelSelectionMusic!], t.Music.playingClips);
    }

    [Fact]
    public void Music_loops_until_stopped()
    {
        M.changeTrack(M.gamePlayMusic[2]);
        // One second past the end of the clip, a tune that did not loop would have stopped.
        t.Host.Advance(M.gamePlayMusic[2].length + 1);
        Assert.True(t.Music.isPlaying);

        M.stopMusic();
        Assert.False(t.Music.isPlaying);
    }

    [Fact]
    public void An_array_effect_draws_its_clip_anew_on_every_play()
    {
        var picks = Enumerable.Range(0, 200).Select(_ => t.Play(m => m.trashSound(1))).ToArray();

        // An even draw between two clips gives each about 100 of 200 plays with a standard
        // deviation of about 7, so the limits leave wide room for chance but catch a strong bias.
        Assert.All(M.trash, clip => Assert.InRange(picks.Count(p => p == clip), 60, 140));
        // Each pick is paired with the one after it, giving 199 pairs. Strict alternation would
        // have no equal pair, and a single fixed clip no unequal one.
        var pairs = picks.Zip(picks.Skip(1)).ToArray();
        Assert.Contains(pairs, p => p.First == p.Second);  // no fixed alternation
        Assert.Contains(pairs, p => p.First != p.Second);
    }

    [Fact]
    public void The_order_bubble_always_takes_the_first_pop_up_clip()
    {
        // One call could hit the first clip by luck. With two clips to draw from, twenty hits in a
        // row would happen by chance about once in a million.
        for (var i = 0; i < 20; i++)
            Assert.Same(M.popUp[0], t.Play(m => m.loadOrderSound(1)));
    }

    [Fact]
    public void Effects_play_at_the_called_volume_times_the_effects_setting()
    {
        var mixer = AudioMixer.current;
        mixer.outputAttached = true;
        // The setting of 0.5 and the call's 0.5 multiply to the 0.25 expected below: a clip
        // peaking at 0.6 must leave the mixer at 0.15.
        M.setEffectsVolume(0.5f);
        // Two floats for each clip sample leave room for both output channels, so a single Mix
        // call can reach the clip's peak.
        var buffer = new float[2 * M.coinsCount!.samples];
        // Reading the samples renders the clip, as the desktop has its effects rendered before they are first played.
        var expected = 0.25f * Engine.Audio.Synth.Levels.Peak(M.coinsCount.GetSamples());

        M.coinsCountSound(0.5f);
        mixer.Mix(buffer);

        Assert.Equal(expected, Engine.Audio.Synth.Levels.Peak(buffer), 2);
    }

    [Theory]
    [InlineData(0.5f, 50)]
    [InlineData(1.7f, 100)]
    [InlineData(-0.2f, 0)]
    [InlineData(0.333f, 33)]
    public void Volume_settings_are_kept_as_whole_percent_and_applied(float volume, int stored)
    {
        M.setMasterVolume(volume);
        M.setMusicVolume(volume);
        M.setEffectsVolume(volume);

        // The value is limited to 0 to 1 before it is stored as a percentage: 1.7 becomes 100 and
        // -0.2 becomes 0.
        Assert.Equal(stored, PlayerPrefs.GetInt("MasterVolume"));
        Assert.Equal(stored, PlayerPrefs.GetInt("MusicVolume"));
        Assert.Equal(stored, PlayerPrefs.GetInt("EffectsVolume"));
        // The applied volume follows the stored percentage, not the argument: 0.333 is kept as 33
        // and applied as 0.33, a difference that four decimals reveal.
        Assert.Equal(stored / 100f, AudioMixer.current.masterVolume, 4);
        Assert.Equal(M.musicBaseVolume * stored / 100f, t.Music.volume, 4);
        Assert.Equal(M.effectsBaseVolume * stored / 100f, t.Effects.volume, 4);
    }

    [Fact]
    public void Volumes_default_to_full_and_a_stored_value_out_of_range_reads_clamped()
    {
        Assert.Equal(1f, AudioMixer.current.masterVolume);
        Assert.Equal(M.musicBaseVolume, t.Music.volume);

        // Writing the preferences directly bypasses the setters, so the limit has to be applied on
        // reading: 250 counts as 100 percent and -40 as 0.
        PlayerPrefs.SetInt("MusicVolume", 250);
        PlayerPrefs.SetInt("EffectsVolume", -40);
        M.applyVolumeSettings();

        Assert.Equal(M.musicBaseVolume, t.Music.volume);
        Assert.Equal(0f, t.Effects.volume);
    }
}
