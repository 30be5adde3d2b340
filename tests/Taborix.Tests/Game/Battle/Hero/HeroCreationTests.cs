/*
 * Checks that perks unlocked in the config take effect when the battle is started again. Values
 * from the first battle are read before the unlocking, since StartAgain puts new ones in their
 * place.
 */
using Player.Configs;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.Battle.Hero;

public sealed class HeroCreationTests : TrainingGroundTest
{
    private static List<GameEntity> Pieces => [.. Battle.GetGroup(GameMatcher.PlayerPiece)];

    [Fact]
    public void WonPerksReachTheNextBattleAndTheDefenceGoesToThePiecesAlone()
    {
        var config = Resolve<PlayerConfig>();
        var lockedDefence = config.GetPerkValue(StatType.PlayerDefenceBonus);
        Assert.All(Pieces, piece => Assert.Equal(lockedDefence, piece.defence.value));
        var slowCycle = Hero.attackAddedValue.value;

        config.UnlockPerk(config.PerksMap[StatType.PlayerDefenceBonus]);
        config.UnlockPerk(config.PerksMap[StatType.AttackSpeedBonus]);
        StartAgain();

        // The perk's value is the share taken off: 0.2 would leave 0.8 of each time. The same cut
        // applies to the cooldown, the manual animation and the whole cycle.
        var cut = 1f - config.GetPerkValue(StatType.AttackSpeedBonus);
        Assert.False(Hero.hasDefence);
        Assert.All(Pieces, piece => Assert.Equal(config.GetPerkValue(StatType.PlayerDefenceBonus), piece.defence.value));
        Assert.Equal(config.AttackCoolDownTime * cut, Hero.attackCooldownTime.value, 0.0001f);
        Assert.Equal(config.ManualAttackAnimationTime * cut, Hero.manualAttackAnimationTime.value, 0.0001f);
        Assert.Equal(slowCycle * cut, Hero.attackAddedValue.value, 0.0001f);
    }
}
