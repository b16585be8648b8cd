using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.level;

/// <summary>
/// Keeps a customer figure alive while nobody touches it: it breathes and blinks while it stands at the counter,
/// its face follows its patience (calm, then impatient, then angry; happy only for a moment when a dish arrives),
/// it hops and gives off hearts when served, huffs when it leaves angry, and sends its coins flying to the top
/// bar when it pays. It only reads the customer's state and draws; it never changes what the customer does,
/// and it takes no numbers from the game's random source, so a seeded level plays out the same with or without it.
/// </summary>
public class CustomerLife : Component
{
    public Customer? customer;
    public Image? face;
    public Sprite? calmFace;
    public Sprite? impatientFace;
    public Sprite? angryFace;
    public Sprite? happyFace;
    public Sprite? calmBlink;
    public Sprite? impatientBlink;
    /// <summary>Hearts that rise over the head when a dish arrives.</summary>
    public Image[] hearts = [];
    /// <summary>The puff an angry customer huffs out on leaving.</summary>
    public Image? huff;
    public CustomerCoinFlight? coinFlight;
    /// <summary>Sets each figure's breath and blinks apart from the others'.</summary>
    public int figureIndex;
    public float breathSeconds = 2.6f;
    /// <summary>How far the chest rises, as a part of the figure's height.</summary>
    public float breathDepth = 0.025f;
    public float breathLift = 4f;
    /// <summary>Below this part of its patience a calm customer looks impatient.</summary>
    public float impatientBelow = 0.7f;
    public float happySeconds = 1.2f;
    public float hopSeconds = 0.4f;
    public float hopHeight = 26f;
    public float heartSeconds = 1.1f;
    public float huffSeconds = 0.9f;

    private float clock;
    private float servedAt = float.NegativeInfinity;
    private float huffAt = float.NegativeInfinity;
    private float nextBlink;
    private int blinks;
    private int lastServed;
    private bool wasTimedOut;
    private bool wasPaying;
    private Vector2 heartHome;
    private Vector2 huffHome;

    protected override void Start()
    {
        nextBlink = 1.2f + figureIndex * 0.37f;
        if (hearts.Length > 0) heartHome = hearts[0].transform.localPosition;
        if (huff != null) huffHome = huff.transform.localPosition;
        foreach (var heart in hearts) heart.gameObject.SetActive(false);
        huff?.gameObject.SetActive(false);
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (customer == null || dt <= 0) return;
        clock += dt;
        noticeEvents(customer);
        if (!isWalking()) breathe();
        showMood(customer);
        animateHearts();
        animateHuff();
    }

    /// <summary>The moments the figure reacts to, read from the customer's state as it changes.</summary>
    private void noticeEvents(Customer c)
    {
        if (c.dishesServed < lastServed) lastServed = 0;
        if (c.dishesServed > lastServed)
        {
            lastServed = c.dishesServed;
            servedAt = clock;
        }
        if (c.isTimeOut && !wasTimedOut) huffAt = clock;
        wasTimedOut = c.isTimeOut;
        bool paying = c.coinsCollectText != null && c.coinsCollectText.gameObject.activeSelf;
        if (paying && !wasPaying && c.rewardOfItems > 0) coinFlight?.launch(transform.position + new Vector2(0, -60), c.rewardOfItems);
        wasPaying = paying;
    }

    private bool isWalking() => customer?.body?.GetComponent<Animator>() is { enabled: true };

    /// <summary>Breath and the hop and huff shake, set afresh each frame on the body; its mirroring is kept.</summary>
    private void breathe()
    {
        var body = customer?.body?.transform;
        if (body == null) return;
        float phase = figureIndex * 0.9f;
        float breath = MathF.Sin(MathF.Tau * clock / breathSeconds + phase);
        float sinceServed = clock - servedAt;
        float hop = sinceServed < hopSeconds ? hopHeight * MathF.Sin(MathF.PI * sinceServed / hopSeconds) : 0;
        float sinceHuff = clock - huffAt;
        float shake = sinceHuff < 0.5f ? 7f * MathF.Sin(sinceHuff * 55f) * (1 - sinceHuff / 0.5f) : 0;
        body.localPosition = new Vector2(shake, -breathLift * breath - hop);
        float sign = body.localScale.X < 0 ? -1 : 1;
        body.localScale = new Vector3(sign, 1 + breathDepth * breath, 1);
    }

    private void showMood(Customer c)
    {
        if (face == null) return;
        var mood = moodFace(c);
        if (mood == null) return;
        if (clock >= nextBlink + 0.14f)
        {
            blinks++;
            nextBlink = clock + 2.2f + Wobble(figureIndex, blinks) * 2.4f;
        }
        bool blinking = clock >= nextBlink;
        if (blinking && ReferenceEquals(mood, calmFace) && calmBlink != null) mood = calmBlink;
        else if (blinking && ReferenceEquals(mood, impatientFace) && impatientBlink != null) mood = impatientBlink;
        face.sprite = mood;
    }

    private Sprite? moodFace(Customer c)
    {
        bool leaving = c.customerStayPosition == null && !c.isWaiting;
        if (leaving) return c.isAngery || c.isTimeOut ? angryFace : happyFace;
        if (!c.isWaiting) return calmFace;
        if (clock - servedAt < happySeconds) return happyFace;
        if (c.isAngery) return angryFace;
        float patience = c.patienceBar?.fillAmount ?? 1f;
        return patience < impatientBelow ? impatientFace : calmFace;
    }

    /// <summary>A steady 0..1 number per figure and blink, so the blinks of the figures never keep step.</summary>
    private static float Wobble(int figure, int n)
    {
        uint h = (uint)(figure * 7919 + n * 104729) * 2654435761u;
        return (h >> 8) / (float)(1 << 24);
    }

    private void animateHearts()
    {
        float t = (clock - servedAt) / heartSeconds;
        for (int i = 0; i < hearts.Length; i++)
        {
            var heart = hearts[i];
            float local = t - i * 0.12f;
            bool show = local is >= 0 and < 1;
            if (heart.gameObject.activeSelf != show) heart.gameObject.SetActive(show);
            if (!show) continue;
            float side = (i - (hearts.Length - 1) / 2f) * 40f;
            heart.transform.localPosition = heartHome + new Vector2(side + 8 * MathF.Sin(local * 9 + i), -90 * local);
            float grow = MathF.Min(1, local * 5);
            heart.transform.localScale = new Vector3(grow, grow, 1);
            heart.color = heart.color.WithAlpha(1 - local * local);
        }
    }

    private void animateHuff()
    {
        if (huff == null) return;
        float t = (clock - huffAt) / huffSeconds;
        bool show = t is >= 0 and < 1;
        if (huff.gameObject.activeSelf != show) huff.gameObject.SetActive(show);
        if (!show) return;
        float grow = 0.5f + 0.8f * t;
        huff.transform.localScale = new Vector3(grow, grow, 1);
        huff.transform.localPosition = huffHome + new Vector2(40 * t, -30 * t);
        huff.color = huff.color.WithAlpha(1 - t);
    }
}
