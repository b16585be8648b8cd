using System.Collections;
using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.kitchen;

/// <summary>
/// The stream of a machine that pours (a juicer, a jug): shown while it pours, its frames alternating every
/// 0.1 s, hidden when it stops. The machine keeps the handle of the running routine.
/// </summary>
public static class PouringStream
{
    public const float frameSeconds = 0.1f;
    private static readonly WaitForSeconds nextFrame = new(frameSeconds);

    /// <summary>The stream frames of the machine's upgrade level.</summary>
    public static Sprite[] framesOfLevel(int level, Sprite[] level0, Sprite[] level1, Sprite[] level2) =>
        (level switch { 2 => level2, 1 => level1, _ => level0 }).ToArray();

    /// <summary>Starts (or restarts) the stream on <paramref name="machine"/>; returns the routine's handle.</summary>
    public static Coroutine start(Component machine, Coroutine? running, Image? stream, Func<Sprite[]> frames)
    {
        if (running != null) machine.StopCoroutine(running);
        return machine.StartCoroutine(pour(stream, frames));
    }

    /// <summary>Stops the stream and hides it; the handle is spent.</summary>
    public static void stop(Component machine, Coroutine? running, Image? stream)
    {
        if (running != null) machine.StopCoroutine(running);
        stream?.gameObject.SetActive(false);
    }

    private static IEnumerator pour(Image? stream, Func<Sprite[]> frames)
    {
        stream?.gameObject.SetActive(true);
        for (int frame = 0; ; frame++)
        {
            var shown = frames();
            if (stream != null && shown.Length > 0) stream.sprite = shown[frame % shown.Length];
            yield return nextFrame;
        }
    }
}
