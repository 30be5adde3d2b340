using Taborix.Engine.Content;

namespace SessionWeapon.Configs;

/// <summary>A cat's card curve: the price of its first level, its growth, and the highest level.</summary>
public sealed record SerializedWeaponCardsData(int StartCardsAmount, float CoefficientX, int MaxLevel)
{
    public static SerializedWeaponCardsData Read(ContentNode node)
    {
        var curve = new SerializedWeaponCardsData(node.Int("start"), node.Float("coeff"), node.Int("maxLevel"));
        return curve is { StartCardsAmount: >= 1, CoefficientX: >= 1f, MaxLevel: >= 0 }
            ? curve
            : throw node.Error("start and coeff must be at least 1, and maxLevel at least 0");
    }
}
