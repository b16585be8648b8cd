using System.Numerics;

namespace ThreeKitchens.Engine;

/// <summary>
/// Slides its content along one axis inside a viewport. <see cref="value"/> runs from 0 (the start
/// of the content in view) to 1 (its end in view). The wheel, the arrow and page keys and a drag
/// over the content move it while no modal dialog is up.
/// </summary>
public sealed class ScrollView : Component
{
    public Transform? content;
    /// <summary>True: the content slides left and right; false: up and down.</summary>
    public bool horizontal = true;
    /// <summary>How far the content can slide, in canvas units (content length minus viewport length).</summary>
    public float range;
    public float wheelStep = 240f;
    public float keyStep = 320f;
    public float pageStep = 1400f;
    /// <summary>Content position at value 0, in its parent's space.</summary>
    public Vector2 origin;
    /// <summary>Follows the pointer's drag and the keys only while true.</summary>
    public bool acceptsInput = true;

    private float current;

    public float value
    {
        get => current;
        set
        {
            current = Math.Clamp(float.IsFinite(value) ? value : 0, 0, 1);
            place();
        }
    }

    protected internal override void Start() => place();

    protected internal override void Update()
    {
        // A dialog over the view takes the keys and the pointer.
        if (!acceptsInput || range <= 0 || ModalPanel.anyActive) return;
        float move = keyMove() + pointerMove();
        if (move != 0) value = current + move / range;
    }

    private float keyMove()
    {
        float step = 0;
        if (Input.GetKeyDown(horizontal ? KeyCode.RightArrow : KeyCode.UpArrow)) step += keyStep;
        if (Input.GetKeyDown(horizontal ? KeyCode.LeftArrow : KeyCode.DownArrow)) step -= keyStep;
        if (Input.GetKeyDown(KeyCode.PageDown)) step += pageStep;
        if (Input.GetKeyDown(KeyCode.PageUp)) step -= pageStep;
        return step;
    }

    private float pointerMove()
    {
        if (Input.pointerPosition is not { } pointer || !isPointerOverContent(pointer)) return 0;
        float wheel = Input.scrollWheel * wheelStep;
        var drag = Input.dragDelta;
        // Dragging the content left shows what lies to its right.
        return wheel - (horizontal ? drag.X : -drag.Y);
    }

    private bool isPointerOverContent(Vector2 pointer)
    {
        if (content is null) return false;
        var top = HitTester.TopImageAt(EngineRuntime.Current, pointer);
        if (top is null) return true;
        for (var t = top.transform; t is not null; t = t.parent)
            if (t == content || t == transform) return true;
        return false;
    }

    private void place()
    {
        if (content is null) return;
        float offset = current * range;
        content.localPosition = horizontal ? origin - new Vector2(offset, 0) : origin + new Vector2(0, offset);
    }
}
