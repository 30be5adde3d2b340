/*
 * Carries changes of the hero and of the battle over to the animator, the weapon, the range circle
 * and the notes. Link calls Listen once to register the view on the hero's entity, and the entity
 * then calls the handlers. Some handlers clear the flag that called them, while the bullet time
 * pair changes the hero's cooldown and has to run in turn.
 */
using MoneyHandler;

namespace Player;

// What the view does when the hero or the battle changes.
public sealed partial class PlayerView
    : IAttackDistanceListener,
        IStartAttackAnimationListener,
        ISpeedUpAttackAnimationListener,
        IStartDeathAnimationListener,
        IShowDefenceAreaListener,
        IAddMoneyToPlayerViewListener,
        IAnyPauseGameListener,
        IAnyExitPauseGameListener,
        IAnyEndWaveListener,
        IAnyBulletTimeListener,
        IAnyBulletTimeRemovedListener,
        IAnyEnterCreativeStateGameListener,
        IAnyExitCreativeGameListener
{
    /// <summary>The circle is drawn a little inside his reach, so that whatever touches it can be hit.</summary>
    private const float CircleShareOfRange = 0.92f;

    private const float BulletTimeHaste = 2f;

    /// <summary>
    /// Scales by the diameter, not the radius: a reach of 5 gives 5 × 2 × 0.92 = 9.2.
    /// </summary>
    public void OnAttackDistance(GameEntity entity, float value) =>
        AttackDistanceArea.LocalScale = new Vector3(value * 2f * CircleShareOfRange);

    public void OnStartAttackAnimation(GameEntity entity)
    {
        // Cleared at once, so that the next attack can raise it anew.
        entity.isStartAttackAnimation = false;
        // A tapped attack has its own length. Weapon and body get the same seconds, which keeps
        // their clips together.
        var seconds = entity.isInputHit ? entity.manualAttackAnimationTime.value : entity.attackAnimationTime.value;
        Weapon.PlayAttack(seconds);
        CharacterAnimator.PlayAttack(Weapon.WeaponType, seconds);
    }

    public void OnSpeedUpAttackAnimation(GameEntity entity)
    {
        entity.isSpeedUpAttackAnimation = false;
        // Only ever shortens a running attack; when the manual time is equal or longer, the clip
        // keeps its pace.
        if (entity.manualAttackAnimationTime.value < entity.attackAnimationTime.value)
        {
            CharacterAnimator.SpeedUpAttackAnimation(Weapon.WeaponType, entity.manualAttackAnimationTime.value);
        }
    }

    public void OnStartDeathAnimation(GameEntity entity)
    {
        MyVibration.Haptic(MyHapticTypes.Failure);
        Weapon.Deactivate();
        // Entering the defeat state is what makes OnStateEntered drop the platform.
        CharacterAnimator.PlayDefeat(true);
    }

    public void OnShowDefenceArea(GameEntity entity) => AttackDistanceArea.Activate();

    public void OnAddMoneyToPlayerView(GameEntity entity, float value, ResourceType type) =>
        ResourceCollectView.Add(type, value);

    public void OnAnyPauseGame(GameEntity entity) => CharacterAnimator.Pause();

    public void OnAnyExitPauseGame(GameEntity entity) => CharacterAnimator.Play();

    public void OnAnyEndWave(GameEntity entity)
    {
        // No cheering at the end of wave 0, nor by a hero who is hidden, unlinked or dying.
        if (Owner.IsActive && entity.wave.value > 0 && IsStanding)
        {
            CharacterAnimator.PlayWin(ReturnToIdle);
        }
    }

    public void OnAnyBulletTime(GameEntity entity)
    {
        CharacterAnimator.ChangeSpeed(BulletTimeHaste);
        // Works on the current value, and the removal multiplies by the same factor: 1.2 becomes
        // 0.6 and then 1.2 again. A start without its matching end would leave the cooldown
        // halved.
        MyGameEntity.ReplaceAttackCooldownTime(MyGameEntity.attackCooldownTime.value / BulletTimeHaste);
    }

    public void OnAnyBulletTimeRemoved(GameEntity entity)
    {
        CharacterAnimator.ChangeSpeed(1f);
        MyGameEntity.ReplaceAttackCooldownTime(MyGameEntity.attackCooldownTime.value * BulletTimeHaste);
    }

    public void OnAnyEnterCreativeStateGame(GameEntity entity) => LevelView.Show();

    public void OnAnyExitCreativeGame(GameEntity entity) => LevelView.Hide();

    private void Listen(GameEntity hero)
    {
        hero.AddAnyPauseGameListener(this);
        hero.AddAnyExitPauseGameListener(this);
        hero.AddShowDefenceAreaListener(this);
        hero.AddSpeedUpAttackAnimationListener(this);
        hero.AddAnyEndWaveListener(this);
        hero.AddAddMoneyToPlayerViewListener(this);
        hero.AddAnyBulletTimeListener(this);
        hero.AddAnyBulletTimeRemovedListener(this);
        hero.AddAnyEnterCreativeStateGameListener(this);
        hero.AddAnyExitCreativeGameListener(this);
    }

    private void ReturnToIdle()
    {
        // Runs as a callback of the win clip, by which time the hero may have died or lost his
        // entity.
        if (IsStanding)
        {
            GameTools.TransitionGameState(MyGameEntity, GameEntity.idleStateComponent, haveAnimation: false);
        }
    }
}
