/*
 * Joins an enemy's entity to its model, in both directions. Link registers the view as a listener,
 * after which changes to the entity call the On methods, and these drive clips, effects, sounds
 * and the health bar. Back the other way, the animator's OnMakeAttack and the end of the sinking
 * raise flags on the entity for the battle systems. A death runs from OnStartDeathAnimation
 * through the animator's OnDied to LocalMoveY, and from the end of its tween to
 * DeathEndTransition.
 */
using SessionWeapon.Configs;
using Taborix.Engine.Audio;
using Taborix.Game.Battle.Characters;

namespace Enemies;

/// <summary>Acts out what happens to an enemy, and reports the moment of its bite and the end of its sinking.</summary>
public class EnemyView(EnemyParts parts)
    : GameEntityBehaviour,
        ITakeDamageListener,
        IStartDeathAnimationListener,
        IIdleStateListener,
        IMoveStateListener,
        IHealthListener,
        IStartAttackAnimationListener,
        IAnyPauseGameListener,
        IAnyExitPauseGameListener,
        IBurningListener,
        IBurningRemovedListener,
        IAnyBulletTimeListener,
        IAnyBulletTimeRemovedListener,
        IStunStateListener
{
    private const float SinkDepth = 1f;
    private const float SinkSeconds = 2f;
    private const float BulletTimeSpeed = 0.5f;

    private readonly SoundSource _audioSource = new();

    /// <summary>The last bite fell short, so the enemy walks closer than usual before the next.</summary>
    public bool HasMissedBite { get; set; }

    public override void Link(Entity entity)
    {
        // Comes first, because everything below works on the entity being linked.
        base.Link(entity);
        var enemy = MyGameEntity;
        parts.Agent.Link(enemy);
        enemy.AddSkinnedRenderer(parts.Body);
        enemy.AddDamageTextPosition(parts.DamageTextPosition);
        enemy.AddAgroParticle(OnAgroParticle);
        enemy.AddHealthListener(this);
        enemy.AddMoveStateListener(this);
        enemy.AddTakeDamageListener(this);
        enemy.AddStartDeathAnimationListener(this);
        enemy.AddStartAttackAnimationListener(this);
        enemy.AddAnyPauseGameListener(this);
        enemy.AddAnyExitPauseGameListener(this);
        enemy.AddMoveStateRemovedListener(parts.Agent);
        enemy.AddBurningListener(this);
        enemy.AddBurningRemovedListener(this);
        enemy.AddAnyBulletTimeListener(this);
        enemy.AddAnyBulletTimeRemovedListener(this);
        enemy.AddIdleStateListener(this);
        enemy.AddStunStateListener(this);
        // An enemy spawned during bullet time has missed its start. It is slowed here, so that the
        // doubling in OnAnyBulletTimeRemoved brings it back to its usual speed.
        if (enemy.isSpawnedAtBulletTime)
        {
            OnAnyBulletTime(enemy);
        }
    }

    /// <summary>Heard only for a hit that starts a stun or lands during one, and so never by a boss.</summary>
    public void OnTakeDamage(GameEntity entity, float value, Vector3 damageDirection, float stunTimer, DamageType type)
    {
        PlayHitSound();
        parts.Animator.PlayHit();
        parts.Flasher.DoFlash();
    }

    public void OnStartDeathAnimation(GameEntity entity)
    {
        parts.Animator.PlayDeath();
        PlayHitSound();
        parts.AgroParticle.Stop();
        parts.DeathParticle.Play();
    }

    public void OnIdleState(GameEntity entity)
    {
        // With no crate left an enemy falls idle anew in every frame, and its clip would never get under way.
        if (parts.Animator.State != AnimatorState.Idle)
        {
            parts.Animator.PlayIdle();
        }
    }

    public void OnMoveState(GameEntity entity) => parts.Animator.PlayMove();

    public void OnHealth(GameEntity entity, float value)
    {
        // At full health the bar is left as it is.
        if (value < entity.maxHealth.value)
        {
            parts.HealthBar.Show(value, entity.maxHealth.value);
        }
    }

    public void OnStartAttackAnimation(GameEntity entity) =>
        parts.Animator.PlayAttack(WeaponAnimationType.Normal, entity.attackAnimationTime.value);

    public void OnAnyPauseGame(GameEntity entity) => parts.Animator.Pause();

    public void OnAnyExitPauseGame(GameEntity entity) => parts.Animator.Play();

    public void OnBurning(GameEntity entity, float intervalTime, float duration, float interval, float damage)
    {
        // Burning that is renewed while the effect runs does not start it over.
        if (!parts.BurningParticle.IsPlaying)
        {
            parts.BurningParticle.Play();
        }
    }

    public void OnBurningRemoved(GameEntity entity) => parts.BurningParticle.Stop();

    public void OnAnyBulletTime(GameEntity entity)
    {
        parts.Animator.ChangeSpeed(BulletTimeSpeed);
        // The agent's speed is multiplied, while the animator's is set outright. A speed of 3
        // becomes 1.5 here and 3 again when multiplied by 1 / 0.5, so each start needs exactly one
        // matching end.
        parts.Agent.MultiplySpeed(BulletTimeSpeed);
    }

    public void OnAnyBulletTimeRemoved(GameEntity entity)
    {
        parts.Animator.ChangeSpeed(1f);
        parts.Agent.MultiplySpeed(1f / BulletTimeSpeed);
    }

    public void OnStunState(GameEntity entity) => parts.Animator.StopAttack();

    protected override void OnEnabled()
    {
        // OnDisabled must mirror these lines, or a view enabled again would handle each event
        // twice.
        parts.Animator.OnDied += ProcessDeath;
        parts.Animator.OnMakeAttack += AttackEndTransition;
    }

    protected override void OnDisabled()
    {
        parts.Animator.OnDied -= ProcessDeath;
        parts.Animator.OnMakeAttack -= AttackEndTransition;
    }

    /// <summary>Sinks the body into the ground.</summary>
    protected virtual void LocalMoveY()
    {
        // Tweens still running on this object are dropped, so that none works against the sinking.
        // An override must call this base method, because the tween's end is what leads to
        // DeathEndTransition.
        Owner.KillTweens();
        Owner.MoveLocalBy(-Vector3.UnitY * SinkDepth, SinkSeconds).Then(DeathEndTransition);

        // A big body is still showing at that depth, and would vanish with a jolt.
        parts.Body.Owner.ScaleTo(0f, SinkSeconds).Eased(Ease.InQuad);
    }

    private void ProcessDeath()
    {
        // A clip can end when the view has no entity, and then there is nothing to sink or report.
        if (IsLinked)
        {
            LocalMoveY();
        }
    }

    private void AttackEndTransition()
    {
        // The clip's hit counts while a transition is pending and the enemy is not dying, so a
        // late event cannot complete a bite that death has overtaken.
        if (IsLinked && MyGameEntity.hasTransitionState && !MyGameEntity.IsDyingOrDead())
        {
            MyGameEntity.isEndAttackTransition = true;
            parts.BiteParticle.Play();
        }
    }

    private void DeathEndTransition()
    {
        if (IsLinked)
        {
            MyGameEntity.isEndDeathTransition = true;
        }
    }

    private void OnAgroParticle()
    {
        // Called from outside through the entity, so it may come after the killing blow; the
        // effect that OnStartDeathAnimation stopped must not start again.
        if (MyGameEntity.health.value > 0f)
        {
            parts.AgroParticle.Play();
        }
    }

    private void PlayHitSound() => _audioSource.PlayOnce(parts.HitSounds.Next());
}
