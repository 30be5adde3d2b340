/*
 * Asks before a battle is left: Open stores whom to call, and the buttons wired in OnCreated
 * either close the question or run ExitToMenu.
 */
using Taborix.Game.Core;

namespace Taborix.Game.UI.Screens.Settings;

/// <summary>Asks whether the player really wants to leave the battle.</summary>
public sealed class ExitGamePlayPopUp : SceneBehaviour
{
    private const float FadeSeconds = 0.25f;

    private ICloseSettings? _settings;
    private IGameplayExiter? _exiter;

    public required CanvasGroup Window { get; init; }

    public required IReadOnlyList<Button> CloseButtons { get; init; }

    public required Button ExitButton { get; init; }

    public void Open(ICloseSettings settings, IGameplayExiter exiter)
    {
        _settings = settings;
        _exiter = exiter;
        Window.Show(FadeSeconds);

        // Or a tap during the fade could resume the battle underneath.
        Window.BlocksPointer = true;
    }

    public void ExitToMenu()
    {
        ClosePopUp();
        // Closing the settings lifts their hold on game time, so the menu does not load with the
        // clock still stopped by them.
        _settings?.CloseSettings();
        _exiter?.LoadMenu(isFirstLoad: false);
    }

    /// <summary>
    /// Staying returns to the settings beneath, with the battle still held.
    /// </summary>
    public void ClosePopUp() => Window.Hide();

    protected override void OnCreated()
    {
        ExitButton.Clicked += ExitToMenu;
        foreach (var button in CloseButtons)
        {
            button.Clicked += ClosePopUp;
        }
    }
}
