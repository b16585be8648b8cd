/*
 * Checks the easing functions directly, without a host: the ends for each Ease value, and sample
 * points for a few curves.
 */
namespace ThreeKitchens.Engine.Tests.Tweens;

public sealed class EaseTests
{
    public static TheoryData<Ease> AllEases() => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_exactly_at_0_and_ends_exactly_at_1(Ease ease)
    {
        // Compared without tolerance, so a curve that merely comes close to 0 or 1 through
        // rounding fails.
        Assert.Equal(0f, EaseFunctions.Evaluate(0, ease));
        Assert.Equal(1f, EaseFunctions.Evaluate(1, ease));
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_holds_its_ends_outside_0_to_1(Ease ease)
    {
        Assert.Equal(0f, EaseFunctions.Evaluate(-0.5f, ease));
        Assert.Equal(1f, EaseFunctions.Evaluate(1.5f, ease));
    }

    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    public void Eases_follow_their_curves_between_the_ends(Ease ease, float t, float expected)
    {
        // OutQuad at 0.5 is 1 - 0.5 * 0.5 = 0.75, and InOutQuad at 0.25 is 2 * 0.25 * 0.25 =
        // 0.125.
        Assert.Equal(expected, EaseFunctions.Evaluate(t, ease), 5);
    }

    [Fact]
    public void Back_eases_overshoot()
    {
        // Results may leave 0 to 1 while the time is inside it, so the time can be clamped but not
        // the result.
        Assert.True(EaseFunctions.Evaluate(0.8f, Ease.OutBack) > 1);
        Assert.True(EaseFunctions.Evaluate(0.2f, Ease.InBack) < 0);
    }
}
