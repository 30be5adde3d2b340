/*
 * Tests the saved and configured side of the cats without a battle: card costs, upgrade ladders,
 * unlocking, selection and the entity built from a config. Each test loads the catalogue or builds
 * small data objects, changes them through their public calls and reads back the objects or the
 * stored preferences. The last tests turn a config into a game entity through a helper that also
 * supplies a hero carrying the gang's bonus.
 */
using Common.Components;
using MoneyHandler;
using Player.Configs;
using SessionWeapon.Configs;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.Battle.Allies;

public sealed class CatConfigTests : StageTest
{
    private static SessionWeaponCatalog Gang => SessionWeaponCatalog.Load();

    [Fact]
    public void CardLevelsCostWhatTheCurveSaysAndKeepTheSurplus()
    {
        var cards = new WeaponCardsData("Cat", new SerializedWeaponCardsData(10, 1.5f, 4));
        cards.AddCards(200);
        var costs = new List<int>();
        while (cards.CanBeUpgraded)
        {
            costs.Add(cards.CardsForLevel);
            cards.RemoveCardsForLevel();
        }

        // One call beyond the top level must change nothing: 10 + 15 + 22 + 34 = 81 cards are
        // spent, which leaves 119 of 200, and the level stays at 4.
        cards.RemoveCardsForLevel();
        Assert.Equal([10, 15, 22, 34], costs);
        Assert.Equal(119, Stage.Preferences.ReadInt("Cat_cardsAmount"));
        Assert.Equal(4, Stage.Preferences.ReadInt("Cat_upgradeLevel"));
    }

    /// <summary>
    /// Beyond the third rung the ladder keeps its last value, 15, and its last step, 3. The battle
    /// stat gains 2 per level and 10 more on each multiple of 5 except level 0, so level 5 gives
    /// 12, while int.MaxValue, which leaves a remainder of 2, gives 2.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 2, 2)]
    [InlineData(1, 12, 3, 2)]
    [InlineData(5, 15, 3, 12)]
    [InlineData(int.MaxValue, 15, 3, 2)]
    public void LaddersEndOnTheirLastRungAndBattleStatsAddABonusEachCycle(int level, int value, int step, int gain)
    {
        var ladder = new StatLadder(StatType.Damage, [10, 12, 15]);
        Assert.Equal((value, step), (ladder.Value(level), ladder.AdditionalValue(level)));
        Assert.Equal(gain, new BattleStat(StatType.Damage, 2, 10, 5).AdditionalValue(level));
    }

    [Fact]
    public void TheFirstCardUnlocksACatOnce()
    {
        var tom = Gang.GetWeapon(ResourceType.CardTom)!;
        var heard = new List<string>();
        tom.OnUnlockWeapon += () => heard.Add("unlocked");
        tom.OnUpdateCardsAmount += () => heard.Add("cards");

        // Adding nothing still reports the amount but must not unlock the cat or write its state.
        tom.AddCards(0);
        Assert.False(Stage.Preferences.Has<int>($"UnlockState_{tom.Id}"));
        tom.AddCards(1);
        tom.AddCards(1);

        Assert.False(tom.TryUpgrade());
        // The unlocking is heard before the amount that caused it, and the second card brings no
        // further one.
        Assert.Equal(["cards", "unlocked", "cards", "cards"], heard);
        Assert.Equal([SessionWeaponClass.Hans, tom.Class], Gang.UnlockedSessionWeapons.Select(cat => cat.Class));
    }

    [Fact]
    public void AFullPrideDropsItsFirstCatInCatalogueOrder()
    {
        var hero = PlayerConfig.Load();
        // Leadership is raised until two cats fit; the assertion ends the loop if the stat can go
        // no higher.
        while (hero.MaxGangSize < 2)
        {
            Assert.True(hero.UpgradableStatsMap[StatType.Leadership].TryAddLevel());
        }

        var cats = Gang.AllSessionWeapons;
        // When index 4 comes in, index 2 has to leave although index 3 was picked earlier:
        // catalogue order decides, not the order of picking.
        foreach (var index in (int[])[3, 2, 4])
        {
            cats[index].AddCards(1);
            Gang.SelectWeapon(cats[index], hero);
        }

        // This cat was never given a card, so selecting it must leave the pride as it is.
        Gang.SelectWeapon(cats[1], hero);
        Assert.Equal([cats[3], cats[4]], cats.Where(cat => cat.UnlockState == UnlockState.Selected));
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void AnAbsurdSaveStillGivesAPlayableCat(int saved)
    {
        foreach (var key in (string[])["HansGunner_upgradeLevel", "HansGunner_cardsAmount", "UnlockState_HansGunner"])
        {
            Stage.Preferences.Write(key, saved);
        }

        var hans = Gang.GetWeapon(SessionWeaponClass.Hans)!;
        // Pushes the amount further towards its limit, by -1 or +1, where careless arithmetic
        // would wrap round.
        hans.AddCards(Math.Sign(saved));

        Assert.Equal(Math.Max(saved, 0), hans.CardsAmount);
        Assert.Equal(UnlockState.Selected, hans.UnlockState);
        Assert.True(hans.CadsForLevel > 0);
        Assert.False(hans.TryUpgrade());
        Assert.True(CreateEntity(hans, 1f).damage.value > 0f);
    }

    /// <summary>
    /// The factor is 2 minus the bonus, held at 1: a bonus of 1.25 gives 0.75, while 0.9 would give
    /// 1.1 and is cut to 1.
    /// </summary>
    [Theory]
    [InlineData(1.25f, 0.75f)]
    [InlineData(0.9f, 1f)]
    public void TheHerosBonusQuickensEveryCatButNeverSlowsItsAttack(float bonus, float timeFactor)
    {
        foreach (var cat in Gang.AllSessionWeapons)
        {
            var entity = CreateEntity(cat, bonus);
            var isMelee = cat.Class is SessionWeaponClass.King or SessionWeaponClass.Tom;

            Assert.Equal(cat.DelayAfterAttack * timeFactor, entity.attackCooldownTime.value);
            Assert.Equal(cat.AttackAnimationTime * timeFactor, entity.attackAnimationTime.value);
            Assert.Equal(isMelee ? AttackType.Melee : AttackType.Range, entity.attackType.value);
            Assert.Equal(cat.Class == SessionWeaponClass.Jimmy, entity.hasDamageOverTime);
            Assert.Equal(cat.Class == SessionWeaponClass.Hans, entity.isSelectedByPlayer);
            if (isMelee)
            {
                // Walking speed has no such limit, so a bonus of 0.9 does slow a melee cat's walk.
                Assert.Equal(CreateEntity(cat, 1f).speed.value * bonus, entity.speed.value);
            }
        }
    }

    /// <summary>
    /// The bonus travels on a hero entity made for this call, because the config reads it from
    /// there while it fills the cat's components.
    /// </summary>
    private static GameEntity CreateEntity(SessionWeaponConfig cat, float heroBonus)
    {
        var game = Contexts.sharedInstance.game;
        var hero = game.CreateEntity();
        hero.AddAlliesSpeedAndAttackBonus(heroBonus);
        var entity = game.CreateEntity();
        cat.CreateEntity(entity, hero);
        return entity;
    }
}
