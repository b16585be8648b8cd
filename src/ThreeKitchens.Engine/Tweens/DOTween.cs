/*
 * Builds tweens from getter and setter pairs and registers them with the TweenManager of the
 * current EngineRuntime. The To overloads differ only in how they interpolate. Kill, KillAll and
 * IsTweening pass straight to that same manager.
 */
using System.Numerics;

namespace ThreeKitchens.Engine;

/// <summary>Creates free tweens and sequences, and kills tweens per target or all at once.</summary>
public static class DOTween
{
    /// <summary>
    /// Looked up on every use, so calls act on whichever runtime is current at that moment.
    /// </summary>
    private static TweenManager Manager => EngineRuntime.Current.Tweens;

    public static Sequence Sequence() => Manager.Add(new Sequence());

    public static Tween To(Func<float> getter, Action<float> setter, float endValue, float duration)
    {
        // Shared by both lambdas: the capture step fills it from the getter, so the start value is
        // read then and not when To is called. From 10 to 20, t = 0.25 sets 12.5.
        float from = 0;
        return Manager.Add(new Tween(null, duration, () => from = getter(), t => setter(from + (endValue - from) * t)));
    }

    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration)
    {
        Vector2 from = default;
        return Manager.Add(new Tween(null, duration, () => from = getter(), t => setter(Vector2.Lerp(from, endValue, t))));
    }

    public static Tween To(Func<int> getter, Action<int> setter, int endValue, float duration)
    {
        int from = 0;
        // Rounds to the nearest integer, halves to even: from 0 to 5, t = 0.5 gives 2.5 and sets
        // 2.
        return Manager.Add(new Tween(null, duration, () => from = getter(), t => setter((int)MathF.Round(from + (endValue - from) * t))));
    }

    /// <summary>A tween on a value of <paramref name="target"/>, killed with it.</summary>
    internal static Tween Make(object target, float duration, Action capture, Action<float> apply) =>
        Manager.Add(new Tween(target, duration, capture, apply));

    public static int Kill(object target, bool complete = false) => Manager.Kill(target, complete);
    public static void KillAll(bool complete = false) => Manager.KillAll(complete);
    public static bool IsTweening(object target) => Manager.IsTweening(target);
}
