using Taborix.Engine.Content;

namespace UI.ChestUI.ChestConfig;

/// <summary>A reward, and the weight with which a chest or a boss draws it.</summary>
public sealed record RewardChance(RewardData Data, float Weight) : IHasWeight
{
    public static RewardChance Read(ContentNode node) => new(node.Asset<RewardData>("reward"), node.Float("chance"));
}
