using Boss;
using MoneyHandler;

namespace WaveManager;

/// <summary>Who comes in a level's waves, how many, how fast, and what clearing a wave pays.</summary>
public sealed record WaveConfig : IContentAsset<WaveConfig>
{
    public static string Folder => "levels/waves";

    /// <summary>A wave's total is its number times this.</summary>
    public required int monsterPerWave { get; init; }

    /// <summary>The boss's escort is the boss level times this.</summary>
    public required int monstersInBossWave { get; init; }

    /// <summary>The kinds of ordinary enemy, all equally likely.</summary>
    public required EnemyWaveInfo[] enemyWaveInfos { get; init; }

    /// <summary>The bosses in the order in which they come.</summary>
    public required List<BossEnemyConfig> BossEnemyConfigs { get; init; }

    public required int wavesPerBossSpawn { get; init; }

    /// <summary>0 means that there are no hordes.</summary>
    public required int wavesPerHordeSpawn { get; init; }

    /// <summary>Into how many groups the total of a group wave is divided.</summary>
    public required int groupsCountInHordeWave { get; init; }

    public required List<TutorialWaveGroups> TutorialWaveGroups { get; init; }

    /// <summary>The seconds between two enemies of a normal or a boss wave.</summary>
    public required float NormalTickTime { get; init; }

    /// <summary>The seconds between two enemies of a horde.</summary>
    public required float FastTickTime { get; init; }

    /// <summary>The waves from one step of the enemies' health to the next.</summary>
    public required int cycleSize { get; init; }

    /// <summary>The chance that an enemy drops coins.</summary>
    public required float rewardChance { get; init; }

    /// <summary>How far from its point a member of a group may appear.</summary>
    public required float RandomSpawnRadius { get; init; }

    /// <summary>The numbers of the easy waves.</summary>
    public required List<int> EasyLevelsIds { get; init; }

    /// <summary>The fraction by which an easy wave's enemies come further apart.</summary>
    public required float DurationIncreasePercent { get; init; }

    /// <summary>The fraction by which an easy wave is smaller.</summary>
    public required float AmountDecreasePercent { get; init; }

    /// <summary>The coins for clearing each wave, from the first on.</summary>
    public required List<int> WaveClearRewards { get; init; }

    /// <summary>What the consolation for losing in the first wave is paid in.</summary>
    public required ResourceType WaveRewardType { get; init; }

    /// <summary>The coins for a wave beyond <see cref="WaveClearRewards"/>, and the size of the consolation.</summary>
    public required int DefaultWaveReward { get; init; }

    public required MiniBossConfig MiniBossConfig { get; init; }

    public static WaveConfig Read(ContentNode node) => new()
    {
        monsterPerWave = ReadCount(node["enemiesPerWave"]),
        monstersInBossWave = ReadCount(node["enemiesPerBossLevel"]),
        enemyWaveInfos = [.. node["enemies"].AsOneOrMore(EnemyWaveInfo.Read)],
        BossEnemyConfigs = node["bosses"].AsOneOrMore(BossEnemyConfig.Read),
        wavesPerBossSpawn = ReadCount(node["bossPeriod"]),
        wavesPerHordeSpawn = node.Int("hordePeriod"),
        groupsCountInHordeWave = ReadCount(node["groupsInWave"]),
        TutorialWaveGroups = node.OptionalList("scriptedWaves", ReadScriptedWave),
        NormalTickTime = node.Float("normalTickSeconds", 0.5f),
        FastTickTime = node.Float("hordeTickSeconds", 0.15f),
        cycleSize = ReadCount(node["wavesPerHealthStep"]),
        rewardChance = node.Float("coinChance"),
        RandomSpawnRadius = node.Float("groupRadius", 1.5f),
        EasyLevelsIds = node["easy"].List("waves", ReadCount),
        DurationIncreasePercent = node["easy"].Float("slowerBy"),
        AmountDecreasePercent = ReadDecrease(node["easy"]["smallerBy"]),
        WaveClearRewards = node.List("clearRewards", ReadCount),
        WaveRewardType = node.Enum<ResourceType>("consolationResource"),
        DefaultWaveReward = node.Int("defaultReward"),
        MiniBossConfig = MiniBossConfig.Read(node["miniBoss"]),
    };

    public int ClearRewardOf(int wave) =>
        wave <= WaveClearRewards.Count ? WaveClearRewards[wave - 1] : DefaultWaveReward;

    private static TutorialWaveGroups ReadScriptedWave(ContentNode node) => new()
    {
        WaveIndex = node.Int("wave"),
        Groups = node["groups"].Items.Count > 0 ? node.List("groups", ReadCount) : throw node.Error("has no groups"),
    };

    // A wave or a group without enemies would never end.
    private static int ReadCount(ContentNode node) =>
        node.AsInt() >= 1 ? node.AsInt() : throw node.Error("must be at least 1");

    private static float ReadDecrease(ContentNode node) =>
        node.AsFloat() < 1f ? node.AsFloat() : throw node.Error("must be below 1");
}
