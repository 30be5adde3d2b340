/*
 * Loads the shipped tables of the hero, the cats and the chests and checks relations that other
 * code depends on, so that numbers can be tuned freely as long as these hold. Each test loads its
 * table anew through Hero, Cats or Stage.Content and then walks the entries. Some tests also
 * change the loaded entries, by unlocking perks or upgrading cats, to compare the values before
 * and after.
 */
using MoneyHandler;
using Player.Configs;
using SessionWeapon.Configs;
using Taborix.Engine.Graphics;
using Taborix.Tests.Support;
using UI.ChestUI;
using UI.ChestUI.ChestConfig;

namespace Taborix.Tests.Game;

/// <summary>What the game relies on in the hero's, cats' and chests' tables, however they are tuned.</summary>
public sealed class ShippedBalanceTests : StageTest
{
    /// <summary>
    /// The highest price the first passive may have; raising the price in the table above it fails
    /// the tutorial test.
    /// </summary>
    private const int KillsBeforeTheTutorialBuysAutoAttack = 3;
    private const int LevelOfTheTaughtPassive = 5;

    private static PlayerConfig Hero => PlayerConfig.Load();

    private static IReadOnlyList<SessionWeaponConfig> Cats => SessionWeaponCatalog.Load().AllSessionWeapons;

    [Fact]
    public void LockedPerksAreNeutralAndUnlockedOnesAreNot()
    {
        // These stats multiply something, so a locked perk must give 1 to leave it unchanged. The
        // other stats are added, so their neutral value is 0.
        StatType[] factors =
        [
            StatType.ExpBonus, StatType.SoftIncomeBonus, StatType.SkullsIncomeBonus, StatType.LootBoxChanceBonus,
            StatType.SkillsDamageBonus, StatType.SkillsCooldownReduction, StatType.AlliesSpeedAndAttackBonus,
        ];

        Assert.Equal(16, Hero.Perks.Count);
        foreach (var perk in Hero.Perks.Where(perk => perk.UpgradeType == UpgradeType.Perk))
        {
            Assert.Equal(factors.Contains(perk.Type) ? 1f : 0f, perk.Value);
            perk.IsUnlocked = true;
            // Unlocking has to change the value, or the player would pay for a perk that does
            // nothing.
            Assert.NotEqual(perk.PreviousValue, perk.Value);
        }
    }

    [Fact]
    public void TheTutorialFindsWhatItPointsAt()
    {
        var autoAttack = Hero.Passives[0];
        Assert.Equal(PassiveType.PlayerAutoAttack, autoAttack.Type);
        Assert.True(autoAttack.AffectedEntityReachTargetLevel);
        Assert.InRange(autoAttack.Cost, 1, KillsBeforeTheTutorialBuysAutoAttack);
        // The first cat in the catalog must be the one already selected, and the rest must start
        // locked, so the order of the table matters here.
        Assert.Equal(("HansGunner", UnlockState.Selected), (Cats[0].Id, Cats[0].UnlockState));
        Assert.All(Cats.Skip(1), cat => Assert.Equal(UnlockState.Locked, cat.UnlockState));
        foreach (var cat in Cats)
        {
            var unlockLevels = cat.Passives.ConvertAll(passive => passive.TargetUpgradeLevelToUnlockPassive);
            Assert.Equal(LevelOfTheTaughtPassive, unlockLevels[0]);
            // The second passive must come later than the taught one, so level 6 is the earliest
            // allowed.
            Assert.InRange(unlockLevels[1], LevelOfTheTaughtPassive + 1, cat.MaxLevelUpgrade + 1);
            // Compares enum names: a passive's type has to begin with the class name of the cat
            // that owns it.
            Assert.All(cat.Passives, passive => Assert.StartsWith($"{cat.Class}", $"{passive.Type}"));
        }
    }

    [Fact]
    public void EveryCardLevelMakesItsCatStronger()
    {
        foreach (var cat in Cats)
        {
            // Upgrades spend cards, so a huge supply keeps the loop from ending early for lack of
            // them.
            cat.AddCards(int.MaxValue);
            var damage = cat.GetStatValue(StatType.Damage);
            while (cat.TryUpgrade())
            {
                Assert.True(cat.GetStatValue(StatType.Damage) > damage, $"{cat.Id} at level {cat.Level}");
                // Moves the mark up after each upgrade, so each level is compared with the one
                // just before it and not with the first.
                damage = cat.GetStatValue(StatType.Damage);
            }
        }
    }

    [Fact]
    public void ChestChancesAddUpAndOnlyBattleChestsHoldBattleRewards()
    {
        foreach (var chest in Stage.Content.LoadEntries<ChestData>())
        {
            var contents = chest.RewardChanceList;
            var kinds = contents.ConvertAll(entry => entry.Data.Type);
            // The tolerance absorbs the rounding that comes from adding float weights.
            Assert.Equal(1f, contents.Sum(entry => entry.Weight), 0.0001f);
            Assert.Distinct(contents.Select(entry => entry.Data));
            // Chests of the other types must not offer a random cat level or experience.
            if (chest.LootBoxType != LootBoxType.Chest3d)
            {
                Assert.DoesNotContain(kinds, kind => kind is ResourceType.LevelRandomCat or ResourceType.Experience);
            }
        }
    }

    [Fact]
    public void EveryItemCanBeFoundOnTheBattlefield()
    {
        var found = Stage.Content.LoadEntries<ChestData>()
            .Where(chest => chest.LootBoxType == LootBoxType.Chest3d)
            .SelectMany(chest => chest.RewardChanceList.Select(entry => entry.Data).OfType<RandomItemRewardData>())
            .SelectMany(reward => reward.LockedItems.Select(item => item.Type));

        // Except leaves the item types that no battlefield chest offers, in enum order. Just these
        // two may be missing, so a newly added item type fails here until a Chest3d lists it.
        Assert.Equal([ItemNameType.Nothing, ItemNameType.FishingRod], Enum.GetValues<ItemNameType>().Except(found));
    }

    [Fact]
    public void EveryDrawnIconThatTheTablesNameExists()
    {
        // The results are dropped on purpose: loading the tables brings in the sprites they name,
        // and the query below looks through what has been loaded.
        PlayerConfig.Load();
        Stage.Content.LoadEntries<RewardData>();
        var drawings = Stage.Content.Loaded<Sprite>()
            .Where(sprite => !sprite.Name.StartsWith("portraits/") && !sprite.Name.StartsWith("items/"));

        // A sprite without a width counts as a missing drawing.
        Assert.All(drawings, sprite => Assert.True(sprite.Size.X > 0f));
    }
}
