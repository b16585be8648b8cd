/*
 * Draws effects the engine has already simulated, reading their state and changing none of it.
 * Particles go through the sprite drawer, trails straight to raylib as lines and circles, and both
 * skip what is too faint to see.
 */
using System.Numerics;
using Raylib_cs;
using ThreeKitchens.Engine;
using EngineColor = ThreeKitchens.Engine.Color;

namespace ThreeKitchens.Desktop.Rendering;

/// <summary>Draws particle effects (in canvas coordinates) and trails as fading strokes.</summary>
internal static class EffectRenderer
{
    public static void DrawParticles(SpriteDrawer sprites, ParticleEffect effect, EngineColor tint)
    {
        // indexed, not foreach: an enumerator through the interface would be made every frame
        var particles = effect.particles;
        for (int i = 0; i < particles.Count; i++)
        {
            var p = particles[i];
            var color = p.color * tint;
            if (color.a <= 0.001f) continue;
            // Order matters: scale and turn about the particle's own centre, then move it into
            // place; rotation is in degrees.
            var world = Matrix3x2.CreateScale(p.scale) * Matrix3x2.CreateRotation(p.rotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(p.position);
            var size = p.size == Vector2.Zero ? p.sprite?.size ?? new Vector2(12, 12) : p.size;
            sprites.DrawSprite(p.sprite ?? PlainRect.Unit, world, size, color);
        }
    }

    public static void DrawTrail(TrailEffect trail, EngineColor tint)
    {
        // The stroke starts at the head and runs through the points in list order.
        var previous = trail.headPosition;
        var points = trail.points;
        for (int i = 0; i < points.Count; i++)
        {
            var point = points[i];
            var color = trail.ColorAt(point.age) * tint;
            float width = trail.WidthAt(point.age);
            if (color.a > 0.001f && width > 0.2f)
            {
                Raylib.DrawLineEx(previous, point.position, width, SceneRenderer.ToRay(color));
                Raylib.DrawCircleV(point.position, width / 2f, SceneRenderer.ToRay(color));
            }
            // Moves on even when a segment was skipped, so the next one starts at its true
            // neighbour and does not bridge the gap.
            previous = point.position;
        }
    }
}
