/*
 * Handles a request to buy a level of the hero's auto-attack passive. GameTools decides whether
 * the sale goes through; only then are the hero's attack values changed. The request is destroyed
 * in both cases, so one press gives one attempt.
 */
using Achievements.Events;
using Player.Configs;
using Vostrel.SimpleMessenger.Scripts;

namespace Player;

/// <summary>Sells the hero's passive: its first level makes him attack by himself, each further one faster.</summary>
public sealed class PlayerAutoAttackUpgradeReactiveSystem(Contexts contexts, Dispatcher dispatcher)
    : GameReactiveSystem(contexts, GameMatcher.AutoAttackPassiveUpgrade)
{
    protected override void Execute(GameEntity request)
    {
        var passive = request.autoAttackPassiveUpgrade.Value;
        // The result is true when the purchase was refused, hence the negated test below.
        var isRefused = GameTools.UpgradePassiveLevel(passive);
        if (!isRefused)
        {
            Upgrade(Game.RequirePlayer(), passive);
        }

        request.Destroy();
    }

    private static float NextAnimationTime(GameEntity hero, IPassiveConfig passive) =>
        AttackTiming.Cut(hero.attackAnimationTime.value, passive.GetStat(StatType.AttackSpeedBonus));

    private static float NextCooldownTime(GameEntity hero, IPassiveConfig passive) =>
        AttackTiming.Cut(hero.attackCooldownTime.value, passive.GetStat(StatType.CooldownReduction));

    private void Upgrade(GameEntity hero, IPassiveConfig passive)
    {
        // On the first level the hero does not attack by himself yet, so both times stay as they
        // are and only the added value is set.
        if (hero.isAutoAttack)
        {
            hero.ReplaceAttackAnimationTime(NextAnimationTime(hero, passive));
            hero.ReplaceAttackCooldownTime(NextCooldownTime(hero, passive));
        }

        hero.isAutoAttack = true;
        // Both helpers read the hero's present times, so from the second level on this sum starts
        // from the values replaced just above. Moving this line up would change the result.
        hero.ReplaceAttackAddedValue(NextAnimationTime(hero, passive) + NextCooldownTime(hero, passive));
        if (passive.AtMaxLevel)
        {
            dispatcher.Pub(new MaxLevelUpAutoAttack());
        }
    }
}
