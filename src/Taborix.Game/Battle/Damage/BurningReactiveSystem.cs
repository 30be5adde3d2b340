/*
 * Counts down two times held in one component, the fire's whole duration and the wait until its
 * next hit, and raises a damage request whenever that wait runs out.
 */
namespace Debuff;

/// <summary>Hurts a burning enemy at every interval, until the fire goes out.</summary>
public sealed class BurningReactiveSystem(Contexts contexts) : CountdownReactiveSystem(contexts, GameMatcher.Burning)
{
    protected override bool Filter(GameEntity enemy) => enemy.hasBurning && !enemy.IsDyingOrDead();

    protected override float SecondsLeft(GameEntity enemy) => enemy.burning.duration;

    protected override void Continue(GameEntity enemy, float seconds)
    {
        var fire = enemy.burning;
        var untilHit = fire.interval - GameTime.Delta;
        if (untilHit <= 0f)
        {
            Game.CreateEntity().AddMakeDamage(enemy.hashCode.value, fire.damage, DamageType.Burning, Vector3.Zero, 0f);
            // The wait restarts at the full period and drops any overshoot: with 0.1 s left, a
            // step of 0.15 s hits once and forgets 0.05 s.
            untilHit = fire.intervalTime;
        }

        enemy.ReplaceBurning(fire.intervalTime, seconds, untilHit, fire.damage);
    }

    protected override void Elapse(GameEntity enemy) => enemy.RemoveBurning();
}
