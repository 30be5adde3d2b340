using Achievements.Events;
using Vostrel.SimpleMessenger.Scripts;

namespace Taborix.Game.Battle.Damage;

/// <summary>Takes the gathered damage off a target's health, after defence and perks, and stuns it.</summary>
public sealed class TakeDamageReactiveSystem(Contexts contexts, Dispatcher dispatcher)
    : GameReactiveSystem(contexts, GameMatcher.TakeDamage)
{
    protected override bool Filter(GameEntity target) => target.hasTakeDamage && !target.isDeathState;

    protected override void Execute(GameEntity target)
    {
        var hit = target.takeDamage;
        var wasAlive = target.health.value > 0f;
        var health = target.health.value - DamageTo(target, wasAlive);
        target.ReplaceHealth(health);
        if (wasAlive && health <= 0f && target.isEnemy && hit.DamageType == DamageType.Laser)
        {
            dispatcher.Pub(new LaserKill());
        }

        if (health > 0f && hit.stunTimer > 0f && !target.hasStunTimer && !target.isBoss && !target.IsMiniBoss)
        {
            target.AddStunTimer(hit.stunTimer);
        }

        if (target.hasStunTimer)
        {
            // The record stays to steer the knock-back. It is emptied in place, so that nobody hears a new hit.
            hit.value = 0f;
        }
        else
        {
            target.RemoveTakeDamage();
        }
    }

    private static bool Befalls(float chance) => chance >= Dice.Play.Fraction();

    private float DamageTo(GameEntity target, bool isAlive)
    {
        var damage = target.takeDamage.value;
        if (target.hasDefence)
        {
            damage -= damage * target.defence.value;
        }

        if (target.isBoss)
        {
            return Befalls(Game.RequirePlayer().doubleDamageBossChance.value) ? 2f * damage : damage;
        }

        // Twice a negative health would be a cure.
        return target.isEnemy && isAlive && Befalls(Game.RequirePlayer().instantEnemyKillChance.value)
            ? 2f * target.health.value
            : damage;
    }
}
