namespace Taborix.Game.Battle.Damage;

/// <summary>Counts a stun down, and at its end forgets the hit that steered the knock-back.</summary>
public sealed class DamageStunTimerReactiveSystem(Contexts contexts)
    : CountdownReactiveSystem(contexts, GameMatcher.StunTimer)
{
    protected override bool Filter(GameEntity entity) => entity.hasStunTimer && !entity.isDeathState;

    protected override float SecondsLeft(GameEntity entity) => entity.stunTimer.value;

    protected override void Continue(GameEntity entity, float seconds) => entity.ReplaceStunTimer(seconds);

    protected override void Elapse(GameEntity entity)
    {
        if (entity.hasTakeDamage)
        {
            entity.RemoveTakeDamage();
        }

        entity.RemoveStunTimer();
    }
}
