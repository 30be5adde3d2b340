namespace WaveManager;

/// <summary>How many mini-bosses come in one wave, when, and how surely.</summary>
public sealed record MiniBossSpawnData(int WaveIndex, float SpawnChance, int Count, SpawnTimeType SpawnTimeType)
{
    public static MiniBossSpawnData Read(ContentNode node) =>
        new(node.Int("wave"), node.Float("chance", 1f), node.Int("count"), node.Enum<SpawnTimeType>("when"));
}
