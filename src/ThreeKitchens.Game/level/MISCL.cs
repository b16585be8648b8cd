/*
 * Puts the Animator's state integer back to the normal value, or plays the pop sound; without an
 * Animator or sound manager nothing happens.
 */
using ThreeKitchens.Engine;
using ThreeKitchens.Game.data;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.level;

/// <summary>Called by the customer figure's animations.</summary>
public class MISCL : Component
{
    public void changeConditionOfCustomerToNormal()
    {
        GetComponent<Animator>()?.SetInteger(GameConstants.customerState, GameConstants.normalAnimCustomer);
    }

    public void ButtonPopSound() => SoundManager.instance?.levelButtonAppearSound(1);
}
