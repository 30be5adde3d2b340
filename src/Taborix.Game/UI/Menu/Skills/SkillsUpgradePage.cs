/*
 * Sells spins and keeps the tiles, the prices and the roulette in step. A button press buys first,
 * through PlayerConfig, and the bought item then goes to Roulette, which only plays the show. Its
 * landing opens the reward window, and closing that refreshes the page. Roulette.IsActiveRoulette
 * is the state they share: while it is set, the buttons are locked and Open does not run
 * InitUpgrades. Init has to come before Open, as it resolves the config.
 */
using Autofac;
using MoneyHandler;
using Player.Configs;

namespace Taborix.Game.UI.Menu.Skills;

/// <summary>The page on which coins and gems buy a spin for a stat level or a perk.</summary>
public sealed class SkillsUpgradePage : GrowingPage
{
    /// <summary>So many perk tiles can be seen without scrolling.</summary>
    private const int PerksAtTop = 9;

    private PlayerConfig _playerConfig = null!;

    public required UpgradeButton UpgradePlayerSoftButton { get; init; }

    public required UpgradeButton UpgradePlayerHardButton { get; init; }

    /// <summary>The wheel in the order in which the light runs: the stats, then the perk slots.</summary>
    public required List<StatView> StatViews { get; init; }

    public required List<PerkView> PerkViews { get; init; }

    public required ScrollView ScrollRect { get; init; }

    public required Roulette Roulette { get; init; }

    public required RewardClaimWindow RewardClaimWindow { get; init; }

    public required DescriptionWindow DescriptionWindow { get; init; }

    /// <summary>
    /// Handlers are added here and not removed, so this must run once per page; a second call would
    /// make one press buy twice.
    /// </summary>
    public override void Init(MainMenuUI mainMenuUI, ZoomButton zoomButton, IComponentContext resolver)
    {
        base.Init(mainMenuUI, zoomButton, resolver);
        _playerConfig = resolver.Resolve<PlayerConfig>();
        Roulette.InitRoulette(StatViews, PerkViews);
        ResetUpgrades();
        UpgradePlayerSoftButton.OnClick += () => Spin(_playerConfig.UpgradeSoft());
        UpgradePlayerHardButton.OnClick += () => Spin(_playerConfig.UpgradeHard());
        // On landing the buttons are still locked; this refresh frees them.
        RewardClaimWindow.OnHideRewardClaimWindow += ResetUpgrades;
        // The bubble is placed once, at the tap, and would not follow a scrolled tile.
        ScrollRect.Scrolled += _ => DescriptionWindow.Dismiss();
        foreach (var tile in StatViews.Concat<BaseStatAndPerkView>(PerkViews))
        {
            tile.OnHideAllDescription += DescriptionWindow.ShowFor;
        }
    }

    public override void Open()
    {
        // The tiles are left alone during a spin, or they would give its result away.
        if (!Roulette.IsActiveRoulette)
        {
            InitUpgrades();
        }

        SetUpgradeCost();
        StatViews.ForEach(tile => tile.UpdateValue(_playerConfig));
        base.Open();
    }

    public void SetFreeUpgrade(ResourceType type) => SetFree(type, isFree: true);

    public void SetNormalUpgrade(ResourceType type) => SetFree(type, isFree: false);

    protected override void OnGrown() => ScrollRect.ScrollPosition = 1f;

    // The menu has closed for a battle. What the spin bought is saved already; only the show is cut short.
    protected override void OnDisabled()
    {
        if (Roulette.IsActiveRoulette)
        {
            // Stop comes first, because ResetUpgrades would lock the buttons if a spin still
            // counted as active. Stop runs no callbacks, so no reward window will open and bring
            // about the refresh.
            Roulette.Stop();
            ResetUpgrades();
        }
    }

    /// <summary>
    /// Other resource types change nothing. The buttons are not redrawn here; that waits for the
    /// next SetUpgradeCost.
    /// </summary>
    private void SetFree(ResourceType type, bool isFree)
    {
        var costs = _playerConfig.PlayerUpgradeCostData;
        Action? change = type switch
        {
            ResourceType.Soft => isFree ? costs.SetFreeSoftUpgrade : costs.SetNormalSoftUpgrade,
            ResourceType.Hard => isFree ? costs.SetFreeHardUpgrade : costs.SetNormalHardUpgrade,
            _ => null,
        };
        change?.Invoke();
    }

    private void Spin(IUpgradeView? item)
    {
        // Null means that there is nothing to land on, so the wheel and the buttons stay as they
        // are.
        if (item is null)
        {
            return;
        }

        if (item.UpgradeType == UpgradeType.Perk)
        {
            AnalyticsManager.CustomEvent($"Get_Perk_{item.Type}");
        }

        // As the star sets off, the page scrolls to its goal: perk index 8 is in view at the top,
        // index 9 needs the bottom end.
        Roulette.StarAnimation(
            item,
            isPerk: item.UpgradeType != UpgradeType.Stat,
            landed: () => RewardClaimWindow.ShowDescriptionCanvas(item),
            starLaunched: () =>
                ScrollRect.ScrollPosition = PerkViews.FindIndex(tile => tile.StatConfig == item) < PerksAtTop
                    ? 1f
                    : 0f);
        // Must follow StarAnimation, which sets the flag that locks the buttons.
        SetUpgradeCost();
    }

    private void ResetUpgrades()
    {
        InitUpgrades();
        SetUpgradeCost();
    }

    private void InitUpgrades()
    {
        // Zip stops at the shorter list. With four stats the first four wheel tiles are filled,
        // and the last two keep the perk slot their constructor gave them.
        foreach (var (tile, stat) in StatViews.Zip(_playerConfig.UpgradableStats))
        {
            tile.Init(stat, _playerConfig);
        }

        foreach (var (tile, perk) in PerkViews.Zip(_playerConfig.Perks))
        {
            tile.Init(perk);
        }
    }

    private void SetUpgradeCost()
    {
        var isSpinning = Roulette.IsActiveRoulette;
        var canBuy = !isSpinning && _playerConfig.HaveUpgradesToUnlock;
        UpgradePlayerHardButton.SetCost(
            _playerConfig.HardUpgradeCost, ResourceType.Hard, canBuy && _playerConfig.CanBeUpgradedForHard);
        UpgradePlayerSoftButton.SetCost(
            _playerConfig.SoftUpgradeCost, ResourceType.Soft, canBuy && _playerConfig.CanBeUpgradedForSoft);
        if (isSpinning)
        {
            UpgradePlayerHardButton.SetActivate(false, disableAnyBehaviour: true);
            UpgradePlayerSoftButton.SetActivate(false, disableAnyBehaviour: true);
        }
    }
}
