using Autofac;
using MoneyHandler;
using PlayerOffers;
using Taborix.Game.UI.Menu;
using UI.MainMenu.Shop.Configs;
using UI.MainMenu.Shop.Treasures;
using UI.MainMenu.UnlockedScreens;

namespace UI.MainMenu.Shop;

/// <summary>The menu's first page: chests, and packs of cards, gems and coins.</summary>
public sealed class ShopPage : GrowingPage
{
    private const float TopScrollPos = 1f;
    private const float GemsScrollPos = 0.07f;
    private const float SoftScrollPos = 0.05f;

    private LootService _lootService = null!;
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

    public IReadOnlyList<LootBoxOfferView> ChestViews => [AdsChestView, HardChestView, HardX10View];

    public override void Init(MainMenuUI mainMenuUI, ZoomButton zoomButton, IComponentContext resolver)
    {
        base.Init(mainMenuUI, zoomButton, resolver);
        _lootService = resolver.Resolve<LootService>();
        BindChests();

        var rewards = resolver.Resolve<UnlockedRewardHandler>();
        SoftView.Init(SoftConfig.TreasureList, _lootService, rewards);
        CardView.Init(CardConfig.TreasureList, _lootService, rewards);
    }

    public override void Open()
    {
        if (IsOpened)
        {
            NormalizeScrollRect(GemsScrollPos);
            return;
        }

        foreach (var tile in ChestViews)
        {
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

    private void BindChests()
    {
        AdsChestView.Init(LootBoxOffer.Load("video"), _lootService);
        HardChestView.Init(LootBoxOffer.Load("single"), _lootService);
        HardX10View.Init(LootBoxOffer.Load("ten"), _lootService);
    }

    private void NormalizeScrollRect(float position)
    {
        ScrollRect.ScrollPosition = _showGems ? GemsScrollPos : _showSoft ? SoftScrollPos : position;
        _showGems = false;
        _showSoft = false;
    }
}
