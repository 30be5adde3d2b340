using Taborix.Engine.Content;

namespace UI.ChestUI.ChestConfig;

/// <summary>A chest: what it may hold, how many rewards it gives, and the pace of its opening.</summary>
public sealed class ChestData(ContentNode node) : IContentAsset<ChestData>
{
    private const float DefaultScaleSeconds = 1f;
    private const float DefaultMoveRewardsSeconds = 0.2f;

    private readonly List<RewardChance> _rewardChanceList = node.List("rewards", RewardChance.Read);
    private readonly List<RewardChance> _notRandomRewardChanceList =
        node.OptionalList("fixedRewards", RewardChance.Read);

    public static string Folder => "config/chests";

    public LootBoxType LootBoxType { get; } = node.Enum<LootBoxType>("view");

    /// <summary>How many rewards are drawn from one chest.</summary>
    public int AmountReward { get; } = node.Int("draws");

    public float DurationShake { get; } = node.Float("shakeSeconds");

    public float DurationScale { get; } = node.Float("scaleSeconds", DefaultScaleSeconds);

    /// <summary>Real seconds between the lid opening and the first draw.</summary>
    public float SpawnDelay { get; } = node.Float("spawnDelaySeconds");

    /// <summary>Real seconds between one reward leaving the chest and the next.</summary>
    public float MoveRewardsDuration { get; } = node.Float("moveRewardsSeconds", DefaultMoveRewardsSeconds);

    /// <summary>The weighted contents that still have something to give.</summary>
    public List<RewardChance> RewardChanceList => _rewardChanceList.FindAll(entry => entry.Data.IsAvailable);

    /// <summary>The contents of a scripted opening; the weighted ones for a chest that has none.</summary>
    public List<RewardChance> NotRandomRewardChanceList =>
        _notRandomRewardChanceList.Count > 0 ? _notRandomRewardChanceList : RewardChanceList;

    public static ChestData Read(ContentNode node) => new(node);

    /// <summary>Replaces the first reward of the scripted opening.</summary>
    public void SetNotRandomRewardData(RewardData rewardData) =>
        _notRandomRewardChanceList[0] = _notRandomRewardChanceList[0] with { Data = rewardData };
}
