/*
 * Runs the chain of cards from Init on. A card that earned its video raises OnWatchAds;
 * TryAddReward pays it and refreshes the cards. Once all are claimed, CheckForNotification saves
 * the restart moment and subscribes Tick, which writes the countdown and finally wipes the claims
 * and the moment, so that the chain begins again.
 */
using _Tools.PersistentValues;
using UI.MainMenu.UnlockedScreens;

namespace Taborix.Game.UI.Screens.FreeRewards;

/// <summary>Pays a chain of rewards, a video each, and starts it again some hours after the last.</summary>
public sealed class FreeRewardsHandler(FreeRewardsData data) : SceneBehaviour
{
    private const string TimerText = "New gifts in ";
    /// <summary>
    /// In hours: 0.0015 × 3600 = 5.4 seconds. Above that the timer shows hours and minutes.
    /// </summary>
    private const double SecondsShownBelowHours = 0.0015;

    private readonly DateTimeDataValueSavable _save = new("FreeRewardsHandler");
    private GlobalTimeService _globalTimeService = null!;
    private UnlockedRewardHandler _unlockedRewardHandler = null!;

    public required FreeRewardsView View { get; init; }

    public required List<ClaimRewardView> ClaimRewards { get; init; }

    public required CanvasGroup TimerView { get; init; }

    public required Label Timer { get; init; }

    public required SideButton FreeRewardsButton { get; init; }

    /// <summary>
    /// Also true for an empty list.
    /// </summary>
    private bool IsAllClaimed => ClaimRewards.TrueForAll(card => card.SaveData.Value);

    /// <summary>
    /// Call it once, before any card is clicked; each call adds TryAddReward to the cards again,
    /// and a video would then pay more than once.
    /// </summary>
    public void Init(GlobalTimeService globalTimeService, UnlockedRewardHandler unlockedRewardHandler)
    {
        _globalTimeService = globalTimeService;
        _unlockedRewardHandler = unlockedRewardHandler;
        foreach (var (index, card) in ClaimRewards.Index())
        {
            // For the first card, index -1 yields null, so it has no predecessor. There must be at
            // least as many rewards as cards, or the lookup throws.
            card.SetRewardData(data.Rewards[index], ClaimRewards.ElementAtOrDefault(index - 1));
            card.OnWatchAds += TryAddReward;
        }

        CheckForNotification();
    }

    public void OpenFreeRewards() => View.Show();

    public void Exit() => View.Hide();

    /// <summary>Forgets the moment at which the chain starts again.</summary>
    public void Delete() => _save.Delete();

    protected override void OnCreated()
    {
        FreeRewardsButton.Button.Clicked += OpenFreeRewards;
        View.OnExitClick += Exit;
    }

    private void TryAddReward(ClaimRewardView card, bool isEarned)
    {
        if (isEarned)
        {
            _unlockedRewardHandler.AddReward([card.RewardData], needAnimate: true, updateView: false);
            UpdateCards();
        }
    }

    private void UpdateCards()
    {
        ClaimRewards.ForEach(card => card.UpdateView());
        CheckForNotification();
    }

    private void CheckForNotification()
    {
        var isWaiting = IsAllClaimed;
        FreeRewardsButton.Badge.SetShown(!isWaiting);
        TimerView.Alpha = isWaiting ? 1f : 0f;
        if (!isWaiting)
        {
            return;
        }

        var restart = WallClock.UtcNow.AddHours(data.AddHours);
        _save.PullBackTo(restart);
        if (!_save.HasSaving())
        {
            // Stored only when no moment is saved, so that later passes during the same wait do
            // not put it off.
            _save.SetAndSave(restart);
        }

        // Must follow the saving above, since the countdown runs to the saved value.
        _globalTimeService.Subscribe<FreeRewardsHandler>(Tick, _save.Value);
    }

    private void Tick(TimeSpan timeLeft, bool isReached)
    {
        if (!isReached)
        {
            var form = timeLeft.TotalHours > SecondsShownBelowHours
                ? TimerDisplay.HoursMinutes
                : TimerDisplay.MinutesSeconds;
            Timer.Text = TimerText + Helper.GetTimeTextFromSpan(timeLeft, form);
        }
        else if (IsAllClaimed)
        {
            // The claims go before the refresh, so the cards read as unclaimed. Further ticks then
            // fail the IsAllClaimed test, and deleting the moment lets the next finished chain
            // save a new one.
            ClaimRewards.ForEach(card => card.DeleteData());
            Delete();
            UpdateCards();
        }
    }
}
