/*
 * Turns the prompt's button clicks into browser calls and events. RateUsHandler listens to these
 * events and decides what is saved and when to ask again, so this class keeps no record of the
 * answer.
 */
using Taborix.Engine.Services;

namespace UI.Windows.Screens.RateUs;

/// <summary>The rating prompt's question and answers, and a second question about what was amiss.</summary>
public sealed class RateUsView(IBrowser browser, RateUsData data) : SceneBehaviour
{
    private const float FadeSeconds = 0.25f;

    public event Action? OnClickRateUs;

    public event Action? OnOpenFeedbackForm;

    public event Action? OnCloseAdditionalPopup;

    public required Button YesButton { get; init; }

    public required Button NoButton { get; init; }

    public required CanvasGroup AdditionalPopup { get; init; }

    public void OpenRateUsUrl()
    {
        // The page is opened first, and only then do listeners hear of it and close the prompt.
        browser.Open(data.RateUsUrl);
        OnClickRateUs?.Invoke();
    }

    public void OpenFeedbackFormUrl()
    {
        browser.Open(data.FeedbackFormUrl);
        OnOpenFeedbackForm?.Invoke();
    }

    public void ShowAdditionalPopup() => AdditionalPopup.Show(FadeSeconds, 0f);

    public void HideAdditionalPopup()
    {
        AdditionalPopup.Hide(FadeSeconds, 0f);
        // Raised as the fade begins, without waiting for it to end; the handler takes it as a
        // postponement.
        OnCloseAdditionalPopup?.Invoke();
    }

    protected override void OnCreated()
    {
        YesButton.Clicked += OpenRateUsUrl;
        NoButton.Clicked += HideAdditionalPopup;
    }
}
