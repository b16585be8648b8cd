using System.Numerics;
using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.frontend;

/// <summary>
/// A horizontal slider made of images: a track that takes the taps, a fill and a knob. A tap on the
/// track sets the value from where it landed, in steps of a tenth.
/// </summary>
public class VolumeSlider : Component
{
    public const float step = 0.1f;

    public Image? track;
    public Image? fill;
    public Transform? knob;
    public float value = 1f;
    public Action<float>? onValueChanged;

    protected override void Start() => show();

    public override void OnTap()
    {
        if (track == null || Input.pointerPosition is not { } point) return;
        setValue(valueAt(point), notify: true);
    }

    public void setValue(float newValue, bool notify)
    {
        value = MathF.Round(Math.Clamp(newValue, 0f, 1f) / step) * step;
        show();
        if (!notify) return;
        onValueChanged?.Invoke(value);
        if (knob == null) return;
        knob.DOKill();
        knob.localScale = Vector3.One;
        knob.DOPunchScale(new Vector3(0.25f, 0.25f, 0), 0.25f);
    }

    /// <summary>The value under a point in logical screen coordinates.</summary>
    public float valueAt(Vector2 point)
    {
        if (track == null) return value;
        var local = track.transform.InverseTransformPoint(point);
        float width = track.size.X;
        return width <= 0 ? value : Math.Clamp(local.X / width + 0.5f, 0f, 1f);
    }

    private void show()
    {
        if (fill != null) fill.fillAmount = value;
        if (knob != null && track != null)
            knob.localPosition = new Vector2(track.transform.localPosition.X + (value - 0.5f) * track.size.X, knob.localPosition.Y);
    }
}
