using _Tools.PersistentValues;

namespace Player.Configs;

/// <summary>The current prices of the skill wheel: coins rise with every paid spin, and either can be free.</summary>
public sealed class PlayerUpgradeCostData(PlayerUpgradeSerializedData prices)
{
    private readonly IntDataValueSavable _level = new("PlayerLevelDataSaveKey");
    private readonly IntDataValueSavable _freeSoftBuyLevel = new("PlayerFreeSoftBuyLevel");
    private bool _freeHardBuy;

    /// <summary>How many spins have been paid in coins.</summary>
    public int Level => CountOf(_level);

    /// <summary>How many spins for coins have been free.</summary>
    public int FreeSoftBuyLevel => CountOf(_freeSoftBuyLevel);

    public bool FreeSoftBuy { get; private set; }

    public int SoftCost =>
        FreeSoftBuy ? 0 : int.CreateSaturating(prices.SoftCost + (long)prices.SoftPerLevelAdditionalCost * Level);

    public int HardCost => _freeHardBuy ? 0 : prices.HardCost;

    public void SetFreeSoftUpgrade() => FreeSoftBuy = true;

    public void SetNormalSoftUpgrade() => FreeSoftBuy = false;

    public void SetFreeHardUpgrade() => _freeHardBuy = true;

    public void SetNormalHardUpgrade() => _freeHardBuy = false;

    /// <summary>Offers the price to <paramref name="tryPay"/>, and counts the spin if it is paid.</summary>
    public bool TrySoftUpgrade(Func<int, bool> tryPay)
    {
        if (!tryPay(SoftCost))
        {
            return false;
        }

        var spins = FreeSoftBuy ? _freeSoftBuyLevel : _level;
        spins.SetAndSave(CountOf(spins) + 1);
        return true;
    }

    public bool TryHardUpgrade(Func<int, bool> tryPay) => tryPay(HardCost);

    // Whatever the save holds, there is room to count one more.
    private static int CountOf(IntDataValueSavable spins) => Math.Clamp(spins.Value, 0, int.MaxValue - 1);
}
