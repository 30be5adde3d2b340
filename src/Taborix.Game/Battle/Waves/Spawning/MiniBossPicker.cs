namespace WaveManager;

/// <summary>Decides whether the next enemy of a wave is a mini-boss.</summary>
public static class MiniBossPicker
{
    private const float HighestDraw = 0.9999f;

    /// <summary>A mini-boss is counted as placed, so ask only when the answer will be used.</summary>
    public static EnemyType SelectEnemyOrMiniBoss(GameEntity waves, MiniBossConfig config)
    {
        if (config.SpawnDataOf(waves.wave.value) is not { } data
            || Dice.Play.Between(0f, HighestDraw) > data.SpawnChance
            || !IsDue(waves, data))
        {
            return EnemyType.Base;
        }

        waves.ReplaceMiniBossInWave(waves.miniBossInWave.value + 1);
        return EnemyType.MiniBoss;
    }

    private static bool IsDue(GameEntity waves, MiniBossSpawnData data)
    {
        var spawned = waves.enemyInWave.value;
        var owed = data.Count - waves.miniBossInWave.value;
        var needsEveryPlace = owed >= waves.EnemiesLeftToSpawn;
        return data.SpawnTimeType switch
        {
            SpawnTimeType.First => spawned <= data.Count && owed > 0,
            SpawnTimeType.Middle =>
                spawned >= waves.maxEnemyInWave.value / 2 && owed > 0 && (Dice.Play.Below(2) == 0 || needsEveryPlace),
            _ => needsEveryPlace,
        };
    }
}
