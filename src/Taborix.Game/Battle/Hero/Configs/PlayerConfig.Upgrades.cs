/*
 * Sells spins for coins or gems and returns the prize for display. UpgradeSoft and UpgradeHard
 * take the price through PlayerUpgradeCostData and leave the draw to Upgrade, except for free
 * spins with a fixed prize. Upgrade settles on a stat or a perk and draws one. Prizes pass through
 * UpgradeAttribute or UnlockPerk, which change the stat or perk and then announce it on the
 * dispatcher.
 */
using Achievements.Events;
using MoneyHandler;
using Taborix.Engine.Content;
using Vostrel.SimpleMessenger.Scripts;

namespace Player.Configs;

// The skill wheel: paying for a spin, and drawing the stat level or the perk that it yields.
public sealed partial class PlayerConfig
{
    private readonly float _perkUnlockChance;
    private readonly float _perkUnlockHardCurrencyChance;
    private readonly List<RarityChance> _rarityChances;
    private LootService _lootService = null!;
    private Dispatcher _dispatcher = null!;

    public PlayerUpgradeCostData PlayerUpgradeCostData { get; }

    public int SoftUpgradeCost => PlayerUpgradeCostData.SoftCost;

    public int HardUpgradeCost => PlayerUpgradeCostData.HardCost;

    public bool CanBeUpgradedForSoft => _lootService.GetResourceCount(ResourceType.Soft) >= SoftUpgradeCost;

    public bool CanBeUpgradedForHard => _lootService.GetResourceCount(ResourceType.Hard) >= HardUpgradeCost;

    public bool HaveUpgradesToUnlock => _perks.Exists(perk => !perk.IsUnlocked) || RaisableStats.Any();

    private IEnumerable<PlayerUpgradableStat> RaisableStats => _upgradableStats.Where(stat => stat.CanBeUpgraded);

    private IEnumerable<PerkData> DrawablePerks => _perks.Where(perk => !perk.IsUnlocked && IsOnWheel(perk));

    /// <summary>
    /// Leaves the laser out, whereas HaveUpgradesToUnlock counts it while it is locked.
    /// </summary>
    private bool CanDraw => RaisableStats.Any() || DrawablePerks.Any();

    /// <summary>
    /// Must run before any spin, unlocking or check of funds, as both services are null until then.
    /// </summary>
    public void Construct(LootService lootService, Dispatcher dispatcher)
    {
        _lootService = lootService;
        _dispatcher = dispatcher;
    }

    /// <summary>Spins for coins. Null, with nothing paid, when they are short or nothing is left to win.</summary>
    public IUpgradeView? UpgradeSoft()
    {
        var costs = PlayerUpgradeCostData;
        // CanDraw is tested first, so that no coins are taken when there is nothing to win.
        if (!CanDraw || !costs.TrySoftUpgrade(price => _lootService.TrySubtractResource(ResourceType.Soft, price)))
        {
            return null;
        }

        var isFirstFreeSpin = costs.FreeSoftBuy && costs.FreeSoftBuyLevel <= 1;
        return isFirstFreeSpin ? UpgradeAttribute(_upgradableStats[0]) : Upgrade(_perkUnlockChance);
    }

    /// <summary>Spins for gems, as <see cref="UpgradeSoft"/> does; a free spin always gives the same perk.</summary>
    public IUpgradeView? UpgradeHard()
    {
        // Noted before the purchase, which may change the cost. A free spin skips CanDraw because
        // its prize is not drawn.
        var isFree = HardUpgradeCost == 0;
        if (!isFree && !CanDraw)
        {
            return null;
        }

        if (!PlayerUpgradeCostData.TryHardUpgrade(price => _lootService.TrySubtractResource(ResourceType.Hard, price)))
        {
            return null;
        }

        return isFree ? UnlockPerk(PerksMap[StatType.ExpBonus]) : Upgrade(_perkUnlockHardCurrencyChance);
    }

    public PerkData UnlockPerk(PerkData perk)
    {
        perk.IsUnlocked = true;
        // A perk is announced twice, since it counts as an attribute as well.
        _dispatcher.Pub(new GetPerk());
        _dispatcher.Pub(new GetAttribute());
        return perk;
    }

    public PlayerUpgradableStat UpgradeAttribute(PlayerUpgradableStat stat)
    {
        stat.TryAddLevel();
        _dispatcher.Pub(new GetAttribute());
        return stat;
    }

    public void UnlockRayFromEyesSkill()
    {
        // Does nothing if the perk is missing or already unlocked, so a repeated call announces
        // nothing.
        if (PerksMap.GetValueOrDefault(StatType.RayFromEyesSkill) is { IsUnlocked: false } laser)
        {
            UnlockPerk(laser);
        }
    }

    public void UnlockAll()
    {
        foreach (var perk in _perks.Where(perk => !perk.IsUnlocked))
        {
            UnlockPerk(perk);
        }
    }

    // The first battle gives the laser, so the wheel never does.
    private static bool IsOnWheel(PerkData perk) => perk.Type != StatType.RayFromEyesSkill;

    private static T AnyOf<T>(List<T> candidates) => candidates[Dice.Play.Below(candidates.Count)];

    private IUpgradeView Upgrade(float perkChance)
    {
        var wantsPerk = Dice.Play.Fraction() <= perkChance;
        var stats = RaisableStats.ToList();
        var perks = DrawablePerks.ToList();
        // The roll is a wish: a stat stands in when no perk is left, and a perk when no stat can
        // rise. Both lists cannot be empty, because callers have checked CanDraw.
        if (stats.Count > 0 && (!wantsPerk || perks.Count == 0))
        {
            return UpgradeAttribute(AnyOf(stats));
        }

        // Rarities with no perk left are dropped before the draw, so the FindAll below finds at
        // least one. With weights 60, 30 and 10 and the first used up, the others are drawn 30 to
        // 10.
        var rarities = _rarityChances.FindAll(chance => perks.Exists(perk => perk.Rarity == chance.Rarity));
        var rarity = Helper.GetRandomWithWeights(rarities).Rarity;
        return UnlockPerk(AnyOf(perks.FindAll(perk => perk.Rarity == rarity)));
    }

    private List<RarityChance> ReadRarityChances(ContentNode node)
    {
        var chances = node.AsList(RarityChance.Read);
        // Needs _perks to be filled already. A missing or zero weight stops the loading here
        // instead of leaving a perk out of reach.
        foreach (var perk in _perks.Where(IsOnWheel))
        {
            if (!chances.Exists(chance => chance.Rarity == perk.Rarity && chance.Weight > 0f))
            {
                throw node.Error($"{perk.Rarity} has no weight, so the perk {perk.Type} could never be drawn");
            }
        }

        return chances;
    }
}
