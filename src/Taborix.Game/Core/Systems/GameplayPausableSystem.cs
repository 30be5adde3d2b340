using Autofac;

namespace Taborix.Game.Core;

/// <summary>The fight itself: every system that stands still while the player chooses a card.</summary>
public sealed class GameplayPausableSystem : SystemList
{
    public GameplayPausableSystem(ILifetimeScope battle)
        : base(battle)
    {
        AddCameraSystems();
        AddWaveManagerSystems();
        AddTemplateProviderSystems();
        AddDamageSystems();
        AddPlayerSystems();
        AddEnemySpawnSystems();
        AddEnemiesSystems();
        AddBossSystems();
        AddLootSystems();
        AddSessionWeaponSystems();
        AddProjectileSystems();
        AddNegativeZoneSystems();
        AddDebuffSystems();
        AddDefenceAreaManagerSystems();
    }

    private void AddCameraSystems()
    {
        Add<CameraZoomExecuteSystem>();
    }

    private void AddWaveManagerSystems()
    {
        Add<InitWaveManager>();
        Add<DeathEnemyInWaveReactiveSystem>();
        Add<EndWaveReactiveSystem>();
        Add<AllSpawnedEnemiesEliminatedReactiveSystem>();
        Add<WaveAddedReactiveSystem>();
    }

    private void AddTemplateProviderSystems()
    {
    }

    private void AddDamageSystems()
    {
    }

    private void AddPlayerSystems()
    {
    }

    private void AddEnemySpawnSystems()
    {
        Add<InitEnemySpawnerSystem>();
        Add<TimeBeforeFirstSpawnReactiveSystem>();
        Add<TrySpawnEnemyReactiveSystem>();
        Add<SpawnTickTimerReactiveSystem>();
        Add<WaveDelayTimerReactiveSystem>();
    }

    private void AddEnemiesSystems()
    {
    }

    private void AddBossSystems()
    {
    }

    private void AddLootSystems()
    {
    }

    private void AddSessionWeaponSystems()
    {
    }

    private void AddProjectileSystems()
    {
    }

    private void AddNegativeZoneSystems()
    {
    }

    private void AddDebuffSystems()
    {
    }

    private void AddDefenceAreaManagerSystems()
    {
    }
}
