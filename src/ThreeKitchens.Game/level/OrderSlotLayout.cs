using System.Numerics;
using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.level;

/// <summary>
/// Lays out the pictures of one order slot so a dish reads at a glance: the plate (or glass, or cake) and the food
/// on it stay whole in the middle, a side such as a salad sits small at the lower left and a sauce small at the
/// upper right, drawn over the plate. The slot's last child is the tick and stays last.
/// </summary>
public class OrderSlotLayout : Component
{
    /// <summary>Ingredients drawn small at <see cref="sideOffset"/>: salads and other sides.</summary>
    public string[] sideIngredients = [];
    /// <summary>Ingredients drawn at <see cref="sauceOffset"/> and <see cref="sauceScale"/>: small, or where they lie on the food.</summary>
    public string[] sauceIngredients = [];
    public Vector2 sideOffset = new(-38, 24);
    public Vector2 sauceOffset = new(40, -26);
    public float smallScale = 0.55f;
    public float sauceScale = 0.55f;
    /// <summary>Whole pictures drawn at their own scale: a tall glass or cup larger, a lobster with wide claws smaller.</summary>
    public (string ingredient, float scale)[] wholeScales = [];

    // Reused from order to order: a customer's slots are laid out every time an order is shown.
    private readonly List<Transform> whole = new();
    private readonly List<Transform> sides = new();
    private readonly List<Transform> sauces = new();

    /// <summary>Places the shown pictures by what they show; a second side or sauce takes the mirrored corner.</summary>
    public void arrange()
    {
        sortShownPictures();
        foreach (var picture in whole) place(picture, Vector2.Zero, wholeScaleOf(picture));
        for (int i = 0; i < sides.Count; i++) place(sides[i], corner(sideOffset, i), smallScale);
        for (int i = 0; i < sauces.Count; i++) place(sauces[i], corner(sauceOffset, i), sauceScale);
        int index = 0;
        foreach (var picture in whole) picture.SetSiblingIndex(index++);
        foreach (var picture in sides) picture.SetSiblingIndex(index++);
        foreach (var picture in sauces) picture.SetSiblingIndex(index++);
    }

    private enum Role { Whole, Side, Sauce }

    private void sortShownPictures()
    {
        whole.Clear();
        sides.Clear();
        sauces.Clear();
        for (int i = 0; i < transform.childCount - 1; i++)
        {
            var child = transform.GetChild(i);
            if (!child.gameObject.activeSelf) continue;
            var role = roleOf(child);
            (role == Role.Side ? sides : role == Role.Sauce ? sauces : whole).Add(child);
        }
    }

    private Role roleOf(Transform picture)
    {
        var name = picture.gameObject.GetComponent<IngridientName>()?.ingridientName ?? "";
        if (Array.IndexOf(sideIngredients, name) >= 0) return Role.Side;
        return Array.IndexOf(sauceIngredients, name) >= 0 ? Role.Sauce : Role.Whole;
    }

    private float wholeScaleOf(Transform picture)
    {
        var name = picture.gameObject.GetComponent<IngridientName>()?.ingridientName;
        foreach (var (ingredient, scale) in wholeScales)
            if (ingredient == name) return scale;
        return 1f;
    }

    private static Vector2 corner(Vector2 offset, int nth) => nth % 2 == 0 ? offset : new Vector2(-offset.X, offset.Y);

    private static void place(Transform picture, Vector2 at, float scale)
    {
        picture.localPosition = at;
        picture.localScale = new Vector3(scale, scale, 1);
    }
}
