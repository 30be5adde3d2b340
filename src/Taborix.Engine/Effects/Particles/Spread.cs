using Taborix.Engine.Content;
using Taborix.Engine.Timing;

namespace Taborix.Engine.Effects;

/// <summary>A value that differs from particle to particle, written as <c>[least, most]</c> or as one number.</summary>
internal readonly record struct Spread(float Least, float Most)
{
    public static Spread Read(ContentNode node, string key, Vector2? fallback = null)
    {
        var ends = node.Vector2(key, fallback);
        return ends.X <= ends.Y ? new Spread(ends.X, ends.Y) : throw node[key].Error("expected [least, most]");
    }

    public float Draw() => Least == Most ? Least : Dice.Cosmetic.Between(Least, Most);
}
