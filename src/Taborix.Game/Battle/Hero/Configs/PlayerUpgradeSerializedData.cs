using Taborix.Engine.Content;

namespace Player.Configs;

/// <summary>The base prices of a spin of the skill wheel.</summary>
public sealed record PlayerUpgradeSerializedData(int SoftCost, int SoftPerLevelAdditionalCost, int HardCost)
{
    public static PlayerUpgradeSerializedData Read(ContentNode node) =>
        new(node.Int("softCost"), node.Int("softPerLevel"), node.Int("hardCost"));
}
