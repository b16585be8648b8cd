using System.Numerics;

namespace ThreeKitchens.Engine.Drawing;

/// <summary>The primitives of a sprite and its meshes, shared by every renamed copy of it.</summary>
internal sealed class SpriteArt
{
    private const int MaskedCacheSize = 8;

    private readonly object gate = new();
    private SpriteMesh? mesh;
    private readonly (FillMaskKey key, SpriteMesh mesh)[] masked = new (FillMaskKey, SpriteMesh)[MaskedCacheSize];
    private int maskedCount;

    public IReadOnlyList<Primitive> primitives { get; }

    public SpriteArt(IEnumerable<Primitive> primitives)
    {
        ArgumentNullException.ThrowIfNull(primitives);
        this.primitives = primitives.ToArray();
    }

    public SpriteMesh GetMesh()
    {
        lock (gate) return mesh ??= SpriteTessellator.Build(primitives);
    }

    /// <summary>
    /// The clipped mesh for a fill. A few recent fills are remembered, so a static fill costs
    /// nothing per frame and an animated one is clipped once per frame.
    /// </summary>
    public SpriteMesh GetMasked(FillMask mask, Vector2 size)
    {
        var full = GetMesh();
        var key = FillMaskKey.Of(mask);
        lock (gate)
        {
            for (int i = 0; i < maskedCount; i++)
            {
                if (masked[i].key != key) continue;
                var hit = masked[i];
                Array.Copy(masked, 0, masked, 1, i);
                masked[0] = hit;
                return hit.mesh;
            }
            var clipped = mask.WithAmount(key.QuantisedAmount).Apply(full, size);
            int keep = Math.Min(maskedCount, MaskedCacheSize - 1);
            Array.Copy(masked, 0, masked, 1, keep);
            masked[0] = (key, clipped);
            maskedCount = keep + 1;
            return clipped;
        }
    }
}
