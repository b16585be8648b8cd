using System.Numerics;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Engine;

/// <summary>
/// One particle of a <see cref="ParticleEffect"/>, in canvas coordinates. The renderer draws
/// <see cref="sprite"/> (a plain square when null) at <see cref="position"/>, <see cref="size"/>
/// times <see cref="scale"/>, turned by <see cref="rotation"/> degrees and tinted by <see cref="color"/>.
/// </summary>
public sealed class Particle
{
    public Vector2 position { get; internal set; }
    public Vector2 velocity { get; internal set; }
    public float rotation { get; internal set; }
    public float angularVelocity { get; internal set; }
    public float scale { get; internal set; }
    public float startScale { get; internal set; }
    public Vector2 size { get; internal set; }
    public Color color { get; internal set; }
    public Color startColor { get; internal set; }
    public Sprite? sprite { get; internal set; }
    public float age { get; internal set; }
    public float lifetime { get; internal set; }

    /// <summary>0 when born, 1 when it dies.</summary>
    public float normalizedAge => lifetime > 0 ? Math.Clamp(age / lifetime, 0f, 1f) : 1f;
}
