/*
 * Checks TrailEffect, which records points behind a moving object and drops them once they are
 * older than its time setting. The tests move the object by tween or by hand, advance the headless
 * host and read the points, newest first. The shared trail keeps points for 0.5 s and spaces them
 * by at least 5 units.
 */
using System.Numerics;
using ThreeKitchens.Engine.Testing;
using ThreeKitchens.Engine.Tests.Support;

namespace ThreeKitchens.Engine.Tests.Animation;

public sealed class TrailEffectTests : IDisposable
{
    private readonly HeadlessHost host = TestHost.Create();
    private readonly TrailEffect trail;

    public TrailEffectTests()
    {
        trail = TestHost.Make<TrailEffect>("served dish");
        trail.time = 0.5f;
        trail.minDistance = 5f;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_moving_object_leaves_points_newest_first_that_age_away()
    {
        trail.transform.DOMove(new Vector2(600, 0), 1f).SetEase(Ease.Linear);

        // Running past the 0.5 s limit makes the oldest points expire, so the age check below has
        // something to prove.
        host.Advance(0.75);

        var points = trail.points;
        Assert.True(points.Count > 10);
        Assert.True(points[0].position.X > points[^1].position.X);
        Assert.True(points[0].age < points[^1].age);
        Assert.All(points, p => Assert.True(p.age <= 0.5f));
        Assert.Equal(trail.transform.position, trail.headPosition);
    }

    [Fact]
    public void A_still_object_keeps_a_single_point_where_it_stands()
    {
        host.Advance(1);
        Assert.Single(trail.points);

        // The jump is far beyond minDistance, so one step adds a second point. After another
        // second the old one has aged out, but the point where the object stands remains.
        trail.transform.position = new Vector2(100, 100);
        host.Step();
        Assert.Equal(2, trail.points.Count);
        host.Advance(1);

        Assert.Equal(new Vector2(100, 100), Assert.Single(trail.points).position);
    }

    [Fact]
    public void Turning_the_trail_off_clears_it()
    {
        trail.transform.DOMove(new Vector2(600, 0), 1f);
        host.Advance(0.5);
        Assert.NotEmpty(trail.points);

        trail.enabled = false;

        Assert.Empty(trail.points);
    }

    [Fact]
    public void Width_and_colour_fade_with_age()
    {
        trail.startWidth = 20;
        trail.endWidth = 0;
        trail.startColor = Color.white;
        trail.endColor = Color.white.WithAlpha(0);

        Assert.Equal(20, trail.WidthAt(0));
        // 0.25 s is half of the trail's 0.5 s, so the width is halfway from 20 to 0. At 2 s the
        // fade is held at its end; carried on, it would give a negative width.
        Assert.Equal(10, trail.WidthAt(0.25f), 3);
        Assert.Equal(0, trail.ColorAt(0.5f).a);
        Assert.Equal(0, trail.WidthAt(2f));
    }
}
