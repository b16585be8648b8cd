using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.art;

namespace ThreeKitchens.Game.frontend;

/// <summary>The thin bar under the map that shows how far along the path the view is, with page arrows beside it.</summary>
public class MapScrollIndicator : Component
{
    public const float pageFraction = 0.75f;

    public ScrollView? scroll;
    public Transform? handle;
    public float trackWidth;

    protected override void Update()
    {
        if (scroll == null || handle == null) return;
        handle.localPosition = new Vector2((scroll.value - 0.5f) * trackWidth, 0);
    }

    public void pageLeft() => page(-1);
    public void pageRight() => page(1);

    private void page(int direction)
    {
        if (scroll == null || scroll.range <= 0) return;
        SoundManagerTap();
        scroll.value += direction * DialogueKit.ScreenSize.X * pageFraction / scroll.range;
    }

    private static void SoundManagerTap() => sound.SoundManager.instance?.buttonSound(1);
}
