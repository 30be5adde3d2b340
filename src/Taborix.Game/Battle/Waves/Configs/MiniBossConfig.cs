/*
 * Pairs one mini-boss look and its stats with a list of waves, which is searched by wave index.
 */
namespace WaveManager;

/// <summary>A level's mini-boss and the waves in which it comes.</summary>
public sealed record MiniBossConfig
{
    public required Template<EnemyView> Template { get; init; }

    public required EnemyConfig Config { get; init; }

    public required List<MiniBossSpawnData> SpawnDatas { get; init; }

    public static MiniBossConfig Read(ContentNode node) => new()
    {
        Template = node.Asset<EnemyLook>("look").Template,
        Config = node.Asset<EnemyConfig>("stats"),
        SpawnDatas = node.List("waves", MiniBossSpawnData.Read),
    };

    /// <summary>
    /// Null means that the wave has no mini-boss entry. If two entries share a wave, the earlier
    /// one in the list wins.
    /// </summary>
    public MiniBossSpawnData? SpawnDataOf(int wave)
    {
        foreach (var data in SpawnDatas)
        {
            if (data.WaveIndex == wave)
            {
                return data;
            }
        }

        return null;
    }
}
