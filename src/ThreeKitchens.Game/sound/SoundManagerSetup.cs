/*
 * Assembles a ready-to-use sound manager in code: Create makes the object, adds two audio sources
 * and the manager, links them, and then has FillClips copy clip references from the library.
 * FillClips looks clips up by literal name, so those strings have to match the names of the
 * recipes and tracks. It can also be called alone to fill an existing manager from another
 * library.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Audio;

namespace ThreeKitchens.Game.sound;

/// <summary>Builds the sound manager's object with its two players and every clip from the library.</summary>
public static class SoundManagerSetup
{
    /// <summary>Creates "SoundManager" in the scene being built (or the active scene) and returns its manager.</summary>
    public static SoundManager Create(SoundLibrary? library = null)
    {
        // The new object carries both sources and the manager, so they share one lifetime.
        var go = new GameObject("SoundManager");
        // Effects and music need separate sources because each is enabled, disabled and scaled on
        // its own.
        var effects = go.AddComponent<AudioSource>();
        var music = go.AddComponent<AudioSource>();
        // Only the music source loops; a tune set through changeTrack then repeats until it is
        // stopped or replaced.
        music.loop = true;
        var manager = go.AddComponent<SoundManager>();
        manager.soundAudioSource = effects;
        manager.musicAudioSource = music;
        // Without a library argument this uses the shared one. If that is not rendered yet, the
        // call blocks until the effects are done, which SoundLibrary.WarmUp can start earlier.
        FillClips(manager, library ?? SoundLibrary.shared);
        return manager;
    }

    /// <summary>
    /// A missing name throws KeyNotFoundException from Clip or Variants, so a mismatch shows up
    /// during setup and not as a silent effect later. Fields after the failing line are then left
    /// unfilled.
    /// </summary>
    public static void FillClips(SoundManager m, SoundLibrary lib)
    {
        // The tunes may still be rendering at this point. Only references are stored and no
        // samples are read, so filling does not wait for them.
        m.gamePlayMusic = lib.Variants("gamePlayMusic");
        m.mainMenuMusic = lib.Clip("mainMenuMusic");
        m.levelSelectionMusic = lib.Clip("levelSelectionMusic");

        // Variants collects name_0, name_1 and so on up to the first missing number, so
        // levelComplete_0 and levelComplete_1 give an array of two.
        m.levelComplete = lib.Variants("levelComplete");
        m.levelFail = lib.Variants("levelFail");
        m.popUp = lib.Variants("popUp");
        m.popDown = lib.Variants("popDown");
        m.buttons = lib.Variants("buttons");
        m.coinsAdd = lib.Variants("coinsAdd");
        m.coinsCount = lib.Clip("coinsCount");
        m.coinsThrough = lib.Clip("coinsThrough");
        m.coinsSubtract = lib.Variants("coinsSubtract");
        m.clock = lib.Variants("clock");
        m.customerEnter = lib.Variants("customerEnter");
        m.customerLeave = lib.Variants("customerLeave");
        m.sparckles = lib.Variants("sparckles");
        m.orderGoing = lib.Clip("orderGoing");
        m.orderServe = lib.Clip("orderServe");
        m.cakeOrPiePlace = lib.Clip("cakeOrPiePlace");
        m.comboActive = lib.Clip("comboActive");
        m.powerUpActive = lib.Clip("powerUpActive");
        m.levelButtonAppear = lib.Clip("levelButtonAppear");
        m.upgradeItem = lib.Clip("upgradeItem");
        m.placePlate = lib.Clip("placePlate");
        m.itemCook = lib.Clip("itemCook");
        m.itemRecieve = lib.Clip("itemRecieve");
        m.itemBurnt = lib.Clip("itemBurnt");
        m.trash = lib.Variants("trash");
        m.itemPick = lib.Clip("itemPick");
        m.boiling = lib.Clip("boiling");
        m.fryingComplete = lib.Clip("fryingComplete");
        m.frying = lib.Clip("frying");
        m.itemPlaced = lib.Variants("itemPlaced");
        m.itemTap = lib.Clip("itemTap");
        m.itemUnlock = lib.Variants("itemUnlock");
        m.wrongPick = lib.Clip("wrongPick");
        m.pouring = lib.Clip("pouring");
        m.ovenDoorOpen = lib.Clip("ovenDoorOpen");
        m.ovenDoorClose = lib.Clip("ovenDoorClose");
        m.oven = lib.Clip("oven");
        m.saucePouring = lib.Clip("saucePouring");
        m.itemThrow = lib.Clip("itemThrow");
        m.grilling = lib.Clip("grilling");
        m.spining = lib.Clip("spining");
        m.spinStoped = lib.Clip("spinStoped");
        m.mixSalad = lib.Clip("mixSalad");
        m.machinePress = lib.Clip("machinePress");
        m.juiceMaking = lib.Clip("juiceMaking");
        m.steamer = lib.Clip("steamer");
        m.maleWaiting = lib.Variants("maleWaiting");
        m.maleHappy = lib.Variants("maleHappy");
        m.maleAngry = lib.Variants("maleAngry");
        m.femaleWaiting = lib.Variants("femaleWaiting");
        m.femaleHappy = lib.Variants("femaleHappy");
        m.femaleAngry = lib.Variants("femaleAngry");
    }
}
