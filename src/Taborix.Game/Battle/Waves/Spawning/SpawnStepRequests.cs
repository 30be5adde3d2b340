namespace WaveManager;

/// <summary>Asks the spawner to send whoever is next.</summary>
public static class SpawnStepRequests
{
    public static void RequestSpawnStep(this GameContext game, bool startsWave = false)
    {
        var request = game.CreateEntity();
        request.isTrySpawnEnemy = true;
        request.isStartSpawnWave = startsWave;
    }
}
