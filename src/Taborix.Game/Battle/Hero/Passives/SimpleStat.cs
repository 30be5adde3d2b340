using Taborix.Engine.Content;

namespace Player.Configs;

/// <summary>One of the numbers of a passive or a skill.</summary>
public readonly record struct SimpleStat(StatType StatType, float Value)
{
    public static SimpleStat Read(StatType type, ContentNode node) => new(type, node.AsFloat());
}
