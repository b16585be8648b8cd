using System.Numerics;
using Raylib_cs;

namespace ThreeKitchens.Desktop.Rendering;

/// <summary>
/// Drawing onto the letterboxed 1920 × 1080 canvas: the camera that scales it into the window, the
/// scissor that keeps it inside its box, and premultiplied-alpha blending, in which every picture and
/// text of the canvas is drawn. A pass can step aside for a moment to draw into a texture.
/// </summary>
public sealed class CanvasPass
{
    private Letterbox box;
    private bool active;

    public Letterbox Box => box;

    public void Begin(Letterbox letterbox)
    {
        box = letterbox;
        active = true;
        Enter();
    }

    public void End()
    {
        Leave();
        active = false;
    }

    /// <summary>Leaves the canvas's state (drawing what is batched), runs <paramref name="draw"/>, and comes back.</summary>
    public void Aside(Action draw)
    {
        if (active) Leave();
        draw();
        if (active) Enter();
    }

    private void Enter()
    {
        var camera = new Camera2D { Offset = box.Offset, Target = Vector2.Zero, Rotation = 0, Zoom = box.Scale };
        Raylib.BeginMode2D(camera);
        Raylib.BeginScissorMode((int)box.Offset.X, (int)box.Offset.Y, (int)(Letterbox.LogicalWidth * box.Scale), (int)(Letterbox.LogicalHeight * box.Scale));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    private static void Leave()
    {
        Raylib.EndBlendMode();
        Raylib.EndScissorMode();
        Raylib.EndMode2D();
    }
}
