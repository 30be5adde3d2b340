using Taborix.Engine.Content;

namespace Player.Configs;

/// <summary>The weight with which the skill wheel draws the perks of one rarity.</summary>
public sealed record RarityChance(RareType Rarity, int Chance) : IHasWeight
{
    public float Weight => Chance;

    public static RarityChance Read(ContentNode node) => new(node.Enum<RareType>("rarity"), node.Int("chance"));
}
