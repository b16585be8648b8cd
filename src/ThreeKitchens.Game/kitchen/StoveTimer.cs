using ThreeKitchens.Engine;
using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.kitchen;

/// <summary>The ring timer over a stove: its own image is the ring, child 0 the radial fill, child 1 the centre mark.</summary>
internal static class StoveTimer
{
    public static Image? FillImage(GameObject timer) => ChildImage(timer, 0);

    public static void SetLooks(GameObject timer, int look, Sprite[] ring, Sprite[] fill, Sprite[] mark)
    {
        SetSprite(timer.GetComponent<Image>(), ring, look);
        SetSprite(ChildImage(timer, 0), fill, look);
        SetSprite(ChildImage(timer, 1), mark, look);
    }

    private static Image? ChildImage(GameObject timer, int index) =>
        timer.transform.childCount > index ? timer.transform.GetChild(index).gameObject.GetComponent<Image>() : null;

    private static void SetSprite(Image? image, Sprite[] sprites, int index)
    {
        if (image != null && index < sprites.Length) image.sprite = sprites[index];
    }
}
