/*
 * Exercises the hero's permanent progress and his passives without a battle. A spin takes its
 * price from the wallet, raises a stat or unlocks a perk, and stores the new level in the
 * preferences; a null result means nothing was bought. The constructor gives the wallet and the
 * config the same dispatcher, and Construct has to run before a spin can pay. Saved levels are
 * also written directly, to start from full or extreme values.
 */
using Achievements.Events;
using MoneyHandler;
using Player.Configs;
using SessionWeapon.Configs;
using Taborix.Tests.Support;
using UI.Skills.SkillButtons.SkillConfig;
using Vostrel.SimpleMessenger.Scripts;

namespace Taborix.Tests.Game.Battle.Hero;

public sealed class PlayerConfigTests : StageTest
{
    private const int Fortune = 100_000_000;

    private readonly Dispatcher _dispatcher = new();
    private readonly LootService _wallet;
    private readonly PlayerConfig _hero;

    public PlayerConfigTests()
    {
        _wallet = new LootService(_dispatcher);
        _hero = PlayerConfig.Load();
        _hero.Construct(_wallet, _dispatcher);
    }

    [Fact]
    public void APaidSpinTakesItsPriceAndRaisesTheNext()
    {
        var price = _hero.SoftUpgradeCost;
        // One coin short must leave both the spin and the price untouched. The single coin added
        // later makes the sum exact, so the wallet ends at zero.
        _wallet.AddResource(ResourceType.Soft, price - 1);
        Assert.Null(_hero.UpgradeSoft());
        Assert.Null(_hero.UpgradeHard());
        Assert.Equal(price, _hero.SoftUpgradeCost);

        _wallet.AddResource(ResourceType.Soft, 1);
        Assert.NotNull(_hero.UpgradeSoft());
        Assert.Equal(0, _wallet.GetResourceCount(ResourceType.Soft));
        Assert.True(_hero.SoftUpgradeCost > price);
        Assert.Equal(1, Stage.Preferences.ReadInt("PlayerLevelDataSaveKey"));
    }

    [Fact]
    public void TheFreeSpinsGiveDamageAndExperienceAndLeaveThePriceAlone()
    {
        var heard = new List<string>();
        _dispatcher.Sub<GetPerk>(_ => heard.Add("perk"));
        _dispatcher.Sub<GetAttribute>(_ => heard.Add("attribute"));
        var price = _hero.SoftUpgradeCost;
        _hero.PlayerUpgradeCostData.SetFreeSoftUpgrade();
        _hero.PlayerUpgradeCostData.SetFreeHardUpgrade();

        Assert.Equal(StatType.Damage, _hero.UpgradeSoft()?.Type);
        Assert.Equal(StatType.ExpBonus, _hero.UpgradeHard()?.Type);

        // Back at the normal price, the cost must equal the one read at the start, so the free
        // spin has not raised it.
        _hero.PlayerUpgradeCostData.SetNormalSoftUpgrade();
        Assert.Equal(price, _hero.SoftUpgradeCost);
        Assert.Equal(["attribute", "perk", "attribute"], heard);
        Assert.Equal(1, Stage.Preferences.ReadInt("PlayerStatSaveKeyDamage"));
        Assert.Equal(1, Stage.Preferences.ReadInt("PerkSaveKeyExpBonus"));
        Assert.True(_hero.GetPerkValue(StatType.ExpBonus) > 1f);
    }

    [Theory]
    [InlineData(ResourceType.Soft, false)]
    [InlineData(ResourceType.Soft, true)]
    [InlineData(ResourceType.Hard, true)]
    public void EveryPaidSpinYieldsSomethingUntilNothingIsLeft(ResourceType currency, bool statsStartAtTheirTop)
    {
        // With the stats already at their top, the spins can only yield perks.
        if (statsStartAtTheirTop)
        {
            SaveStatLevels(int.MaxValue);
        }

        _wallet.AddResource(currency, Fortune);
        Func<IUpgradeView?> spin = currency == ResourceType.Soft ? _hero.UpgradeSoft : _hero.UpgradeHard;
        var balance = Fortune;
        var progress = Progress();
        // Each successful spin must raise the progress by exactly one, so a paid spin that gives
        // nothing fails here. The balance is kept from the last success, which lets the check
        // after the loop show that the final, empty spin cost nothing.
        while (spin() is not null)
        {
            Assert.Equal(++progress, Progress());
            balance = _wallet.GetResourceCount(currency);
        }

        Assert.Equal(balance, _wallet.GetResourceCount(currency));
        Assert.DoesNotContain(_hero.UpgradableStatsMap.Values, stat => stat.CanBeUpgraded);
        // Spins never hand out this perk; it has its own unlocking call, after which nothing is
        // left to unlock.
        Assert.Equal(StatType.RayFromEyesSkill, Assert.Single(_hero.Perks, perk => !perk.IsUnlocked).Type);

        _hero.UnlockRayFromEyesSkill();
        Assert.False(_hero.HaveUpgradesToUnlock);
        Assert.Equal([SkillType.RaysFromEyes, SkillType.BulletTime], _hero.Skills.Select(skill => skill.SkillType));
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void AbsurdSavedLevelsStayWithinTheTables(int saved)
    {
        // The config is already built at this point, so the test depends on saved levels being
        // read when they are used.
        SaveStatLevels(saved);
        Stage.Preferences.Write("PlayerLevelDataSaveKey", saved);

        Assert.All(_hero.UpgradableStats, stat => Assert.InRange(stat.Value, 0.01f, 1000f));
        Assert.InRange(_hero.MaxGangSize, 1, SessionWeaponCatalog.Load().AllSessionWeapons.Count);
        Assert.InRange(_hero.GetLuckyChance(), 0.01f, 0.5f);
        Assert.True(_hero.SoftUpgradeCost > 0);
    }

    [Fact]
    public void APassiveGetsDearerUpToItsLastLevelAndStartsAfreshNextBattle()
    {
        var passive = _hero.Passives[0];
        var costs = new List<int>();
        while (!passive.AtMaxLevel)
        {
            costs.Add(passive.Cost);
            Assert.True(passive.TryUpgradeLevel());
        }

        Assert.False(passive.TryUpgradeLevel());
        // Removing duplicates and sorting changes nothing only if every cost is higher than the
        // one before: 10, 10, 20 would shrink to 10, 20 and fail.
        Assert.Equal(costs.Distinct().Order(), costs);
        passive.SetFree();
        Assert.Equal(0, passive.Cost);
        // The reset has to undo the free price as well as the level, since the first cost is
        // expected again.
        passive.ResetLevel();
        Assert.Equal((0, costs[0]), (passive.Level, passive.Cost));
    }

    /// <summary>
    /// Adds the stat levels to the number of perks, so one step of either kind moves the total by
    /// one.
    /// </summary>
    private int Progress() => _hero.UpgradableStats.Sum(stat => stat.LevelView) + _hero.CheckForPlayerGetPerks();

    private void SaveStatLevels(int level)
    {
        foreach (var stat in _hero.UpgradableStats)
        {
            Stage.Preferences.Write($"PlayerStatSaveKey{stat.Type}", level);
        }
    }
}
