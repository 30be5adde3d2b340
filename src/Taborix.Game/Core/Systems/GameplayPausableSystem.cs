/*
 * Lists the systems of a battle that halt during the card choice, grouped by area. The constructor
 * hands the battle's lifetime scope to SystemList and then calls the Add methods one after
 * another; each names its systems by type only. The class keeps no state of its own, so what it
 * decides is which systems belong to the pause and in what order they are listed. Whatever a
 * system's constructor asks for must be resolvable from the battle scope.
 */
using Autofac;
using Boss;
using Debuff;
using Loot;
using Player;
using Projectile;
using SessionWeapon;
using TemplatesProvider;

namespace Taborix.Game.Core;

/// <summary>The fight itself: every system that stands still while the player chooses a card.</summary>
public sealed class GameplayPausableSystem : SystemList
{
    /// <summary>
    /// The order of these calls is the order of the groups in the list, so moving a call moves its
    /// whole group ahead of or behind the others.
    /// </summary>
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

    /// <summary>
    /// Holds the zoom alone; the timer of the camera shake is listed with the boss systems.
    /// </summary>
    private void AddCameraSystems()
    {
        Add<CameraZoomExecuteSystem>();
    }

    private void AddWaveManagerSystems()
    {
        // The set-up system leads its group, ahead of the systems that react to waves. The player,
        // enemy spawn and defence area groups keep the same order.
        Add<InitWaveManager>();
        Add<DeathEnemyInWaveReactiveSystem>();
        Add<EndWaveReactiveSystem>();
        Add<AllSpawnedEnemiesEliminatedReactiveSystem>();
        Add<WaveAddedReactiveSystem>();
    }

    /// <summary>
    /// Comes before the player and enemy spawn groups, so the templates' set-up is listed ahead of
    /// theirs.
    /// </summary>
    private void AddTemplateProviderSystems()
    {
        Add<InitTemplateProviderSystem>();
    }

    /// <summary>
    /// Runs from making damage through taking it to health, and keep that order: a step listed
    /// ahead of the one that feeds it may see the result only in a later pass.
    /// </summary>
    private void AddDamageSystems()
    {
        Add<MakeDamageReactiveSystem>();
        Add<TakeDamageReactiveSystem>();
        Add<DamageStunTimerReactiveSystem>();
        Add<HealthReactiveSystem>();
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
        // The timers that end a level belong to this list, so a battle does not run out into a win
        // or a loss behind the card choice.
        Add<LooseLevelTimerReactiveSystem>();
        Add<WinLevelTimerReactiveSystem>();
        Add<CollectAllMoneyReactiveSystem>();
        Add<PlayerPieceEndDeathTransitionReactiveSystem>();
        Add<PlayerAttackStateReactiveSystem>();
        Add<PlayerEndAttackAnimationReactiveSystem>();
        Add<PlayerRechargeAttackTimerReactiveSystem>();
        Add<PlayerDeathStateReactiveSystem>();
        Add<PlayerPieceDeathStateReactiveSystem>();
        Add<SkillInvokerReactiveSystem>();
        Add<RechargeSkillReactiveSystem>();
        Add<RechargeSkillTimerReactiveSystem>();
        Add<BulletTimerReactiveSystem>();
        Add<RaysFromEyesSkillTimerReactiveSystem>();
        Add<LaserDamageReactiveSystem>();
        Add<PassivesInvokerReactiveSystem>();
        Add<PlayerAutoAttackUpgradeReactiveSystem>();
    }

    /// <summary>
    /// The spawn and wave timers stand still with the fight, so choosing a card slowly brings no
    /// wave closer.
    /// </summary>
    private void AddEnemySpawnSystems()
    {
        Add<InitEnemySpawnerSystem>();
        Add<TimeBeforeFirstSpawnReactiveSystem>();
        Add<TrySpawnEnemyReactiveSystem>();
        Add<SpawnTickTimerReactiveSystem>();
        Add<WaveDelayTimerReactiveSystem>();
    }

    /// <summary>
    /// Death comes first, ahead of spawning, searching and moving. Spawning itself is listed here,
    /// while the timing of it belongs to the enemy spawn group.
    /// </summary>
    private void AddEnemiesSystems()
    {
        Add<EnemyDeathStateReactiveSystem>();
        Add<EnemyStartDeathAnimationReactiveSystem>();
        Add<SpawnEnemyReactiveSystem>();
        Add<EnemyIdleStateReactiveSystem>();
        Add<EnemySearchAttackTargetReactiveSystem>();
        Add<EnemyMoveToAttackTargetExecuteSystem>();
        Add<EnemyTransitionStateReactiveSystem>();
        Add<EnemyEndAttackTransitionStateReactiveSystem>();
        Add<EnemyEndDeathTransitionStateReactiveSystem>();
        Add<EnemyAttackStateReactiveSystem>();
        Add<EnemyIsStunnedReactiveSystem>();
        Add<EnemyExitStunReactiveSystem>();
        Add<EnemyRechargeAttackReactiveSystem>();
        Add<EnemyRechargeAttackTimerReactiveSystem>();
    }

    /// <summary>
    /// Follows the enemies' group almost step for step, but has a move state and the camera shake,
    /// and no stun systems. A change to one group is worth checking against the other.
    /// </summary>
    private void AddBossSystems()
    {
        Add<BossDeathStateReactiveSystem>();
        Add<BossEndDeathAnimationReactiveSystem>();
        Add<SpawnBossReactiveSystem>();
        Add<BossIdleStateReactiveSystem>();
        Add<BossSearchAttackTargetReactiveSystem>();
        Add<BossMoveToAttackTargetExecuteSystem>();
        Add<BossTransitionStateReactiveSystem>();
        Add<BossEndAttackTransitionStateReactiveSystem>();
        Add<BossEndDeathTransitionStateReactiveSystem>();
        Add<BossAttackStateReactiveSystem>();
        Add<BossRechargeAttackReactiveSystem>();
        Add<BossRechargeAttackTimerReactiveSystem>();
        Add<BossMoveStateReactiveSystem>();
        Add<CameraShakeTimerReactiveSystem>();
    }

    private void AddLootSystems()
    {
        Add<SpawnResourceReactiveSystem>();
        Add<AddResourceToPlayerReactiveSystem>();
        // An execute system does its work on each pass instead of answering a component, so its
        // place in this list is what stops it during the card choice.
        Add<SpawnBattleLootBoxExecuteSystem>();
        Add<PlayerClickBattleLootBoxReactiveSystem>();
    }

    /// <summary>
    /// Includes the creative state and the dragging of cats. Both work in placement mode, because
    /// that mode sets the speed of time to zero and leaves the systems running.
    /// </summary>
    private void AddSessionWeaponSystems()
    {
        Add<SessionWeaponCreativeStateReactiveSystem>();
        Add<SessionWeaponLevelReactiveSystem>();
        Add<SessionWeaponIdleExecuteSystem>();
        Add<SessionWeaponRotateStateReactiveSystem>();
        Add<SessionWeaponMoveToAttackTargetExecuteSystem>();
        Add<SessionWeaponDragExecuteSystemSystem>();
        Add<SessionWeaponAttackStateExecuteSystem>();
        Add<SessionWeaponReloadExecuteSystem>();
        Add<SessionWeaponDeathStateExecuteSystem>();
        Add<SessionWeaponWinStateExecuteSystem>();
        Add<WaitBeforeTauntEnemiesReactiveSystem>();
        // From here on each system serves a single upgrade of one cat, so a new upgrade of this
        // kind needs its own line.
        Add<HansDoubleShotUpgradeReactiveSystem>();
        Add<HansRicochetUpgradeReactiveSystem>();
        Add<EvePushBackUpgradeReactiveSystem>();
        Add<EvePearceEnemiesUpgradeReactiveSystem>();
        Add<KingAoeUpgradeReactiveSystem>();
        Add<KingTauntUpgradeReactiveSystem>();
        Add<JimmyAoeUpgradeReactiveSystem>();
        Add<JimmyBurningAreaUpgradeReactiveSystem>();
        Add<TomAoeUpgradeReactiveSystem>();
        Add<TomWarpUpgradeReactiveSystem>();
    }

    /// <summary>
    /// The delays for creating and destroying projectiles are listed beside the projectiles' own
    /// systems, so shots and their timers halt and resume together.
    /// </summary>
    private void AddProjectileSystems()
    {
        Add<ArrowProjectileSystems>();
        Add<SpearProjectileSystems>();
        Add<BombProjectileSystems>();
        Add<ProjectileLifeTimerReactiveSystem>();
        Add<ProjectileDestroyDelayReactiveSystem>();
        Add<DelayProjectileCreationReactiveSystem>();
    }

    /// <summary>
    /// Making a zone is listed ahead of its lifetime and of the system that works on each pass. All
    /// three halt together, so a zone neither acts nor ages during the card choice.
    /// </summary>
    private void AddNegativeZoneSystems()
    {
        Add<CreateNegativeZoneReactiveSystem>();
        Add<NegativeZoneLifeTimeReactiveSystem>();
        Add<NegativeZoneExecuteSystem>();
    }

    /// <summary>
    /// Burning is the only entry here, since stun is handled in the damage and enemy groups.
    /// </summary>
    private void AddDebuffSystems()
    {
        Add<BurningReactiveSystem>();
    }

    /// <summary>
    /// Added last, so its set-up is listed after that of the waves, the templates, the player and
    /// the spawner.
    /// </summary>
    private void AddDefenceAreaManagerSystems()
    {
        Add<InitDefenceAreaManagerSystem>();
        Add<StartShowDefenceAreaTimerReactiveSystem>();
        Add<DefenceAreaManagerReactiveSystem>();
        Add<ShowDefenceAreaTimerReactiveSystem>();
    }
}
