using System.Numerics;

namespace ThreeKitchens.Engine;

/// <summary>
/// Calls its listeners when tapped while interactable. Gives a small press squash on the
/// object it sits on; a non-interactable button is drawn dimmed by the renderer.
/// </summary>
public sealed class Button : Component
{
    public bool interactable = true;
    public ButtonClickedEvent onClick = new();
    /// <summary>Squash the button briefly on a tap.</summary>
    public bool pressFeedback = true;

    public override void OnTap()
    {
        if (!interactable) return;
        if (pressFeedback) Squash();
        onClick.Invoke();
    }

    private void Squash()
    {
        var scale = transform.localScale;
        if (DOTween.IsTweening(transform)) return;
        DOTween.Sequence()
            .Append(transform.DOScale(scale * new Vector3(0.92f, 0.92f, 1), 0.06f).SetUpdate(true))
            .Append(transform.DOScale(scale, 0.1f).SetEase(Ease.OutBack).SetUpdate(true))
            .SetUpdate(true);
    }
}
