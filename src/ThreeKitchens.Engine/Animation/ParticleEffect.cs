using System.Numerics;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Engine;

/// <summary>
/// Sprites thrown out from the object: a burst at the start of each emission cycle plus a steady
/// rate during it, repeated while <see cref="loop"/> is on. Each particle flies with its own
/// speed, falls with <see cref="gravity"/>, spins, and changes scale and alpha over its life.
/// Particles live in canvas coordinates (they do not follow the object once out) and are drawn by
/// the renderer from <see cref="particles"/>. Runs in game time; randomness comes from
/// <see cref="GameRandom"/>, so a seeded game repeats its effects. Showing the object plays the
/// effect when <see cref="playOnEnable"/> is on; hiding it stops and clears it.
/// </summary>
public sealed class ParticleEffect : Component
{
    private static readonly Vector2 PlainSize = new(16, 16);

    public Sprite? sprite;
    /// <summary>When not empty, each particle takes one of these at random instead of <see cref="sprite"/>.</summary>
    public Sprite[] sprites = Array.Empty<Sprite>();
    /// <summary>A particle's size at scale 1; zero means the sprite's natural size.</summary>
    public Vector2 size;
    public bool playOnEnable = true;
    public bool loop;
    /// <summary>Seconds of one emission cycle.</summary>
    public float duration = 1f;
    public int burst = 20;
    /// <summary>Particles a second during a cycle, besides the burst.</summary>
    public float rate;
    public int maxParticles = 200;
    public FloatRange lifetime = new(0.6f, 1.2f);
    public FloatRange speed = new(150f, 350f);
    /// <summary>The direction particles leave in, degrees: 0 right, -90 up, 90 down.</summary>
    public float direction = -90f;
    /// <summary>How widely directions spread around <see cref="direction"/>, degrees (360: all round).</summary>
    public float spread = 360f;
    /// <summary>Canvas units per second squared; y points down.</summary>
    public Vector2 gravity = new(0, 900f);
    /// <summary>The share of speed lost each second.</summary>
    public float drag;
    /// <summary>Degrees per second.</summary>
    public FloatRange spin = new(-180f, 180f);
    public FloatRange startScale = new(0.8f, 1.2f);
    /// <summary>The scale at the end of life, as a factor of the start scale.</summary>
    public float endScale = 0.3f;
    public Color color = Color.white;
    /// <summary>When not empty, each particle takes one of these at random instead of <see cref="color"/>.</summary>
    public Color[] colors = Array.Empty<Color>();
    public float startAlpha = 1f;
    public float endAlpha;
    /// <summary>The rectangle round the object (in its own units) that particles start from.</summary>
    public Vector2 emitterSize;
    public bool unscaledTime;

    private readonly List<Particle> live = new();
    private readonly Stack<Particle> spare = new();
    private bool emitting;
    private float cycleTime;
    private float rateCarry;

    public IReadOnlyList<Particle> particles => live;
    /// <summary>True while the effect emits.</summary>
    public bool isPlaying => emitting;
    /// <summary>True while it emits or particles are still flying.</summary>
    public bool isAlive => emitting || live.Count > 0;

    /// <summary>Starts over: clears what is flying and begins a cycle with its burst.</summary>
    public void Play()
    {
        Clear();
        emitting = true;
        cycleTime = 0;
        rateCarry = 0;
        Emit(burst);
    }

    /// <summary>Stops emitting; what is flying finishes its life unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        emitting = false;
        if (clear) Clear();
    }

    public void Clear()
    {
        foreach (var p in live) spare.Push(p);
        live.Clear();
    }

    /// <summary>Throws out <paramref name="count"/> particles now (within <see cref="maxParticles"/>).</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count && live.Count < maxParticles; i++) live.Add(Spawn());
    }

    protected internal override void OnEnable()
    {
        if (playOnEnable) Play();
    }

    protected internal override void OnDisable() => Stop(clear: true);

    protected internal override void Update() => Simulate(unscaledTime ? Time.unscaledDeltaTime : Time.deltaTime);

    private void Simulate(float dt)
    {
        if (dt <= 0) return;
        Age(dt);
        if (emitting) EmitOver(dt);
    }

    private void Age(float dt)
    {
        float keep = Math.Max(0, 1 - drag * dt);
        for (int i = live.Count - 1; i >= 0; i--)
        {
            var p = live[i];
            p.age += dt;
            if (p.age >= p.lifetime)
            {
                live.RemoveAt(i);
                spare.Push(p);
                continue;
            }
            p.velocity = (p.velocity + gravity * dt) * keep;
            p.position += p.velocity * dt;
            p.rotation += p.angularVelocity * dt;
            float k = p.normalizedAge;
            p.scale = p.startScale * (1 + (endScale - 1) * k);
            p.color = p.startColor.WithAlpha(p.startColor.a * (startAlpha + (endAlpha - startAlpha) * k));
        }
    }

    private void EmitOver(float dt)
    {
        rateCarry += rate * dt;
        int due = (int)rateCarry;
        rateCarry -= due;
        Emit(due);
        cycleTime += dt;
        if (cycleTime < duration) return;
        if (!loop)
        {
            emitting = false;
            return;
        }
        cycleTime -= duration;
        Emit(burst);
    }

    private Particle Spawn()
    {
        var p = spare.Count > 0 ? spare.Pop() : new Particle();
        var offset = new Vector2((GameRandom.value - 0.5f) * emitterSize.X, (GameRandom.value - 0.5f) * emitterSize.Y);
        float angle = (direction + transform.rotation + (GameRandom.value - 0.5f) * spread) * MathF.PI / 180f;
        p.position = emitterSize == Vector2.Zero ? transform.position : transform.TransformPoint(offset);
        p.velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed.Pick();
        p.rotation = GameRandom.Range(0f, 360f);
        p.angularVelocity = spin.Pick();
        p.startScale = startScale.Pick() * transform.lossyScale.X;
        p.scale = p.startScale;
        p.sprite = sprites.Length > 0 ? sprites[GameRandom.Range(0, sprites.Length)] : sprite;
        p.size = size != Vector2.Zero ? size : p.sprite?.size ?? PlainSize;
        p.startColor = colors.Length > 0 ? colors[GameRandom.Range(0, colors.Length)] : color;
        p.color = p.startColor.WithAlpha(p.startColor.a * startAlpha);
        p.age = 0;
        p.lifetime = Math.Max(0.01f, lifetime.Pick());
        return p;
    }
}
