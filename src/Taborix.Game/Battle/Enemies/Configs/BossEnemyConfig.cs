using UI.ChestUI.ChestConfig;

namespace Boss;

/// <summary>One boss: its stats, which never grow, its look and what it leaves behind.</summary>
public sealed class BossEnemyConfig : EnemyConfig
{
    public required Template<BossView> bossView { get; init; }

    /// <summary>The seconds of walking from one shake of the camera to the next.</summary>
    public required float cameraShakeDelay { get; init; }

    public required ChestData chestData { get; init; }

    public required float chestChance { get; init; }

    public required List<RewardChance> rewardChanceList { get; init; }

    /// <summary>How many rewards it drops, the chest among them.</summary>
    public required int rewardsCount { get; init; }

    public static new BossEnemyConfig Read(ContentNode node) => new()
    {
        enemy = node.Asset<EnemyConfig>("stats").enemy,
        bossView = node.Asset<EnemyLook>("look").BossTemplate,
        cameraShakeDelay = Enemy.ReadPositive(node["stompSeconds"]),
        chestData = node.Asset<ChestData>("chest"),
        chestChance = node.Float("chestChance"),
        rewardChanceList = node["rewards"].AsOneOrMore(RewardChance.Read),
        rewardsCount = node.Int("drops"),
    };
}
