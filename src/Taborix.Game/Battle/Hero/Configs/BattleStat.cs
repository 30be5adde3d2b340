using Taborix.Engine.Content;

namespace Player.Configs;

/// <summary>What a stat gains with each level in battle, with a bonus at every few levels.</summary>
public sealed record BattleStat(StatType Type, float CoeffByLevel, float CoeffByCycle, int CycleSize)
{
    public static BattleStat Read(StatType type, ContentNode node) =>
        new(type, node.Float("perLevel"), node.Float("perCycle"), node.Int("cycleSize"));

    public float AdditionalValue(int level)
    {
        var completesCycle = CycleSize >= 1 && level >= 1 && level % CycleSize == 0;
        return CoeffByLevel + (completesCycle ? CoeffByCycle : 0f);
    }
}
