/*
 * Creates the rating question and the feedback question as two popups of the same make on one
 * canvas, then adds the view and the handler that drive them. The view receives the first popup's
 * buttons, the second popup's buttons are linked here, and the handler opens and closes the first
 * popup.
 */
using Taborix.Engine.Services;

namespace UI.Windows.Screens.RateUs;

/// <summary>Builds the rating prompt, above everything else so that it can always be answered.</summary>
public static class RateUsLayout
{
    private const int StarCount = 5;

    public static RateUsHandler Build(IBrowser browser)
    {
        var data = ContentLibrary.Current.Load<RateUsData>("rate-us");
        var (window, yes, no) = Question("Rate Us", data.RateUsText);
        var (feedback, share, decline) = Question("Feedback", data.AdditionalPopupText);
        var canvas = Make.Canvas("Rate us", Layer.RateUs).With(window, feedback);
        var view =
            canvas.Add(new RateUsView(browser, data) { YesButton = yes, NoButton = no, AdditionalPopup = feedback });
        share.Clicked += view.OpenFeedbackFormUrl;
        decline.Clicked += view.HideAdditionalPopup;
        // The handler gets the rating popup and not the whole canvas, so its fades leave the
        // feedback popup alone.
        return canvas.Add(new RateUsHandler(window, view, data, window.BendTitle()));
    }

    private static (Popup Window, Button Yes, Button No) Question(string title, string question)
    {
        var yes = SlabButton.WithText("Yes", Tone.Green, 350f).Docked(Anchor.BottomRight, -16f);
        var no = SlabButton.WithText("No", Tone.Red, 350f).Docked(Anchor.BottomLeft, 16f);
        // Places run from -2 to 2, since -5 / 2 rounds toward zero. The middle star is 130 wide at
        // height -440, and the outermost are 106 wide at -408, which forms an arc.
        var stars = Enumerable.Range(-StarCount / 2, StarCount).Select(place =>
            Make.Icon("icons/star", 130f - 12f * Math.Abs(place))
                .At(Anchor.Top, place * 136f, -440f + 8f * place * place));
        var window = new Popup(title, 860f, 980f, Tone.Purple);
        // With no close button, the player has to choose one of the two answers.
        window.CloseButton.SetActive(false);
        window.Body.With(
            [
                Make.Rays(480f, Theme.Gold.WithAlpha(0.7f)).At(Anchor.Top, 0f, -220f),
                Make.Icon("portraits/hero", 380f).At(Anchor.Top, 0f, -210f),
                .. stars,
                Make.Prose(question, 46f).AlongBottom(150f, 160f, 60f),
                no,
                yes,
            ]);
        return (window, yes, no);
    }
}
