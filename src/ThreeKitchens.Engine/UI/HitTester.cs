using System.Numerics;

namespace ThreeKitchens.Engine;

/// <summary>
/// Finds what a tap at a canvas point lands on: the top-most active raycast image whose
/// rectangle holds the point, then the nearest tap handler on it or its ancestors. While a
/// modal panel is active only its subtree can be hit.
/// </summary>
public static class HitTester
{
    private static readonly Dictionary<Type, bool> HandlesTaps = new();

    public static Image? TopImageAt(EngineRuntime runtime, Vector2 point)
    {
        Image? top = null;
        ModalPanel? modal = null;
        var objects = runtime.AllObjects(includeInactive: false).ToList();
        foreach (var go in objects)
            if (go.GetComponent<ModalPanel>() is { enabled: true } m) modal = m;
        foreach (var go in objects)
        {
            if (modal is not null && !go.transform.IsChildOf(modal.transform)) continue;
            var image = go.GetComponent<Image>();
            if (image is { enabled: true, raycastTarget: true } && image.Contains(point)) top = image;
        }
        return top;
    }

    /// <summary>The component that would take a tap landing on <paramref name="hit"/>.</summary>
    public static Component? HandlerFor(GameObject hit)
    {
        for (var t = hit.transform; t is not null; t = t.parent)
            foreach (var c in t.gameObject.Components)
                if (!c.isDestroyed && c.enabled && IsTapHandler(c)) return c;
        return null;
    }

    public static bool IsTapHandler(Component c)
    {
        var type = c.GetType();
        lock (HandlesTaps)
        {
            if (!HandlesTaps.TryGetValue(type, out bool handles))
            {
                var method = type.GetMethod(nameof(Component.OnTap), Type.EmptyTypes);
                HandlesTaps[type] = handles = method is not null && method.DeclaringType != typeof(Component);
            }
            return handles;
        }
    }

    /// <summary>The tappable thing under the pointer, for hover feedback; null over nothing tappable.</summary>
    public static GameObject? HoverTarget(EngineRuntime runtime, Vector2 point)
    {
        var image = TopImageAt(runtime, point);
        if (image is null) return null;
        return HandlerFor(image.gameObject) switch
        {
            Button { interactable: false } => null,
            { } handler => handler.gameObject,
            null => null,
        };
    }
}
