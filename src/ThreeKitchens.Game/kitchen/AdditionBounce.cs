using System.Numerics;
using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.kitchen;

/// <summary>The squash and spring of whatever just took an ingredient: a plate's food, a dessert's topping.</summary>
public static class AdditionBounce
{
    public static Sequence Play(Transform t) =>
        DOTween.Sequence()
            .Append(t.DOScale(new Vector3(1.3f, 0.8f, 1), 0.1f))
            .Append(t.DOScale(Vector3.One, 0.1f))
            .Append(t.DOScale(new Vector3(1, 1.2f, 1), 0.05f))
            .Append(t.DOScale(Vector3.One, 0.05f))
            .Append(t.DOScale(new Vector3(1, 1.1f, 1), 0.02f))
            .Append(t.DOScale(Vector3.One, 0.02f));
}
