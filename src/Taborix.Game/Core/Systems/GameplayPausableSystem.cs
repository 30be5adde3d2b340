using Autofac;
using Player;
using Projectile;
using SessionWeapon;
using TemplatesProvider;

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
        Add<InitTemplateProviderSystem>();
    }

    private void AddDamageSystems()
    {
    }

    private void AddPlayerSystems()
    {
        Add<InitPlayerSystem>();
        Add<PlayerLevelReactiveSystem>();
        Add<PlayerExperienceReactiveSystem>();
        Add<PlayerExperienceFullReactiveSystem>();
        Add<PlayerIdleStateExecuteSystem>();
        Add<PlayerTransitionStateReactiveSystem>();
        Add<PlayerPieceTransitionStateReactiveSystem>();
        Add<PlayerReachAttackEventInAnimationReactiveSystem>();
        Add<LooseLevelTimerReactiveSystem>();
        Add<WinLevelTimerReactiveSystem>();
        Add<PlayerPieceEndDeathTransitionReactiveSystem>();
        Add<PlayerAttackStateReactiveSystem>();
        Add<PlayerEndAttackAnimationReactiveSystem>();
        Add<PlayerRechargeAttackTimerReactiveSystem>();
        Add<PlayerDeathStateReactiveSystem>();
        Add<PlayerPieceDeathStateReactiveSystem>();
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
        Add<ArrowProjectileSystems>();
        Add<ProjectileLifeTimerReactiveSystem>();
        Add<ProjectileDestroyDelayReactiveSystem>();
        Add<DelayProjectileCreationReactiveSystem>();
    }

    private void AddNegativeZoneSystems()
    {
    }

    private void AddDebuffSystems()
    {
    }

    private void AddDefenceAreaManagerSystems()
    {
        Add<InitDefenceAreaManagerSystem>();
        Add<StartShowDefenceAreaTimerReactiveSystem>();
        Add<DefenceAreaManagerReactiveSystem>();
        Add<ShowDefenceAreaTimerReactiveSystem>();
    }
}
