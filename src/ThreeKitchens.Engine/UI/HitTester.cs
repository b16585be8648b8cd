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
        var objects = runtime.CollectObjects(runtime.HitTestBuffer, includeInactive: false);
        try
        {
            ModalPanel? modal = null;
            foreach (var go in objects)
                if (go.GetComponent<ModalPanel>() is { enabled: true } m) modal = m;
            // Draw order puts the top-most last.
            for (int i = objects.Count - 1; i >= 0; i--)
            {
                var go = objects[i];
                if (go.GetComponent<Image>() is not { enabled: true, raycastTarget: true } image) continue;
                if (modal is not null && !go.transform.IsChildOf(modal.transform)) continue;
                if (image.Contains(point)) return image;
            }
            return null;
        }
        finally { objects.Clear(); }
    }

    /// <summary>The component that would take a tap landing on <paramref name="hit"/>.</summary>
    public static Component? HandlerFor(GameObject hit)
    {
        for (var t = hit.transform; t is not null; t = t.parent)
        {
            var components = t.gameObject.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is { isDestroyed: false, enabled: true } c && IsTapHandler(c)) return c;
        }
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
