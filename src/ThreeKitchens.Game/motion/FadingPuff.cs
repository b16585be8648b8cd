using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.motion;

/// <summary>
/// Smoke over burnt food: it billows for a few seconds after the food burns, then thins away, and the burnt food
/// just sits there until it is binned. Showing the puff again starts it over.
/// </summary>
public class FadingPuff : Component
{
    public float holdSeconds = 3f;
    public float fadeSeconds = 1.2f;

    private float age;
    private float restAlpha = -1;

    public bool hasFaded => age >= holdSeconds + fadeSeconds;

    protected override void OnEnable()
    {
        age = 0;
        var image = GetComponent<Image>();
        if (image == null) return;
        if (restAlpha < 0) restAlpha = image.color.a;
        image.color = image.color.WithAlpha(restAlpha);
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (dt <= 0 || hasFaded) return;
        age += dt;
        var image = GetComponent<Image>();
        if (image == null || age < holdSeconds) return;
        float left = 1 - MathF.Min(1, (age - holdSeconds) / fadeSeconds);
        image.color = image.color.WithAlpha(restAlpha * left);
    }
}
