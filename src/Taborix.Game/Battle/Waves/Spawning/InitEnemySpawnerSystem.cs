using Taborix.Game.Core;

namespace WaveManager;

/// <summary>Creates the spawner and starts its countdown to the first wave.</summary>
public sealed class InitEnemySpawnerSystem(Contexts contexts, IEnemySpawnConfigPresenter presenter) : IInitializeSystem
{
    public void Initialize()
    {
        var spawner = contexts.game.CreateEntity();
        spawner.isEnemySpawner = true;
        spawner.AddWaveDelayTime(presenter.EnemySpawnerConfig.EnemySpawnDelay);
        spawner.AddTimeBeforeFirstSpawn(presenter.EnemySpawnerConfig.TimeBeforeSpawn);
    }
}
