using UI.ChestUI.ChestConfig;

namespace Taborix.Game.UI.Screens.FreeRewards;

/// <summary>The chain of free rewards, and the hours until a finished chain starts again.</summary>
public sealed record FreeRewardsData(IReadOnlyList<RewardData> Rewards, double AddHours)
    : IContentAsset<FreeRewardsData>
{
    public static string Folder => "config/extras";

    public static FreeRewardsData Read(ContentNode node) =>
        new(node.Assets<RewardData>("rewards"), node.Float("waitHours"));
}
