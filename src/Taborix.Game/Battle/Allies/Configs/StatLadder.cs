using Player.Configs;
using Taborix.Engine.Content;

namespace SessionWeapon.Configs;

/// <summary>A cat's stat at each of its card levels.</summary>
public sealed class StatLadder(StatType type, IReadOnlyList<float> values)
{
    public StatType Type => type;

    public static StatLadder Read(StatType type, ContentNode node) => node.Items.Count >= 2
        ? new StatLadder(type, node.AsList(ContentValues.AsFloat))
        : throw node.Error("a ladder needs at least two values");

    /// <summary>The value at a level; the last one beyond the top.</summary>
    public float Value(int level) => values[Math.Clamp(level, 0, values.Count - 1)];

    /// <summary>The step from a level to the next; the last step beyond the top.</summary>
    public float AdditionalValue(int level)
    {
        var rung = Math.Clamp(level, 0, values.Count - 2);
        return values[rung + 1] - values[rung];
    }
}
