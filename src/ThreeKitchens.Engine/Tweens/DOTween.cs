using System.Numerics;

namespace ThreeKitchens.Engine;

/// <summary>Creates free tweens and sequences, and kills tweens per target or all at once.</summary>
public static class DOTween
{
    /// <summary>
    /// Looked up on every use, so calls act on whichever runtime is current at that moment.
    /// </summary>
    private static TweenManager Manager => EngineRuntime.Current.Tweens;

    public static Sequence Sequence() => Manager.AddSequence();

    public static Tween To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        Make(null, duration, new TweenedValue { property = TweenProperty.FloatValue, getter = getter, setter = setter, to = new Vector3(endValue, 0, 0) });

    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        Make(null, duration, new TweenedValue { property = TweenProperty.VectorValue, getter = getter, setter = setter, to = new Vector3(endValue, 0) });

    public static Tween To(Func<int> getter, Action<int> setter, int endValue, float duration) =>
        Make(null, duration, new TweenedValue { property = TweenProperty.IntValue, getter = getter, setter = setter, to = new Vector3(endValue, 0, 0) });

    /// <summary>A tween on a value of <paramref name="target"/>, killed with it.</summary>
    internal static Tween Make(object? target, float duration, in TweenedValue value) => Manager.Add(target, duration, value);

    /// <summary>A tween on <paramref name="property"/> of <paramref name="subject"/> towards <paramref name="to"/>, killed with it.</summary>
    internal static Tween Make(object subject, TweenProperty property, Vector3 to, float duration) =>
        Make(subject, duration, new TweenedValue { property = property, subject = subject, to = to });

    public static int Kill(object target, bool complete = false) => Manager.Kill(target, complete);
    public static void KillAll(bool complete = false) => Manager.KillAll(complete);
    public static bool IsTweening(object target) => Manager.IsTweening(target);
}
