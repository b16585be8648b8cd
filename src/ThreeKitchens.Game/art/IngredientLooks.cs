using ThreeKitchens.Engine.Drawing;

namespace ThreeKitchens.Game.art;

/// <summary>
/// Makes an ingredient picture at its three upgrade looks, named "&lt;ingredient name&gt;_&lt;look&gt;":
/// 0 plain, 1 richer (garnish, silver), 2 deluxe (gold, extra garnish).
/// </summary>
internal static class IngredientLooks
{
    public const int Count = 3;

    public static string NameOf(string ingredientName, int look) => $"{ingredientName}_{look}";

    public static IEnumerable<Sprite> Of(string ingredientName, float width, float height, Action<SpriteBuilder, int> draw)
    {
        for (int look = 0; look < Count; look++)
        {
            var builder = new SpriteBuilder(NameOf(ingredientName, look), width, height);
            draw(builder, look);
            yield return builder.Build();
        }
    }
}
