using System.Numerics;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Engine;

/// <summary>Ready-made clips: pulse, bob, sway, spin, blink, fade, shake, bounce, pop and picture frames.</summary>
public static class ProceduralClips
{
    private const float Turn = MathF.PI * 2;

    /// <summary>Grows and shrinks by <paramref name="amount"/> of its size, once per <paramref name="period"/>.</summary>
    public static ProceduralClip Pulse(string name = "pulse", float amount = 0.08f, float period = 0.8f) =>
        new(name, period, PoseChannels.Scale, (p, rest) => rest with { scale = Scaled(rest.scale, 1 + amount * MathF.Sin(Turn * p)) });

    /// <summary>Floats up by <paramref name="height"/> and back down, once per <paramref name="period"/>.</summary>
    public static ProceduralClip Bob(string name = "bob", float height = 10f, float period = 1f) =>
        new(name, period, PoseChannels.Position, (p, rest) => rest with { position = rest.position - new Vector2(0, height * MathF.Sin(Turn * p)) });

    /// <summary>Rocks <paramref name="degrees"/> either way, once per <paramref name="period"/>.</summary>
    public static ProceduralClip Sway(string name = "sway", float degrees = 8f, float period = 1.2f) =>
        new(name, period, PoseChannels.Rotation, (p, rest) => rest with { rotation = rest.rotation + degrees * MathF.Sin(Turn * p) });

    /// <summary>Turns round and round; a negative speed turns the other way.</summary>
    public static ProceduralClip Spin(string name = "spin", float degreesPerSecond = 180f)
    {
        if (degreesPerSecond == 0) throw new ArgumentOutOfRangeException(nameof(degreesPerSecond), "A spin needs a speed.");
        float sign = MathF.Sign(degreesPerSecond);
        return new(name, 360f / MathF.Abs(degreesPerSecond), PoseChannels.Rotation, (p, rest) => rest with { rotation = rest.rotation + sign * 360f * p });
    }

    /// <summary>Fades smoothly down to <paramref name="lowOpacity"/> and back, once per <paramref name="period"/>.</summary>
    public static ProceduralClip Blink(string name = "blink", float period = 0.6f, float lowOpacity = 0.2f) =>
        new(name, period, PoseChannels.Opacity, (p, rest) => rest with { opacity = 1 + (lowOpacity - 1) * (0.5f - 0.5f * MathF.Cos(Turn * p)) });

    /// <summary>Changes the opacity from <paramref name="from"/> to <paramref name="to"/> once.</summary>
    public static ProceduralClip Fade(string name, float from, float to, float duration) =>
        new(name, duration, PoseChannels.Opacity, (p, rest) => rest with { opacity = from + (to - from) * p }, loop: false);

    /// <summary>Shakes about its place, dying away over <paramref name="duration"/>; the same every time.</summary>
    public static ProceduralClip Shake(string name = "shake", float strength = 12f, float duration = 0.4f, int vibrato = 10) =>
        new(name, duration, PoseChannels.Position, (p, rest) =>
        {
            float fade = 1 - p;
            var offset = new Vector2(MathF.Sin(Turn * vibrato * p), 0.6f * MathF.Sin(Turn * vibrato * 1.37f * p + 1f));
            return rest with { position = rest.position + offset * strength * fade };
        }, loop: false);

    /// <summary>A quick swell by <paramref name="amount"/> and back, as when a thing is tapped.</summary>
    public static ProceduralClip Bounce(string name = "bounce", float amount = 0.15f, float duration = 0.25f) =>
        new(name, duration, PoseChannels.Scale, (p, rest) => rest with { scale = Scaled(rest.scale, 1 + amount * MathF.Sin(MathF.PI * p)) }, loop: false);

    /// <summary>Appears from nothing, overshooting to <paramref name="overshoot"/> of its size before settling.</summary>
    public static ProceduralClip Pop(string name = "pop", float duration = 0.35f, float overshoot = 1.2f) =>
        new(name, duration, PoseChannels.Scale, (p, rest) =>
        {
            const float peakAt = 0.6f;
            float k = p < peakAt
                ? overshoot * EaseFunctions.Evaluate(p / peakAt, Ease.OutQuad)
                : overshoot + (1 - overshoot) * EaseFunctions.Evaluate((p - peakAt) / (1 - peakAt), Ease.InOutSine);
            return rest with { scale = Scaled(rest.scale, k) };
        }, loop: false);

    /// <summary>Shows <paramref name="frames"/> one after another at <paramref name="framesPerSecond"/>.</summary>
    public static ProceduralClip Frames(string name, IReadOnlyList<Sprite> frames, float framesPerSecond, bool loop = true)
    {
        if (frames.Count == 0) throw new ArgumentException($"Clip '{name}' needs at least one frame.", nameof(frames));
        var copy = frames.ToArray();
        return new(name, copy.Length / framesPerSecond, PoseChannels.Sprite,
            (p, rest) => rest with { sprite = copy[Math.Min(copy.Length - 1, (int)(p * copy.Length))] }, loop);
    }

    private static Vector3 Scaled(Vector3 scale, float k) => new(scale.X * k, scale.Y * k, scale.Z);
}
