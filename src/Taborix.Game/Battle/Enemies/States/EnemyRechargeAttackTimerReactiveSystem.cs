/*
 * Takes one frame's time off the rest and writes the timer back until the seconds run out or
 * KeepsResting refuses, then hands over to WindUp or FallIdle.
 */
namespace Enemies;

/// <summary>Counts an enemy's rest down, whatever its state, and then has it bite again.</summary>
public class EnemyRechargeAttackTimerReactiveSystem(Contexts contexts)
    : EnemyReactiveSystem(contexts, GameMatcher.RechargeAttackTimer)
{
    protected sealed override bool Accepts(GameEntity enemy) => base.Accepts(enemy) && enemy.hasRechargeAttackTimer;

    protected sealed override void Execute(GameEntity enemy)
    {
        var seconds = enemy.rechargeAttackTimer.value - GameTime.Delta;
        if (seconds > 0f && KeepsResting(enemy))
        {
            // Replacing the component, rather than changing its value in place, is what wakes this
            // system again.
            enemy.ReplaceRechargeAttackTimer(seconds);
            return;
        }

        // While a timer is present, EnemyRechargeAttackReactiveSystem starts no new rest.
        enemy.RemoveRechargeAttackTimer();
        if (enemy.hasAttackTarget)
        {
            enemy.WindUp();
        }
        else
        {
            enemy.FallIdle();
        }
    }

    protected virtual bool KeepsResting(GameEntity enemy) => true;
}
