namespace Enemies;

/// <summary>One kind of ordinary enemy in a level: its stats, and the looks that it takes as the waves go on.</summary>
public sealed class EnemyWaveInfo
{
    public required EnemyConfig enemyConfig { get; init; }

    public required Template<EnemyView>[] enemyTemplates { get; init; }

    /// <summary>For each look, the last wave before it is worn; that of the first look does not matter.</summary>
    public required int[] waveOfChangeLevel { get; init; }

    public static EnemyWaveInfo Read(ContentNode node)
    {
        var looks = node["looks"].AsOneOrMore(look => look);
        return new EnemyWaveInfo
        {
            enemyConfig = node.Asset<EnemyConfig>("stats"),
            enemyTemplates = [.. looks.Select(look => look.Asset<EnemyLook>("look").Template)],
            waveOfChangeLevel = [.. looks.Select(look => look.Int("afterWave", 0))],
        };
    }
}
