/*
 * Shows or hides a counter object by its saved unlock state, and marks the first time it is found
 * unlocked with a sparkle and sound, remembered under a second saved key.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.kitchen;

/// <summary>The counter objects' shared unlock rule: "Unlock_Item_Status" + the object's name reads 1, or unlocked by default.</summary>
public static class UnlockRule
{
    public static bool IsUnlocked(string objectName, bool byDefaultUnlock) =>
        byDefaultUnlock || GameEconomy.instance.getPreffrenceValue(GameConstants.unlockItemsStatus + objectName) == 1;

    public static bool Apply(GameObject target, bool byDefaultUnlock, GameObject? unlockParticles)
    {
        var unlocked = IsUnlocked(target.name, byDefaultUnlock);
        if (unlocked) CelebrateFirstUnlock(target.name, unlockParticles);
        target.SetActive(unlocked);
        return unlocked;
    }

    private static void CelebrateFirstUnlock(string objectName, GameObject? unlockParticles)
    {
        // The key is built from the object's name, so objects sharing a name share one
        // celebration.
        var key = GameConstants.unlockItemsStatus + objectName + "Particles";
        if (GameEconomy.instance.getPreffrenceValue(key) != 0) return;
        // Saved even when there are no particles: the sound alone then uses up the celebration.
        GameEconomy.instance.setPreffrenceValue(key, 1);
        if (unlockParticles != null)
        {
            unlockParticles.SetActive(true);
            unlockParticles.GetComponent<ParticleEffect>()?.Play();
        }
        SoundManager.instance?.upgradeItemSound(1);
    }
}
