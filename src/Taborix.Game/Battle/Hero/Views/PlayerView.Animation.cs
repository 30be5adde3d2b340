/*
 * Turns animator events into flags on the hero's entity. Handlers are attached while the view is
 * enabled and taken off when it is disabled, so the two lists must stay in step. Entering Defeat
 * also drops the platform.
 */
using Taborix.Engine.Audio;
using Taborix.Game.Battle.Characters;

namespace Player;

// The moments of his clips that the hero's state machine waits for.
public sealed partial class PlayerView
{
    private readonly SoundSource _audioSource = new();

    /// <summary>
    /// Short-circuits, so the entity is not touched once the view is unlinked.
    /// </summary>
    private bool IsStanding => IsLinked && !MyGameEntity.IsDyingOrDead();

    protected override void OnEnabled()
    {
        CharacterAnimator.OnStateEntered += OnStateEntered;
        CharacterAnimator.OnStateExited += OnStateExited;
        CharacterAnimator.OnMakeAttack += OnMakeAttack;
    }

    protected override void OnDisabled()
    {
        CharacterAnimator.OnStateEntered -= OnStateEntered;
        CharacterAnimator.OnStateExited -= OnStateExited;
        CharacterAnimator.OnMakeAttack -= OnMakeAttack;
    }

    private void OnMakeAttack()
    {
        if (!IsStanding)
        {
            return;
        }

        MyGameEntity.isEndAttackTransition = true;
        Weapon.PlayShotParticle();
        if (PlayerItems.WeaponData is { } weapon)
        {
            _audioSource.PlayOnce(weapon.Sound);
        }
    }

    private void OnStateEntered(AnimatorState state)
    {
        if (state == AnimatorState.Defeat)
        {
            Fall?.Drop(Model);
        }
    }

    private void OnStateExited(AnimatorState state)
    {
        // An attack clip cut short by death must not report its end. The defeat clip ends when the
        // hero is already dying, so that branch asks only for the link.
        if (state == AnimatorState.Attack && IsStanding)
        {
            MyGameEntity.isAttackAnimationEnd = true;
        }
        else if (state == AnimatorState.Defeat && IsLinked)
        {
            MyGameEntity.isEndDeathTransition = true;
        }
    }
}
