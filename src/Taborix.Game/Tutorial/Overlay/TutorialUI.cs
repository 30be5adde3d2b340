using UI.Buttons;

namespace Tutorial;

/// <summary>What the lessons put over the game: hints, captions, shapes to highlight, and a blocker for taps.</summary>
public sealed class TutorialUI : SceneBehaviour
{
    private const float FadeSeconds = 0.15f;

    public required CanvasGroup UpperText { get; init; }

    public required CanvasGroup LowerText { get; init; }

    /// <summary>The menu's strip, which lies over the pages and clear of the tabs.</summary>
    public required CanvasGroup MenuText { get; init; }

    public required CanvasGroup ChooseACat { get; init; }

    public required CanvasGroup PlaceTheCat { get; init; }

    /// <summary>Never drawn: it gives the blackout's hole its shape and place.</summary>
    public required Image CircleInsideScreen { get; init; }

    /// <inheritdoc cref="CircleInsideScreen"/>
    public required Image SquareInsideScreen { get; init; }

    public required Widget StandardTouchPosition { get; init; }

    public required MoveToAttack InfinityHand { get; init; }

    /// <summary>Covers the screen and takes every tap while it is active.</summary>
    public required Widget Blocker { get; init; }

    public void ShowUpperText(string text) => ShowText(UpperText, text);

    public void ShowLowerText(string text) => ShowText(LowerText, text);

    public void ShowMenuText(string text) => ShowText(MenuText, text);

    public void HideText()
    {
        UpperText.Hide(FadeSeconds);
        LowerText.Hide(FadeSeconds);
        MenuText.Hide(FadeSeconds);
    }

    public void ShowBlocker() => Blocker.Activate();

    public void HideBlocker() => Blocker.Deactivate();

    public void ShowPlaceWeaponText(bool isShown) => PlaceTheCat.SetActive(isShown);

    public void ShowSessionWeaponText(bool isShown) => ChooseACat.SetActive(isShown);

    private static void ShowText(CanvasGroup hint, string text)
    {
        hint.Children.OfType<Label>().Single().Text = text;
        hint.Show(FadeSeconds);
    }
}
