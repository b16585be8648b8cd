/*
 * Shows a level's progress towards its target. setTargetIconAndText runs first: it stores the
 * total and resets the bar and the count. addToTarget then divides each score it is given by that
 * stored total, so until a total is set the bar's fill stays at 0. Scene references that are not
 * set are skipped.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;
using ThreeKitchens.Game.kitchen;

namespace ThreeKitchens.Game.level;

/// <summary>The target panel: the target's icon, the side-target icon, "current/total" and a fill bar.</summary>
public class TargetedScript : Component
{
    public Text? targetTotalText;
    public Text? targetCurrentText;
    public Image? targetedIcon;
    public Image? sideTargetImage;
    /// <summary>By target kind: 0 coins, 1 dishes, 2 thumbs up.</summary>
    public Sprite?[] targetIconSprite = [];
    /// <summary>By side-target number.</summary>
    public Sprite?[] sideTargetSprites = [];
    public Image? fillBar;
    public int iconNumberActive;
    /// <summary>
    /// Held as a float so that dividing a whole score by it keeps the fraction: 30 of 120 gives
    /// 0.25, not 0.
    /// </summary>
    public float totalTargetSet;
    public float difference;
    public int targetCurrent;

    public void setTargetIconAndText(int iconNumber, int totalTarget, int sideTarget)
    {
        totalTargetSet = totalTarget;
        iconNumberActive = iconNumber;
        showSideTarget(sideTarget);
        // An icon number outside the array leaves the current picture in place.
        if (targetedIcon != null && iconNumber >= 0 && iconNumber < targetIconSprite.Length)
        {
            targetedIcon.sprite = targetIconSprite[iconNumber];
            targetedIcon.SetNativeSize();
        }
        if (fillBar != null) fillBar.fillAmount = 0;
        if (targetTotalText != null) targetTotalText.text = "/" + totalTarget;
        if (targetCurrentText != null) targetCurrentText.text = "0";
    }

    private void showSideTarget(int sideTarget)
    {
        if (sideTarget == 0)
        {
            sideTargetImage?.gameObject.SetActive(false);
            return;
        }
        // Sent before the image check, so the tutorial guide hears of the side target even without
        // an image to show.
        ITutorialGuide.current?.sendIDForTutorial("UseForSidetutprial" + sideTarget);
        if (sideTargetImage == null) return;
        if (sideTarget < sideTargetSprites.Length) sideTargetImage.sprite = sideTargetSprites[sideTarget];
        sideTargetImage.gameObject.SetActive(true);
    }

    /// <summary>The level's new score for its target kind.</summary>
    public void addToTarget(int amount)
    {
        // A zero total would divide to infinity; such a level has no target to fill.
        difference = totalTargetSet > 0 ? amount / totalTargetSet : 0;
        fillBar?.DOFillAmount(difference, 0.2f);
        if (targetedIcon != null)
        {
            var icon = targetedIcon.transform;
            // Ends a pulse still running, so that quick scores don't leave two tweens driving the
            // same scale.
            icon.DOKill();
            DOTween.Sequence().SetTarget(icon)
                .Append(icon.DOScale(1.2f, 0.1f))
                .Append(icon.DOScale(1f, 0.1f));
        }
        // The amount is the whole score so far, so it replaces the old value.
        targetCurrent = amount;
        if (targetCurrentText != null) targetCurrentText.text = NumberTexts.Of(amount);
    }
}
