using ThreeKitchens.Engine;
using ThreeKitchens.Game.frontend;
using ThreeKitchens.Game.sound;

namespace ThreeKitchens.Game.level;

/// <summary>
/// The combo meter: each dish delivered before the ring has emptied lights the next lamp, lengthens the
/// window for the next dish by 2 s and earns a random bonus of up to (step - 1) times the dish's price.
/// </summary>
public class Combo : Component
{
    public UiMAnager? uiManager;
    public int comboCounter;
    public float comboTimer;
    public float timeToIncrease;
    public int comboCoins;
    public bool isOpened;
    public Image? animateCircle;
    /// <summary>One lamp per step; a lit lamp is a shown picture.</summary>
    public Image?[] comboCounterImages = [];

    private Tween? countdown;

    protected override void Start() => timeToIncrease = comboTimer;

    /// <summary>A dish of price <paramref name="coins"/> was delivered; returns the combo step to show (0 for none).</summary>
    public int doComboOn(int coins)
    {
        countdown?.Kill();
        if (comboCounter < comboCounterImages.Length)
        {
            lightLamp(comboCounterImages[comboCounter]);
            comboCounter++;
            timeToIncrease += 2;
        }
        isOpened = true;
        comboCoins += coins * GameRandom.Range(0, Math.Max(1, comboCounter));
        startCountdown();
        return comboCounter >= 2 ? comboCounter - 1 : 0;
    }

    private static void lightLamp(Image? lamp)
    {
        if (lamp == null) return;
        lamp.gameObject.SetActive(true);
        lamp.transform.DOKill();
        lamp.transform.localScale = System.Numerics.Vector3.One;
        lamp.transform.DOPunchScale(new System.Numerics.Vector3(0.35f, 0.35f, 0), 0.3f);
    }

    private void startCountdown()
    {
        SoundManager.instance?.comboActiveSound(0.3f);
        if (animateCircle == null)
        {
            countdown = DOTween.To(() => 0f, _ => { }, 1f, timeToIncrease).OnComplete(endCombo);
            return;
        }
        animateCircle.fillAmount = 1;
        countdown = animateCircle.DOFillAmount(0, timeToIncrease).SetEase(Ease.Linear).OnComplete(endCombo);
    }

    private void endCombo()
    {
        countdown = null;
        comboCounter = 0;
        isOpened = false;
        timeToIncrease = comboTimer;
        foreach (var lamp in comboCounterImages) lamp?.gameObject.SetActive(false);
    }
}
