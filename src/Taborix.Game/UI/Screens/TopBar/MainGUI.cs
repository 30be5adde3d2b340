/*
 * Shows and hides the currency bar together with the gear, and routes the shop buttons to the main
 * menu's shop. The gear also has its own pair of methods, so it can go while the currencies stay.
 */
using MoneyHandler;
using Taborix.Game.UI.Menu;
using Taborix.Game.UI.Widgets;

namespace UI.Windows;

/// <summary>The strip along the top of menu and battle: the currencies and the gear.</summary>
public sealed class MainGUI : SceneBehaviour
{
    private const float FadeSeconds = 0.25f;
    private const float ShopWiringDelaySeconds = 2f;

    public required CanvasGroup MainGUICanvas { get; init; }

    public required SettingClickyButton MenuButton { get; init; }

    public required MoneyUi MoneyUi { get; init; }

    public required MainMenuUI MainMenuUI { get; init; }

    public void Show()
    {
        MainGUICanvas.Show(FadeSeconds);
        ShowMenuButton();
    }

    public void Hide()
    {
        MainGUICanvas.Hide(FadeSeconds);
        HideMenuButton();
    }

    public void ShowMenuButton() => MenuButton.ShowMenuButton();

    public void HideMenuButton() => MenuButton.HideMenuButton();

    protected override void OnStart() => StartRoutine(Helper.WaitRoutine(ShopWiringDelaySeconds, WireShopButtons));

    /// <summary>
    /// Runs once, two seconds after the start, and wires only the buttons found then; a second run
    /// would subscribe the handlers again and call OpenShop twice per tap.
    /// </summary>
    private void WireShopButtons()
    {
        foreach (var button in MoneyUi.GetOpenShopButtons().Concat(MainMenuUI.GetAllOpenButtons()))
        {
            button.OnClickOpenShop += MainMenuUI.OpenShop;
            button.OnClickOpenOffer += MainMenuUI.OpenGemsOffer;
        }
    }
}
