/*
 * Turns events of the cat's entity and of the whole battle into changes of its animator, outline,
 * level badge and range circle. Link calls AddListeners last, when MyGameEntity is bound and the
 * cat has been hidden, and from then on the handlers are called from outside. Placement, dragging
 * and bullet time each have a start and an end handler, and the end one must undo what the start
 * one changed.
 */
namespace SessionWeapon;

// How a cat answers what happens to it and to the battle.
public abstract partial class SessionWeaponView : ISessionWeaponSetToPlayerListener, IDisableStateListener,
    IAnyPauseGameListener, IAnyExitPauseGameListener, IGameCreativeStateListener, IAnyExitCreativeGameListener,
    IDragStateListener, IDragStateRemovedListener, IAnyBulletTimeListener, IAnyBulletTimeRemovedListener,
    IShowDefenceAreaListener, IAnyOffDefenceAreaListener
{
    private const float BulletTimeHaste = 2f;

    public void OnSessionWeaponSetToPlayer(GameEntity entity) => ActivateWeapon(true);

    public void OnDisableState(GameEntity entity) => ActivateWeapon(false);

    public void OnAnyPauseGame(GameEntity entity) => CharacterAnimator.Pause();

    public void OnAnyExitPauseGame(GameEntity entity) => CharacterAnimator.Play();

    public void OnCreativeState(GameEntity entity)
    {
        // Game time stands in placement mode, which would leave the cat frozen in the middle of a blow.
        parts.Animator.UsesRealTime = true;
        // Lowers the attack flag and brings back the projectile that VisualiseAttack hid, since a
        // blow cut short by placement may not reach its own end.
        PlayEndAttack();
        CharacterAnimator.PlayIdle();
        parts.LevelView.Show();
    }

    public void OnAnyExitCreativeGame(GameEntity entity)
    {
        parts.Animator.UsesRealTime = false;
        parts.LevelView.Hide();
        // Clears the gold outline even if the cat is still held when placement ends; doing so
        // twice changes nothing.
        MarkAsCarried(false);
    }

    public void OnDragState(GameEntity entity)
    {
        MarkAsCarried(true);
        CharacterAnimator.PlayMove();
    }

    public void OnDragStateRemoved(GameEntity entity)
    {
        MarkAsCarried(false);
        CharacterAnimator.PlayIdle();
    }

    public virtual void OnAnyBulletTime(GameEntity entity)
    {
        // The animator also remembers this speed, so a pause during bullet time resumes at 2 and
        // not at 1.
        CharacterAnimator.ChangeSpeed(BulletTimeHaste);
        // The cooldown is changed in place and no base value is kept: 3 s becomes 1.5 s, and only
        // one matching end brings back 3 s.
        MyGameEntity.ReplaceAttackCooldownTime(MyGameEntity.attackCooldownTime.value / BulletTimeHaste);
    }

    public virtual void OnAnyBulletTimeRemoved(GameEntity entity)
    {
        CharacterAnimator.ChangeSpeed(1f);
        MyGameEntity.ReplaceAttackCooldownTime(MyGameEntity.attackCooldownTime.value * BulletTimeHaste);
    }

    public void OnShowDefenceArea(GameEntity entity) => parts.AttackDistanceArea.Activate();

    public void OnAnyOffDefenceArea(GameEntity entity) => parts.AttackDistanceArea.Deactivate();

    private void AddListeners()
    {
        MyGameEntity.AddSessionWeaponSetToPlayerListener(this);
        MyGameEntity.AddDisableStateListener(this);
        MyGameEntity.AddAnyPauseGameListener(this);
        MyGameEntity.AddAnyExitPauseGameListener(this);
        MyGameEntity.AddGameCreativeStateListener(this);
        MyGameEntity.AddAnyExitCreativeGameListener(this);
        MyGameEntity.AddDragStateListener(this);
        MyGameEntity.AddDragStateRemovedListener(this);
        MyGameEntity.AddAnyBulletTimeListener(this);
        MyGameEntity.AddAnyBulletTimeRemovedListener(this);
        MyGameEntity.AddShowDefenceAreaListener(this);
        MyGameEntity.AddAnyOffDefenceAreaListener(this);
    }
}
