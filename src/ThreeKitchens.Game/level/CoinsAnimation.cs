/*
 * Drops a coin pile and lets it be collected once per drop: giveCoins shows the pile and clears
 * isClicked, and the first tap sets it again and swaps the coins for particles and a sound.
 */
using System.Collections;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.level;

/// <summary>A coin pile that a scene animation drops and the player taps to collect.</summary>
public class CoinsAnimation : Component
{
    public GameObject? coins;
    public ProceduralAnimation? coinAnimation;
    public ProceduralAnimation? coinsAnimation;
    public ParticleEffect? coinsParticles;
    public bool isClicked;
    public int customerReward;
    public int customerNumber;
    public float waitTime;
    public bool isTimeOutCustomer;

    /// <summary>Called by the scene's animation when the pile drops.</summary>
    public void giveCoins()
    {
        SoundManager.instance?.coinsThroughSound(1);
        coins?.SetActive(true);
        gameObject.SetActive(true);
        coinAnimation?.Play();
        isClicked = false;
    }

    public override void OnTap()
    {
        // A second tap on the same pile does nothing until giveCoins has run again.
        if (isClicked) return;
        isClicked = true;
        coins?.SetActive(false);
        if (coinsParticles != null)
        {
            coinsParticles.gameObject.SetActive(true);
            coinsParticles.Play();
        }
        SoundManager.instance?.coinsAddSound(1);
    }

    private static readonly WaitForSeconds tenthOfASecond = new(0.1f);

    public IEnumerator runSoundOfCoins()
    {
        // Counts one second down in tenths, which gives about ten coin sounds, the first of them
        // at once.
        for (float left = 1f; left > 0f; left -= 0.1f)
        {
            SoundManager.instance?.coinsAddSound(1);
            yield return tenthOfASecond;
        }
    }
}
