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

    /// <summary>
    /// Clears the window to <paramref name="canvas"/> and paints the letterbox's bars in <paramref name="bars"/>, before
    /// <see cref="Begin"/>. A clear of the whole window is close to free for a software rasteriser, where a
    /// canvas-sized rectangle drawn over it would cost as much as a full-screen picture.
    /// </summary>
    public static void ClearWindow(Letterbox letterbox, int windowWidth, int windowHeight, Color bars, Color canvas)
    {
        Raylib.ClearBackground(canvas);
        int left = (int)letterbox.Offset.X, top = (int)letterbox.Offset.Y;
        int right = left + (int)(Letterbox.LogicalWidth * letterbox.Scale), bottom = top + (int)(Letterbox.LogicalHeight * letterbox.Scale);
        if (left > 0) Raylib.DrawRectangle(0, 0, left, windowHeight, bars);
        if (right < windowWidth) Raylib.DrawRectangle(right, 0, windowWidth - right, windowHeight, bars);
        if (top > 0) Raylib.DrawRectangle(0, 0, windowWidth, top, bars);
        if (bottom < windowHeight) Raylib.DrawRectangle(0, bottom, windowWidth, windowHeight - bottom, bars);
    }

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
