/*
 * Holds one reward between the claim and the tap that pays it. ShowRewardScreen stores and
 * displays it, then ClaimReward raises OnAddReward for it and fades the screen out. The prompt is
 * only a hint: ClaimReward checks for a stored reward and does not wait for the prompt to appear.
 */
using UI.ChestUI.ChestConfig;

namespace UI.MainMenu.Calendar;

/// <summary>Shows a claimed day's reward large, and hands it over at the next tap.</summary>
public sealed class CalendarRewardScreen : SceneBehaviour
{
    private const float FadeSeconds = 0.25f;
    private const float PromptDelaySeconds = 1f;
    private const float PromptPulseScale = 1.1f;

    private CalendarScreenData? _rewardData;

    public event Action<RewardData>? OnAddReward;

    public required CanvasGroup CanvasGroup { get; init; }

    public required Button TapToContinueButton { get; init; }

    public required Label TapToContinueText { get; init; }

    public required Image IconReward { get; init; }

    public required Label NameReward { get; init; }

    public required Label CountReward { get; init; }

    public void ShowRewardScreen(CalendarScreenData reward)
    {
        _rewardData = reward;
        IconReward.Sprite = reward.RewardScreenSprite;
        NameReward.Text = reward.NameReward;
        CountReward.Text = reward.ShowCount ? $"{reward.Amount}" : "";
        CanvasGroup.Show(FadeSeconds, 0f, ShowPrompt);

        // The calendar's button lies beneath, and a second click on it would close the calendar.
        CanvasGroup.BlocksPointer = true;
    }

    /// <summary>
    /// Resetting the prompt after the fade stops its endless pulse and lets it grow from zero the
    /// next time.
    /// </summary>
    public void HideRewardScreen() =>
        CanvasGroup.Hide(FadeSeconds, 0f, () => TapToContinueText.Scaled(0f).KillTweens());

    protected override void OnCreated() => TapToContinueButton.Clicked += ClaimReward;

    private void ShowPrompt() => TapToContinueText.ScaleTo(1f, FadeSeconds)
        .Eased(Ease.OutBack).After(PromptDelaySeconds).OnRealTime()
        .Then(() => TapToContinueText.ScaleTo(PromptPulseScale, FadeSeconds).Yoyo().OnRealTime());

    private void ClaimReward()
    {
        if (_rewardData is { } reward)
        {
            // Cleared before the event, so that further taps during the fade-out pay nothing.
            _rewardData = null;
            OnAddReward?.Invoke(reward);
            HideRewardScreen();
        }
    }
}
