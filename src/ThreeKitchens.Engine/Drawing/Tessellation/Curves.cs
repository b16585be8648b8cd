/*
 * Supplies the angle helpers and the flattened curves that the fill and stroke code builds on.
 * Arcs and ellipses take their step count from Segments, which bounds the gap to the true curve,
 * while Béziers and splines derive theirs from control point distances. Angles are in radians and
 * grow from +x towards +y, which is clockwise on a y-down screen. Closed curves leave out the
 * repeat of their first point, and open ones include both ends.
 */
using System.Numerics;

namespace ThreeKitchens.Engine.Drawing;

/// <summary>Flattens curves into points, fine enough to stay smooth when drawn at twice the natural size.</summary>
internal static class Curves
{
    /// <summary>Largest gap between a curve and its chords, in logical pixels at natural size.</summary>
    private const float Tolerance = 0.3f;

    public static float ToRadians(float degrees) => degrees * MathF.PI / 180f;

    public static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    public static Vector2 Rotate(Vector2 v, float radians)
    {
        float c = MathF.Cos(radians), s = MathF.Sin(radians);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }

    /// <summary>Segments for an arc of <paramref name="radius"/> sweeping <paramref name="sweepRadians"/>.</summary>
    public static int Segments(float radius, float sweepRadians)
    {
        // A chord spanning angle s on radius r strays about r·s²/8 from the arc, and solving that
        // for Tolerance gives the step below. Radius 60 gives a step of 0.2, so a full circle
        // takes 6.28 / 0.2, rounded up to 32 segments. The minimum keeps at least six segments per
        // full turn and two per arc; radii within Tolerance use steps of an eighth of a turn
        // instead.
        float sweep = MathF.Abs(sweepRadians);
        if (radius <= Tolerance) return Math.Max(2, (int)MathF.Ceiling(sweep / (MathF.PI / 4)));
        float step = MathF.Sqrt(8f * Tolerance / radius);
        int minimum = Math.Max(2, (int)MathF.Ceiling(6 * sweep / (2 * MathF.PI)));
        return Math.Clamp((int)MathF.Ceiling(sweep / step), minimum, 256);
    }

    /// <summary>Points on an arc, both ends included.</summary>
    public static List<Vector2> Arc(Vector2 centre, float radius, float startRadians, float sweepRadians)
    {
        int n = Segments(radius, sweepRadians);
        var points = new List<Vector2>(n + 1);
        for (int i = 0; i <= n; i++)
            points.Add(centre + Direction(startRadians + sweepRadians * i / n) * radius);
        return points;
    }

    /// <summary>A closed ellipse boundary, the last point not repeating the first.</summary>
    public static List<Vector2> Ellipse(Vector2 centre, Vector2 radii, float rotationRadians)
    {
        // The larger radius sets the count, so the flatter direction gets at least as many points
        // as it needs.
        int n = Segments(MathF.Max(radii.X, radii.Y), 2 * MathF.PI);
        var points = new List<Vector2>(n);
        for (int i = 0; i < n; i++)
        {
            float a = 2 * MathF.PI * i / n;
            points.Add(centre + Rotate(new Vector2(MathF.Cos(a) * radii.X, MathF.Sin(a) * radii.Y), rotationRadians));
        }
        return points;
    }

    /// <summary>
    /// Lays out the outline around the origin, then rotates and moves it into place. The radius is
    /// limited to half the shorter side: 30 on a 40 by 20 box becomes 10, and the arcs on each
    /// short side then meet in a repeated point. A radius of zero gives just the four corners.
    /// </summary>
    public static List<Vector2> RoundedRect(Vector2 centre, Vector2 size, float cornerRadius, float rotationRadians)
    {
        var half = size / 2;
        float r = Math.Clamp(cornerRadius, 0, MathF.Min(half.X, half.Y));
        var points = new List<Vector2>();
        // corners clockwise from the top right, each a quarter arc
        var corners = new[]
        {
            (new Vector2(half.X - r, -half.Y + r), -MathF.PI / 2),
            (new Vector2(half.X - r, half.Y - r), 0f),
            (new Vector2(-half.X + r, half.Y - r), MathF.PI / 2),
            (new Vector2(-half.X + r, -half.Y + r), MathF.PI),
        };
        foreach (var (corner, start) in corners)
        {
            if (r <= 0) points.Add(corner);
            else points.AddRange(Arc(corner, r, start, MathF.PI / 2));
        }
        for (int i = 0; i < points.Count; i++) points[i] = centre + Rotate(points[i], rotationRadians);
        return points;
    }

    public static List<Vector2> Bezier(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3)
    {
        // The control polygon is never shorter than the curve, so its length is a cheap upper
        // bound for choosing the count. A length of 100 gives 20 segments; short curves still get
        // 6 and long ones stop at 64.
        float hull = Vector2.Distance(p0, p1) + Vector2.Distance(p1, p2) + Vector2.Distance(p2, p3);
        int n = Math.Clamp((int)MathF.Ceiling(hull / 5f), 6, 64);
        var points = new List<Vector2>(n + 1);
        for (int i = 0; i <= n; i++)
        {
            float t = i / (float)n, u = 1 - t;
            points.Add(u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3);
        }
        return points;
    }

    /// <summary>A closed Catmull-Rom curve through every control point.</summary>
    public static List<Vector2> ClosedSpline(IReadOnlyList<Vector2> controls)
    {
        int n = controls.Count;
        var points = new List<Vector2>();
        // Fewer than three controls enclose nothing, so they come back as they are, in a new list.
        if (n < 3)
        {
            points.AddRange(controls);
            return points;
        }
        for (int i = 0; i < n; i++)
        {
            var p0 = controls[(i - 1 + n) % n];
            var p1 = controls[i];
            var p2 = controls[(i + 1) % n];
            var p3 = controls[(i + 2) % n];
            int steps = Math.Clamp((int)MathF.Ceiling(Vector2.Distance(p1, p2) / 6f), 3, 16);
            // Stops short of the span's end, because the next span starts with that very point;
            // the last span ends where the first began.
            for (int s = 0; s < steps; s++)
                points.Add(CatmullRom(p0, p1, p2, p3, s / (float)steps));
        }
        return points;
    }

    /// <summary>
    /// Gives p1 at t = 0 and p2 at t = 1; p0 and p3 only shape the tangents, which lets
    /// neighbouring spans join smoothly.
    /// </summary>
    private static Vector2 CatmullRom(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }
}
