using System.Numerics;

namespace ThreeKitchens.Engine;

/// <summary>
/// Remembers where its object has been for the last <see cref="time"/> seconds, for the renderer
/// to draw as a stroke that narrows and fades from the object back along its path: from
/// <see cref="headPosition"/> through <see cref="points"/> (newest first), with
/// <see cref="WidthAt"/> and <see cref="ColorAt"/> of each point's age. Ages in game time.
/// Turning the trail off (disabling it or hiding its object) clears it.
/// </summary>
public sealed class TrailEffect : Component
{
    /// <summary>Seconds a point stays on the trail.</summary>
    public float time = 0.35f;
    /// <summary>A new point is kept once the object has moved this far from the last one.</summary>
    public float minDistance = 6f;
    public float startWidth = 24f;
    public float endWidth;
    public Color startColor = Color.white;
    public Color endColor = Color.white.WithAlpha(0);
    /// <summary>Whether new points are added; off, the trail shrinks away behind a still head.</summary>
    public bool emitting = true;
    public bool unscaledTime;

    private readonly List<TrailPoint> trail = new();

    /// <summary>Newest first.</summary>
    public IReadOnlyList<TrailPoint> points => trail;

    /// <summary>Where the stroke starts: the object's world position now.</summary>
    public Vector2 headPosition => transform.position;

    public float WidthAt(float age) => startWidth + (endWidth - startWidth) * Fraction(age);

    public Color ColorAt(float age) => Color.Lerp(startColor, endColor, Fraction(age));

    public void Clear() => trail.Clear();

    protected internal override void OnEnable()
    {
        Clear();
        if (emitting) trail.Add(new TrailPoint(transform.position, 0));
    }

    protected internal override void OnDisable() => Clear();

    protected internal override void Update() => Step(unscaledTime ? Time.unscaledDeltaTime : Time.deltaTime);

    private void Step(float dt)
    {
        for (int i = 0; i < trail.Count; i++) trail[i] = trail[i] with { age = trail[i].age + dt };
        int keep = trail.Count;
        while (keep > 0 && trail[keep - 1].age > time) keep--;
        trail.RemoveRange(keep, trail.Count - keep);
        if (!emitting) return;
        var here = transform.position;
        if (trail.Count == 0 || Vector2.Distance(trail[0].position, here) >= minDistance)
            trail.Insert(0, new TrailPoint(here, 0));
    }

    private float Fraction(float age) => time > 0 ? Math.Clamp(age / time, 0f, 1f) : 1f;
}
