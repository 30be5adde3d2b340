/*
 * Holds the steps shared by the spawning systems. A subclass finds the spawn point, creates the
 * view, calls CreateEnemy for the common components, adds its own, and ends with Release. The
 * bullet-time callbacks keep a flag that CreateEnemy copies onto new enemies.
 */
using Taborix.Game.UI.Battle;

namespace Enemies;

/// <summary>What the making of an enemy and of a boss have in common.</summary>
public abstract class EnemyCreationSystem : GameReactiveSystem, IAnyBulletTimeListener, IAnyBulletTimeRemovedListener
{
    private readonly SignalUI _signalUI;
    private bool _isBulletTime;

    protected EnemyCreationSystem(Contexts contexts, Trigger<GameEntity> request, SignalUI signalUI)
        : base(contexts, request)
    {
        _signalUI = signalUI;
        // The callbacks reach this system through an entity of its own that carries both listener
        // components.
        var listener = contexts.game.CreateEntity();
        listener.AddAnyBulletTimeListener(this);
        listener.AddAnyBulletTimeRemovedListener(this);
    }

    public void OnAnyBulletTime(GameEntity entity) => _isBulletTime = true;

    public void OnAnyBulletTimeRemoved(GameEntity entity) => _isBulletTime = false;

    protected GameEntity GetSpawnPoint(int hashCode) => Game.GetEntityWithHashCode(hashCode)
        ?? throw new InvalidOperationException($"No spawn point has the hash code {hashCode}.");

    protected GameEntity CreateEnemy(Enemy stats, float coinChance)
    {
        var enemy = Game.CreateEntity();
        enemy.isSpawnedAtBulletTime = _isBulletTime;
        enemy.isEnemy = true;
        // The 0 is the stun duration that Bite passes on with the damage.
        enemy.AddDamage(stats.damage, 0f);
        enemy.AddHealth(stats.health);
        enemy.AddMaxHealth(stats.health);
        enemy.AddAttackCooldownTime(stats.delayAfterAttack);
        enemy.AddAttackAnimationTime(stats.attackAnimationTime);
        enemy.AddAttackDistance(stats.attackDistance);
        enemy.AddSpeed(stats.speed);
        enemy.AddEnemyType(stats.enemyType);
        enemy.AddStateObjectType(StateObjectType.Enemy);
        enemy.AddExperiencePoints(stats.experiencePoints);
        enemy.AddRewardMoney(coinChance, stats.moneyReward);
        return enemy;
    }

    /// <summary>Lets the enemy loose, facing the middle of the field, and is done with the request for it.</summary>
    protected void Release(GameEntity enemy, EnemyView view, GameEntity request)
    {
        // The components must be complete by now: linking lets views read them, as
        // NavMeshPathfinderAgent does with speed.
        enemy.FallIdle();
        view.Owner.LookAt(Vector3.Zero);
        view.Link(enemy);
        if (request.isNeedToShowSignalUi)
        {
            _signalUI.ShowSignal(view.Owner);
        }

        // Destroyed last, because the signal flag is read from the request just before.
        request.Destroy();
    }
}
