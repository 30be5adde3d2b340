/*
 * Runs the settings window: Init connects its buttons, Show picks the page for battle or for the
 * menu, and Hide takes the window and both pages away. Init has to come first and only once, as it
 * supplies _settings and _exiter and subscribes the handlers. Closing by a button goes by way of
 * ICloseSettings, whose owner in turn calls Hide.
 */
using _Tools;
using Core.Menu.MenuSO;
using Taborix.Engine.Services;
using Taborix.Game.Core;

namespace Taborix.Game.UI.Screens.Settings;

/// <summary>The settings window: switches and links, over a row of buttons for battle or for the menu.</summary>
public sealed class MenuPanel(UrlSettings urls, IBrowser browser, ComixViewer comic) : SceneBehaviour
{
    private const float FadeSeconds = 0.25f;

    private ICloseSettings _settings = null!;
    private IGameplayExiter _exiter = null!;

    public required CanvasGroup Window { get; init; }

    public required CanvasGroup BattlePage { get; init; }

    public required CanvasGroup MenuPage { get; init; }

    public required SettingPlankSaver Saver { get; init; }

    public required ExitGamePlayPopUp ExitPopUp { get; init; }

    public required IReadOnlyList<Button> CloseButtons { get; init; }

    public required Button LeaveButton { get; init; }

    public required Button TermsButton { get; init; }

    public required Button PrivacyButton { get; init; }

    /// <summary>Plays the intro comic again.</summary>
    public required Button ComixButton { get; init; }

    public void Init(ICloseSettings settings, IGameplayExiter exiter)
    {
        _settings = settings;
        _exiter = exiter;
        // Restores the saved switches and applies them, so the settings take effect even if the
        // window is never opened.
        Saver.LoadSettingPrefs();
        LeaveButton.Clicked += OpenExitPopup;
        TermsButton.Clicked += OpenTerms;
        PrivacyButton.Clicked += OpenPrivacy;
        ComixButton.Clicked += PlayComix;
        foreach (var button in CloseButtons)
        {
            button.Clicked += CloseMenuPanel;
        }
    }

    public void Show(bool isInGameplay)
    {
        Window.Show();
        (isInGameplay ? BattlePage : MenuPage).Show(FadeSeconds);
    }

    /// <summary>
    /// Both pages are hidden, as the panel does not remember which one Show picked.
    /// </summary>
    public void Hide()
    {
        Window.Hide(FadeSeconds);
        BattlePage.Hide(FadeSeconds);
        MenuPage.Hide(FadeSeconds);
    }

    /// <summary>Asks whether to leave the battle; the settings stay open underneath.</summary>
    public void OpenExitPopup() => ExitPopUp.Open(_settings, _exiter);

    /// <summary>
    /// Calls the owner and not Hide: GameSettingsUI must also clear IsOpen and lift the hold on
    /// game time, or the battle would stay frozen.
    /// </summary>
    public void CloseMenuPanel() => _settings.CloseSettings();

    public void OpenTerms() => browser.Open(urls.Terms);

    public void OpenPrivacy() => browser.Open(urls.PrivacyPolicy);

    public void PlayComix() => comic.Play();
}
