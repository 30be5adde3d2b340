namespace WaveManager;

/// <summary>A level's pauses before its waves.</summary>
/// <param name="EnemySpawnDelay">The seconds from the end of the panel between two waves to the next enemy.</param>
/// <param name="TimeBeforeSpawn">The seconds of the countdown before the first wave.</param>
public sealed record EnemySpawnerConfig(float EnemySpawnDelay, float TimeBeforeSpawn)
{
    public static EnemySpawnerConfig Read(ContentNode node) =>
        new(node.Float("secondsBetweenWaves"), node.Float("countdownSeconds"));
}
