using UI.ChestUI.ChestConfig;

namespace Tutorial;

/// <summary>What the tutorial gives away, and the wave in which it teaches the laser.</summary>
public sealed record TutorialConfig(
    IReadOnlyList<RewardData> TutorialTwolLuckyRewardDataList,
    ChestData RareChestData,
    RewardData TutorialFiveReward,
    int TutorialLaserWave) : IContentAsset<TutorialConfig>
{
    public static string Folder => "config";

    public static TutorialConfig Shipped => ContentLibrary.Current.Load<TutorialConfig>("tutorial");

    public static TutorialConfig Read(ContentNode node) => new(
        node.Assets<RewardData>("luckyRewards"),
        node.Asset<ChestData>("chest"),
        node.Asset<RewardData>("chestReward"),
        node.Int("laserWave"));

    /// <summary>Puts the tutorial's gift into the chest that it opens.</summary>
    public void SetTutorialFiveReward() => RareChestData.SetNotRandomRewardData(TutorialFiveReward);
}
