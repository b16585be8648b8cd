/*
 * Routes effect calls to a clip and an audio source, and keeps both sources in line with the
 * stored settings. An effect method hands a fixed clip or a deferred random pick to PlayEffect,
 * which plays it only while the effects source is enabled. playSound and playMusic check the
 * stored status before enabling a source, so a changed status is not acted on here until a play or
 * stop method runs. Volumes take another path, from stored percentages through applyVolumeSettings
 * to the mixer and the sources. Sources and clips have to be assigned from outside, as
 * SoundManagerSetup does.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Audio;
using ThreeKitchens.Game.data;

namespace ThreeKitchens.Game.sound;

/// <summary>
/// The one place that plays audio: music on <see cref="musicAudioSource"/>, effects on <see cref="soundAudioSource"/>.
/// Lives for the whole run. Effects are on or off with "SoundStatus", music with "MusicStatus"; on the desktop the
/// master, music and effects volumes ("MasterVolume", "MusicVolume", "EffectsVolume", whole percent) scale them.
/// </summary>
public class SoundManager : Component
{
    /// <summary>
    /// The three volume keys store whole numbers from 0 to 100; ReadPercent and WriteVolume convert
    /// between those and the 0 to 1 fractions used in the rest of the class.
    /// </summary>
    public const string masterVolumeKey = "MasterVolume";
    public const string musicVolumeKey = "MusicVolume";
    public const string effectsVolumeKey = "EffectsVolume";

    /// <summary>
    /// Claimed in Awake and released in OnDestroy, so it is null until a manager exists and again
    /// once the claimed one is destroyed. Callers have to allow for that.
    /// </summary>
    public static SoundManager? _instance;

    /// <summary>
    /// Each use of the two sources in this class checks for null first, so a manager without
    /// sources stays silent instead of throwing.
    /// </summary>
    public AudioSource? soundAudioSource;
    public AudioSource? musicAudioSource;

    /// <summary>
    /// The tunes are only held here. Nothing in this class chooses between them; a caller passes
    /// the one it wants to changeTrack.
    /// </summary>
    public AudioClip[] gamePlayMusic = [];
    public AudioClip? mainMenuMusic;
    public AudioClip? levelSelectionMusic;

    /// <summary>
    /// Array fields start empty rather than null because Pick reads their Length, and an empty
    /// array then gives a null clip instead of an index error.
    /// </summary>
    public AudioClip[] levelComplete = [];
    public AudioClip[] levelFail = [];
    /// <summary>
    /// Order matters in this array: loadOrderSound takes index 0, while popUpSound draws from all
    /// the variants.
    /// </summary>
    public AudioClip[] popUp = [];
    public AudioClip[] popDown = [];
    public AudioClip[] buttons = [];
    public AudioClip[] coinsAdd = [];
    public AudioClip? coinsCount;
    public AudioClip? coinsThrough;
    public AudioClip[] coinsSubtract = [];
    public AudioClip[] clock = [];
    public AudioClip[] customerEnter = [];
    public AudioClip[] customerLeave = [];
    public AudioClip[] sparckles = [];
    public AudioClip? orderGoing;
    public AudioClip? orderServe;
    public AudioClip? cakeOrPiePlace;
    public AudioClip? comboActive;
    public AudioClip? powerUpActive;
    public AudioClip? levelButtonAppear;
    public AudioClip? upgradeItem;
    public AudioClip? placePlate;
    public AudioClip? itemCook;
    public AudioClip? itemRecieve;
    public AudioClip? itemBurnt;
    public AudioClip[] trash = [];
    public AudioClip? itemPick;
    public AudioClip? boiling;
    public AudioClip? fryingComplete;
    public AudioClip? frying;
    public AudioClip[] itemPlaced = [];
    public AudioClip? itemTap;
    public AudioClip[] itemUnlock = [];
    public AudioClip? wrongPick;
    public AudioClip? pouring;
    public AudioClip? ovenDoorOpen;
    public AudioClip? ovenDoorClose;
    public AudioClip? oven;
    public AudioClip? saucePouring;
    public AudioClip? itemThrow;
    public AudioClip? grilling;
    public AudioClip? spining;
    public AudioClip? spinStoped;
    public AudioClip? mixSalad;
    public AudioClip? machinePress;
    public AudioClip? juiceMaking;
    public AudioClip? steamer;
    public AudioClip[] maleWaiting = [];
    public AudioClip[] maleHappy = [];
    public AudioClip[] maleAngry = [];
    public AudioClip[] femaleWaiting = [];
    public AudioClip[] femaleHappy = [];
    public AudioClip[] femaleAngry = [];

    /// <summary>Music volume at full settings, so the tunes sit under the effects.</summary>
    public float musicBaseVolume = 0.45f;

    /// <summary>Effects volume at full settings.</summary>
    public float effectsBaseVolume = 1f;

    /// <summary>The live manager, under the name most callers use.</summary>
    public static SoundManager? instance => _instance;

    /// <summary>
    /// Read from the stored preference on each access, so there is no cached copy to keep in step.
    /// </summary>
    public float masterVolume => ReadPercent(masterVolumeKey);
    public float musicVolume => ReadPercent(musicVolumeKey);
    public float effectsVolume => ReadPercent(effectsVolumeKey);

    // The claim is made on creation rather than at Start so that components starting in the same first frame
    // already find the manager.
    protected override void Awake() => Singleton.Claim(ref _instance, this);

    /// <summary>
    /// Volumes wait for Start because SoundManagerSetup assigns the sources only after it has added
    /// this component, so Awake can run while they are still null.
    /// </summary>
    protected override void Start()
    {
        // A manager that did not win the claim must not touch the volumes, since the mixer is
        // shared.
        if (_instance == this) applyVolumeSettings();
    }

    protected override void OnDestroy()
    {
        // Only the claimed manager clears the field, so destroying a surplus one leaves the live
        // instance in place.
        if (ReferenceEquals(_instance, this)) _instance = null;
    }

    // Control

    public void playSound()
    {
        // A missing status counts as 1, so effects are on by default. With the status off this
        // does nothing; it does not disable a source that is already enabled.
        if (PlayerPrefs.GetInt(GameConstants.soundStatus, 1) == 1 && soundAudioSource != null) soundAudioSource.enabled = true;
    }

    /// <summary>
    /// Leaves the stored status alone, so a later playSound can turn the effects back on if the
    /// status still allows it.
    /// </summary>
    public void stopSound()
    {
        if (soundAudioSource != null) soundAudioSource.enabled = false;
    }

    public void playMusic()
    {
        if (PlayerPrefs.GetInt(GameConstants.musicStatus, 1) != 1 || musicAudioSource == null) return;
        // Enabled before Play, because stopMusic silences the tune by disabling this source.
        musicAudioSource.enabled = true;
        musicAudioSource.Play();
    }

    /// <summary>
    /// The clip stays assigned, so playMusic can start the same tune again without another
    /// changeTrack.
    /// </summary>
    public void stopMusic()
    {
        if (musicAudioSource != null) musicAudioSource.enabled = false;
    }

    public void changeTrack(AudioClip? track)
    {
        // The clip is set even when music is switched off, so a later playMusic starts the newest
        // track and not the one that was stopped.
        if (musicAudioSource != null) musicAudioSource.clip = track;
        playMusic();
    }

    // Volumes (desktop settings, applied on top of the on/off switches)

    public void setMasterVolume(float volume) => WriteVolume(masterVolumeKey, volume);
    /// <summary>
    /// Takes a fraction from 0 to 1, not a percentage: 0.5 is stored as 50.
    /// </summary>
    public void setMusicVolume(float volume) => WriteVolume(musicVolumeKey, volume);
    public void setEffectsVolume(float volume) => WriteVolume(effectsVolumeKey, volume);

    /// <summary>
    /// Safe to repeat, since each volume is worked out afresh from its base and its setting, never
    /// from the source's current volume.
    /// </summary>
    public void applyVolumeSettings()
    {
        AudioMixer.current.masterVolume = masterVolume;
        // With music stored as 50 this gives 0.45 * 0.5 = 0.225. The master volume is left out of
        // the product because it was set on the mixer above.
        if (musicAudioSource != null) musicAudioSource.volume = musicBaseVolume * musicVolume;
        if (soundAudioSource != null) soundAudioSource.volume = effectsBaseVolume * effectsVolume;
    }

    // Effects

    public void buttonSound(float volume) => PlayEffect(Pick(buttons), volume);
    public void popUpSound(float volume) => PlayEffect(Pick(popUp), volume);
    public void popDownSound(float volume) => PlayEffect(Pick(popDown), volume);
    /// <summary>
    /// Uses the first variant each time instead of a random one; the length check covers an array
    /// that has not been filled.
    /// </summary>
    public void loadOrderSound(float volume) => PlayEffect(popUp.Length > 0 ? popUp[0] : null, volume);
    public void levelCompleteSound(float volume) => PlayEffect(Pick(levelComplete), volume);
    public void levelFailSound(float volume) => PlayEffect(Pick(levelFail), volume);
    public void coinsAddSound(float volume) => PlayEffect(Pick(coinsAdd), volume);
    public void coinsSubtractSound(float volume) => PlayEffect(Pick(coinsSubtract), volume);
    public void coinsCountSound(float volume) => PlayEffect(coinsCount, volume);
    public void coinsThroughSound(float volume) => PlayEffect(coinsThrough, volume);
    public void comboActiveSound(float volume) => PlayEffect(comboActive, volume);
    public void sparckleSound(float volume) => PlayEffect(Pick(sparckles), volume);
    public void maleWaitingSound(float volume) => PlayEffect(Pick(maleWaiting), volume);
    public void femaleWaitingSound(float volume) => PlayEffect(Pick(femaleWaiting), volume);
    public void maleHappySound(float volume) => PlayEffect(Pick(maleHappy), volume);
    public void femaleHappySound(float volume) => PlayEffect(Pick(femaleHappy), volume);
    public void maleAngrySound(float volume) => PlayEffect(Pick(maleAngry), volume);
    public void femaleAngrySound(float volume) => PlayEffect(Pick(femaleAngry), volume);
    public void wrongPickSound(float volume) => PlayEffect(wrongPick, volume);
    public void itemRecieveSound(float volume) => PlayEffect(itemRecieve, volume);
    public void orderServeSound(float volume) => PlayEffect(orderServe, volume);
    public void itemThrowSound(float volume) => PlayEffect(itemThrow, volume);
    public void grillingSound(float volume) => PlayEffect(grilling, volume);
    public void itemCookSound(float volume) => PlayEffect(itemCook, volume);
    public void boilingSound(float volume) => PlayEffect(boiling, volume);
    public void fryingCompleteSound(float volume) => PlayEffect(fryingComplete, volume);
    public void machinePressSound(float volume) => PlayEffect(machinePress, volume);
    public void saladMixSound(float volume) => PlayEffect(mixSalad, volume);
    public void juiceMakingSound(float volume) => PlayEffect(juiceMaking, volume);
    public void pouringSound(float volume) => PlayEffect(pouring, volume);
    public void steamerSound(float volume) => PlayEffect(steamer, volume);
    public void ovenSound(float volume) => PlayEffect(oven, volume);
    public void ovenDoorCloseSound(float volume) => PlayEffect(ovenDoorClose, volume);
    public void ovenDoorOpenSound(float volume) => PlayEffect(ovenDoorOpen, volume);
    public void itemTapSound(float volume) => PlayEffect(itemTap, volume);
    public void placePlateSound(float volume) => PlayEffect(placePlate, volume);
    public void trashSound(float volume) => PlayEffect(Pick(trash), volume);
    public void itemUnlockSound(float volume) => PlayEffect(Pick(itemUnlock), volume);
    public void upgradeItemSound(float volume) => PlayEffect(upgradeItem, volume);
    public void powerUpActiveSound(float volume) => PlayEffect(powerUpActive, volume);
    public void levelButtonAppearSound(float volume) => PlayEffect(levelButtonAppear, volume);
    public void clockSound(float volume) => PlayEffect(Pick(clock), volume);
    public void customerEnterSound(float volume) => PlayEffect(Pick(customerEnter), volume);
    public void customerLeaveSound(float volume) => PlayEffect(Pick(customerLeave), volume);
    public void cakeOrPiePlaceSound(float volume) => PlayEffect(cakeOrPiePlace, volume);
    public void orderGoingSound(float volume) => PlayEffect(orderGoing, volume);
    public void itemBurntSound(float volume) => PlayEffect(itemBurnt, volume);
    public void itemPickSound(float volume) => PlayEffect(itemPick, volume);
    public void saucePouringSound(float volume) => PlayEffect(saucePouring, volume);
    public void itemPlacedSound(float volume) => PlayEffect(Pick(itemPlaced), volume);
    public void fryingSound(float volume) => PlayEffect(frying, volume);
    public void spiningSound(float volume) => PlayEffect(spining, volume);
    public void spinStopedSound(float volume) => PlayEffect(spinStoped, volume);

    /// <summary>
    /// Looks at the source's flag and not at the stored status, so playSound and stopSound have to
    /// be called for a change of status to be heard.
    /// </summary>
    private bool EffectsEnabled => soundAudioSource != null && soundAudioSource.enabled;

    private void PlayEffect(Func<AudioClip?> clip, float volume)
    {
        // The random pick is drawn only for a sound that will be heard.
        if (EffectsEnabled) soundAudioSource!.PlayOneShot(clip(), volume);
    }

    /// <summary>
    /// Overload for fixed clips. An unfilled field arrives as null and is passed on unchanged, as
    /// is the caller's volume; the effects setting acts through the source's own volume.
    /// </summary>
    private void PlayEffect(AudioClip? clip, float volume)
    {
        if (EffectsEnabled) soundAudioSource!.PlayOneShot(clip, volume);
    }

    /// <summary>
    /// Returns a function so that PlayEffect can skip the draw. The length is passed as the upper
    /// bound, so the index relies on Range excluding it. No previous pick is remembered, so a
    /// variant can repeat.
    /// </summary>
    private static Func<AudioClip?> Pick(AudioClip[] clips) =>
        () => clips.Length == 0 ? null : clips[GameRandom.Range(0, clips.Length)];

    /// <summary>
    /// The clamp covers stored values outside the range: 250 reads as 1 and -5 as 0. A missing key
    /// reads as full volume.
    /// </summary>
    private static float ReadPercent(string key) => Math.Clamp(PlayerPrefs.GetInt(key, 100), 0, 100) / 100f;

    private void WriteVolume(string key, float volume)
    {
        // Clamped first, then rounded to a whole percent: 0.456 is stored as 46 and reads back as
        // 0.46, while 1.4 is stored as 100.
        PlayerPrefs.SetInt(key, (int)Math.Round(Math.Clamp(volume, 0f, 1f) * 100));
        // Applied at once, so a tune that is already playing follows the setting.
        applyVolumeSettings();
    }
}
