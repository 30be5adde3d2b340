using UI.Buttons;

namespace Tutorial;

/// <summary>What the lessons put over the game: hints, captions, shapes to highlight, and a blocker for taps.</summary>
public sealed class TutorialUI : SceneBehaviour
{
    private const float FadeSeconds = 0.15f;

    public required Label UpperText { get; init; }

    public required Label LowerText { get; init; }

    public required Label ChooseACat { get; init; }

    public required Label PlaceTheCat { get; init; }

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

    public void HideText()
    {
        Fade(UpperText, 0f);
        Fade(LowerText, 0f);
    }

    public void ShowBlocker() => Blocker.Activate();

    public void HideBlocker() => Blocker.Deactivate();

    public void ShowPlaceWeaponText(bool isShown) => PlaceTheCat.SetActive(isShown);

    public void ShowSessionWeaponText(bool isShown) => ChooseACat.SetActive(isShown);

    private static void ShowText(Label label, string text)
    {
        label.Text = text;
        Fade(label, 1f);
    }

    private static void Fade(Label label, float alpha)
    {
        label.KillTweens();
        label.FadeTo(alpha, FadeSeconds).OnRealTime();
    }
}
