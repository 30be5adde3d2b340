/*
 * Gives the cat its taunt settings and starts the countdown that
 * WaitBeforeTauntEnemiesReactiveSystem runs from them.
 */
using Player.Configs;

namespace SessionWeapon;

/// <summary>Starts King's taunts.</summary>
public sealed class KingTauntUpgradeReactiveSystem(Contexts contexts)
    : CatPassiveUpgradeSystem(contexts, GameMatcher.KingTauntEnemiesUpgrade, entity => entity.kingTauntEnemiesUpgrade)
{
    protected override void Upgrade(GameEntity cat, IPassiveConfig passive)
    {
        // One stat serves as both the first wait and the later interval: a Timer of 8 puts the
        // first taunt 8 seconds after the purchase.
        var seconds = passive.GetStat(StatType.Timer);
        cat.ReplaceTauntEnemies(AffectedEnemiesCount(passive), seconds, passive.GetStat(StatType.Radius));
        cat.ReplaceWaitBeforeTaunt(seconds);
    }
}
