/*
 * Connects the shop's tiles to the wallet, the chest opening screen, video ads and analytics. Init
 * resolves the services, binds the chest offers, then starts the coin and card sections. Chest
 * events arrive at a handler for purchases, videos or free chests, and these handlers share
 * OpenChests. When an opening completes, its event makes the chest buttons check themselves again.
 * Requests to show gems or coins wait in two flags until the next scroll adjustment uses them up.
 */
using Achievements.Events;
using Autofac;
using MoneyHandler;
using PlayerOffers;
using Taborix.Game.UI.Menu;
using UI.ChestUI;
using UI.MainMenu.Shop.Configs;
using UI.MainMenu.Shop.Treasures;
using UI.MainMenu.UnlockedScreens;
using Vostrel.SimpleMessenger.Scripts;

namespace UI.MainMenu.Shop;

/// <summary>The menu's first page: chests, and packs of cards, gems and coins.</summary>
public sealed class ShopPage : GrowingPage
{
    private const string AdsName = "get_shop_ads_offer";
    /// <summary>
    /// Positions fall from 1 at the top towards 0 at the end, so the gem and coin positions lie
    /// close to the bottom.
    /// </summary>
    private const float TopScrollPos = 1f;
    private const float GemsScrollPos = 0.07f;
    private const float SoftScrollPos = 0.05f;

    private Dispatcher _dispatcher = null!;
    private LootService _lootService = null!;
    private LootBoxOpenHandler _lootBoxOpenHandler = null!;
    private bool _showGems;
    private bool _showSoft;

    public required ScrollView ScrollRect { get; init; }

    public required LootBoxOfferView AdsChestView { get; init; }

    public required LootBoxOfferView HardChestView { get; init; }

    public required LootBoxOfferView HardX10View { get; init; }

    public required ResourceOffer SoftConfig { get; init; }

    public required BaseTreasureView SoftView { get; init; }

    public required ResourceOffer CardConfig { get; init; }

    public required BaseTreasureView CardView { get; init; }

    /// <summary>The section of gem packs, which the offer hub fills.</summary>
    public required OfferView GemsView { get; init; }

    /// <summary>
    /// Purchase binding, refresh on opening and the recheck after an opening loop over this list;
    /// the Init calls in BindChests are separate, as each tile loads a different offer.
    /// </summary>
    public IReadOnlyList<LootBoxOfferView> ChestViews => [AdsChestView, HardChestView, HardX10View];

    public override void Init(MainMenuUI mainMenuUI, ZoomButton zoomButton, IComponentContext resolver)
    {
        base.Init(mainMenuUI, zoomButton, resolver);
        _lootService = resolver.Resolve<LootService>();
        _dispatcher = resolver.Resolve<Dispatcher>();
        _lootBoxOpenHandler = resolver.Resolve<LootBoxOpenHandler>();
        // Needs both _lootService and _lootBoxOpenHandler, so it has to follow their resolution.
        BindChests();

        var rewards = resolver.Resolve<UnlockedRewardHandler>();
        SoftView.Init(SoftConfig.TreasureList, _lootService, rewards);
        CardView.Init(CardConfig.TreasureList, _lootService, rewards);
    }

    public override void Open()
    {
        // On an open page only the list moves: to the coins if ShowSoft alone was called,
        // otherwise to the gems.
        if (IsOpened)
        {
            NormalizeScrollRect(GemsScrollPos);
            return;
        }

        foreach (var tile in ChestViews)
        {
            // Brings price and cooldown up to date before the page shows, and can switch on a
            // button that an earlier tap left off.
            tile.CheckOfferState();
        }

        base.Open();
    }

    /// <summary>Makes the next opening end at the gem packs.</summary>
    public void ShowGems() => _showGems = true;

    /// <summary>Makes the next opening end at the coin packs.</summary>
    public void ShowSoft() => _showSoft = true;

    public void ScrollToTop() => NormalizeScrollRect(TopScrollPos);

    public void ActivateScrollRect() => ScrollRect.IsScrollable = true;

    public void DeactivateScrollRect() => ScrollRect.IsScrollable = false;

    protected override void OnGrown() => NormalizeScrollRect(TopScrollPos);

    protected override void OnDestroyed() => _lootBoxOpenHandler.OnCompleteOpenChests -= ActivateShopButtons;

    /// <summary>
    /// A Soft offer reports the same step for any count, but a Hard offer only for 1 or 10; a pack
    /// of 5 would report nothing.
    /// </summary>
    private static string? FunnelStepOf(LootBoxOffer offer) => (offer.ResourceType, offer.LootBoxCount) switch
    {
        (ResourceType.Soft, _) => "SH2:GENM01",
        (ResourceType.Hard, 1) => "SH2:GENM03",
        (ResourceType.Hard, 10) => "SH2:GENM04",
        _ => null,
    };

    private void BindChests()
    {
        AdsChestView.Init(LootBoxOffer.Load("video"), _lootService);
        HardChestView.Init(LootBoxOffer.Load("single"), _lootService);
        HardX10View.Init(LootBoxOffer.Load("ten"), _lootService);
        foreach (var tile in ChestViews)
        {
            tile.OnTryPurchase += PurchaseOrShowResourcesToBuy;
        }

        // Videos and free chests are handled for this tile alone, while purchases are handled for
        // all three.
        AdsChestView.OnTryWatchAds += TryWatchAds;
        AdsChestView.OnGetFree += GetFree;
        _lootBoxOpenHandler.OnCompleteOpenChests += ActivateShopButtons;
    }

    private void NormalizeScrollRect(float position)
    {
        // Gems win if both flags are set, and a flag overrides the position passed in. Clearing
        // both makes a request count once.
        ScrollRect.ScrollPosition = _showGems ? GemsScrollPos : _showSoft ? SoftScrollPos : position;
        _showGems = false;
        _showSoft = false;
    }

    private void PurchaseOrShowResourcesToBuy(LootBoxOffer offer, LootBoxOfferView tile)
    {
        // The chest screen lets taps through while it fades in, and a second purchase would replace the first.
        if (_lootBoxOpenHandler.IsOpenLootBox || _lootService.GetResourceCount(offer.ResourceType) < offer.Cost)
        {
            // The button stays off until a balance change, a refresh or the end of an opening
            // rechecks it.
            tile.DisableButton();
            return;
        }

        // The chest is counted, paid and reported together, as it bursts: a purchase quit before that never was.
        OpenChests(offer, isWeighted: true, charge: () =>
        {
            CountChests(offer);
            _lootService.TrySubtractResource(offer.ResourceType, offer.Cost);
            if (FunnelStepOf(offer) is { } step)
            {
                AnalyticsManager.FunnelEvent(step);
            }
        });
    }

    /// <summary>
    /// A video has no charge to wait for, so the chests are counted at once, before the opening
    /// starts.
    /// </summary>
    private void TryWatchAds(LootBoxOffer offer, Action<bool> answer)
    {
        AdsManager.ProcessRewardedClick(ReactOnVideo, AdsName);

        void ReactOnVideo(bool isRewarded)
        {
            if (isRewarded)
            {
                CountChests(offer);
                OpenChests(offer, isWeighted: true);
                AnalyticsManager.FunnelEvent("SH2:GENM02");
            }

            // The tile needs the answer either way: true starts its cooldown, false lets it offer
            // the video again.
            answer(isRewarded);
        }
    }

    /// <summary>
    /// Passes isWeighted as false, unlike the other two handlers, and leaves the offer Free until
    /// RestorePrice is called on the tile.
    /// </summary>
    private void GetFree(LootBoxOffer offer, LootBoxOfferView tile)
    {
        CountChests(offer);
        OpenChests(offer, isWeighted: false);
        tile.DisableButton();
    }

    /// <summary>
    /// Publishes one message that carries the count, so ten chests arrive as a single message with
    /// 10.
    /// </summary>
    private void CountChests(LootBoxOffer offer) => _dispatcher.Pub(new OpenShopLootBox(offer.LootBoxCount));

    private void OpenChests(LootBoxOffer offer, bool isWeighted, Action? charge = null) =>
        _lootBoxOpenHandler.OpenChestUI(offer.LootBox, offer.LootBoxCount, isWeighted, charge);

    private void ActivateShopButtons()
    {
        foreach (var tile in ChestViews)
        {
            // A tap turned the button off; this turns it on again only where the balance or a
            // ready video allows it.
            tile.CheckInteractableForMoney();
        }
    }
}
