using Autofac;
using MoneyHandler;
using PlayerOffers;
using PlayerGoals;
using Taborix.Game.UI.Menu.Skills;
using Taborix.Game.UI.Widgets;
using UI.Buttons;
using UI.MainMenu.Shop;
using UI.MainMenu.StockPage;
using UI.MainMenu.UnlockedScreens;
using UI.Windows;

namespace Taborix.Game.UI.Menu;

/// <summary>The screen between battles: five pages, and the bar of tabs that switches between them.</summary>
public sealed class MainMenuUI : SceneBehaviour
{
    private const int ShopIndex = 0;
    private const int GangIndex = 1;
    private const int MapIndex = 2;
    private const int StockIndex = 3;
    private const int SkillsIndex = 4;
    private const int DefaultPageIndex = MapIndex;

    private readonly OrderedDictionary<ZoomButton, MainMenuPage> _pagesToButtons = [];
    private OfferHub _offerHub = null!;
    private SettingClickyButton _settingClickyButton = null!;

    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>The tabs: shop, gang, map, stock, skills.</summary>
    public required IReadOnlyList<ZoomButton> Buttons { get; init; }

    /// <summary>The pages, in the order of their tabs.</summary>
    public required IReadOnlyList<MainMenuPage> Pages { get; init; }

    /// <summary>The column left of the map, for the side buttons of goals, gifts and news.</summary>
    public required Column LeftColumn { get; init; }

    /// <summary>The column right of the map, for the side buttons of offers.</summary>
    public required Column RightColumn { get; init; }

    public UnlockedRewardHandler UnlockedRewardHandler { get; private set; } = null!;

    public MainMenuPage ShopPage => Pages[ShopIndex];

    public ShopPage? GetShopPage() => ShopPage as ShopPage;

    public WeaponCardsPage? GetWeaponCardPage() => Pages[GangIndex] as WeaponCardsPage;

    public LoadLevelPage? GetLoadLevelPage() => Pages[MapIndex] as LoadLevelPage;

    public InventoryPage? GetInventoryPage() => Pages[StockIndex] as InventoryPage;

    public SkillsUpgradePage? GetSkillsUpgradePage() => Pages[SkillsIndex] as SkillsUpgradePage;

    public void LoadMenu(IComponentContext resolver)
    {
        _settingClickyButton = resolver.Resolve<MainGUI>().MenuButton;
        _offerHub = resolver.Resolve<OfferHub>();
        _pagesToButtons.Clear();
        UnlockedRewardHandler = resolver.Resolve<UnlockedRewardHandler>();
        UnlockedRewardHandler.Init(
            Buttons, resolver.Resolve<LootService>(), resolver.Resolve<PlayerGoalsSwitch>().BasePlayerGoals);
        foreach (var (button, page) in Buttons.Zip(Pages))
        {
            _pagesToButtons.Add(button, page);
            button.OnClick += OpenPage;
            page.Init(this, button, resolver);
        }
    }

    public void OpenMenu()
    {
        this.Activate();
        _settingClickyButton.SwapSprite(isMenu: true);
        OpenPage(Buttons[DefaultPageIndex], immediate: true);
        CanvasGroup.Show();
    }

    public void CloseMenu()
    {
        _settingClickyButton.SwapSprite(isMenu: false);
        CanvasGroup.Hide();
        foreach (var page in Pages)
        {
            page.Close();
        }

        this.Deactivate();
    }

    public void OpenPage(ZoomButton button) => OpenPage(button, immediate: false);

    public void OpenPage(ZoomButton button, bool immediate)
    {
        foreach (var (otherButton, otherPage) in _pagesToButtons.Where(pair => pair.Key != button))
        {
            otherButton.Shrink(immediate);
            otherPage.Close();
        }

        _pagesToButtons[button].Open();
        button.Expand(immediate);
    }

    /// <summary>Opens the shop where the given currency is sold.</summary>
    public void OpenShop(ResourceType resourceType)
    {
        if (resourceType == ResourceType.Hard)
        {
            GetShopPage()?.ShowGems();
        }
        else if (resourceType == ResourceType.Soft)
        {
            GetShopPage()?.ShowSoft();
        }

        OpenPage(Buttons[ShopIndex]);
    }

    /// <summary>Opens the gems offer or, when that has nothing to sell, the shop's gems.</summary>
    public void OpenGemsOffer()
    {
        if (!_offerHub.OpenGemsOffer())
        {
            OpenShop(ResourceType.Hard);
        }
    }

    public List<OpenShopButton> GetAllOpenButtons() => _offerHub.GetAllOpenButtons();
}
