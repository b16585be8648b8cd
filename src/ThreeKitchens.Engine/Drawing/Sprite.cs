using System.Numerics;

namespace ThreeKitchens.Engine.Drawing;

/// <summary>
/// A named picture made of vector primitives. Coordinates are local to the sprite: origin at its
/// centre, y down, in logical pixels; <see cref="size"/> is the box the picture was drawn for.
/// Sprites are immutable; <see cref="WithName"/> gives a renamed copy that shares primitives and meshes.
/// </summary>
public sealed class Sprite
{
    internal SpriteArt art { get; }

    public string name { get; }

    /// <summary>The natural size of the picture, centred on the origin.</summary>
    public Vector2 size { get; }

    public IReadOnlyList<Primitive> primitives => art.primitives;

    public Sprite(string name, Vector2 size, IEnumerable<Primitive> primitives)
        : this(name, size, new SpriteArt(primitives))
    {
        if (size.X <= 0 || size.Y <= 0)
            throw new ArgumentOutOfRangeException(nameof(size), size, $"Sprite '{name}' needs a positive size.");
    }

    private Sprite(string name, Vector2 size, SpriteArt art)
    {
        ArgumentNullException.ThrowIfNull(name);
        this.name = name;
        this.size = size;
        this.art = art;
    }

    public Sprite WithName(string newName) => new(newName, size, art);

    public override string ToString() => $"Sprite '{name}' {size.X}x{size.Y}";
}
