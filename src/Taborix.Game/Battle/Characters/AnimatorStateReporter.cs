using Taborix.Engine.Animation;

namespace Taborix.Game.Battle.Characters;

/// <summary>Passes an animator's changes of state on to a reader.</summary>
public static class AnimatorStateReporter
{
    public static void ReportStatesTo(this Animator animator, IAnimationStateReader reader)
    {
        animator.StateEntered += reader.EnteredState;
        animator.StateExited += reader.ExitedState;
    }
}
