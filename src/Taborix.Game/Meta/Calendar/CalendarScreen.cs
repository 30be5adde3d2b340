/*
 * Decides which calendar day can be claimed and when the next one follows. Two pieces of state
 * drive it: the tile on offer, and a saved moment at which the next offer is due. Init fills the
 * tiles and then either offers a day or starts the countdown, whose ticks make the offer once the
 * moment is reached. A claim opens the reward screen, moves the saved moment to the next reset and
 * counts down again while locked days remain.
 */
using _Tools.PersistentValues;
using SessionWeapon.Configs;

namespace UI.MainMenu.Calendar;

/// <summary>The login calendar: offers one day after each daily reset, and waits for a player who stays away.</summary>
public sealed class CalendarScreen : SceneBehaviour
{
    private const string TimerText = "Next reward in ";
    /// <summary>
    /// 0.02 hours are 72 seconds: 90 seconds left are shown as hours and minutes, 60 as minutes and
    /// seconds.
    /// </summary>
    private const double SecondsShownBelowHours = 0.02;

    /// <summary>What the reminder says after each day but the last, which announces the day to come.</summary>
    private static readonly string[] Reminders =
    [
        NotificationHub.RewardText,
        "Meow! Take the scary mask and restore order in the game!",
        NotificationHub.RewardText,
        "Meow! Get your dinosaur costume and enjoy it",
        NotificationHub.RewardText,
        "Meow! Commander-in-chief cat, your weapon is ready for battle!",
    ];

    /// <summary>
    /// Holds the reset that was next at the time of saving, and thus the end of the countdown.
    /// </summary>
    private readonly DateTimeDataValueSavable _lastReloadDate = new("_lastReloadDateCalendarScreen");
    private CalendarData _calendarData = null!;
    private GlobalTimeService _globalTimeService = null!;
    private CalendarReward? _calendarReward;

    /// <summary>The player closed the calendar.</summary>
    public event Action? OnHideCalendar;

    /// <summary>Tells whether a day can be claimed.</summary>
    public event Action<bool>? OnNotification;

    public required CanvasGroup CalendarCanvas { get; init; }

    public required CalendarRewardScreen CalendarRewardScreen { get; init; }

    public required List<CalendarReward> CalendarRewards { get; init; }

    public required CanvasGroup TimerView { get; init; }

    public required Label Timer { get; init; }

    public required SlabButton ClaimButton { get; init; }

    public required Label ClaimButtonText { get; init; }

    public NotificationHub? Notificator { get; set; }

    public bool BonusAvailable => _calendarReward is not null;

    public void Init(CalendarData calendarData, GlobalTimeService globalTimeService)
    {
        _calendarData = calendarData;
        _globalTimeService = globalTimeService;
        foreach (var (index, tile) in CalendarRewards.Index())
        {
            // Needs at least as many rewards as tiles, or the index runs past the list.
            tile.SetReward(calendarData.Rewards[index], index + 1);
        }

        // A day counts as claimed only once it has been paid, so quitting on the reward screen loses nothing.
        CalendarRewardScreen.OnAddReward += reward =>
            CalendarRewards.Find(tile => tile.RewardData == reward)?.SelectedSave();
        ClaimButton.Clicked += ClaimReward;
        // Sets the button to Close and clears the badge first, because the countdown path below
        // returns without an offer.
        Offer(null);
        _lastReloadDate.PullBackTo(globalTimeService.GetClosestGlobalReloadTime);
        // Without a saved moment, as on the first run, a day is offered at once, and no moment is
        // stored until the button is pressed.
        if (_lastReloadDate.HasSaving())
        {
            if (_lastReloadDate.Value >= WallClock.UtcNow)
            {
                CountDown();
                return;
            }

            // However many resets were missed, only one day is offered, and the saved moment moves
            // on to the coming reset.
            Save();
        }

        SetRewardAvailable();
    }

    public void Show() => CalendarCanvas.Show(_calendarData.OpenDuration, 0f);

    public void Hide() => CalendarCanvas.Hide(_calendarData.OpenDuration, 0f);

    private void ClaimReward()
    {
        if (_calendarReward is { } tile)
        {
            ScheduleReminder(CalendarRewards.IndexOf(tile));
            tile.CheckView(UnlockState.Selected);
            CalendarRewardScreen.ShowRewardScreen(tile.RewardData);
        }
        else
        {
            OnHideCalendar?.Invoke();
        }

        Offer(null);
        // Must come before CountDown, which reads the saved moment.
        Save();
        if (CalendarRewards.Exists(other => other.UnlockState == UnlockState.Locked))
        {
            CountDown();
        }
    }

    private void ScheduleReminder(int claimedIndex)
    {
        // Day 6 has index 5 and takes the last text; day 7 has index 6 and schedules nothing.
        if (claimedIndex < Reminders.Length)
        {
            var hours = (_globalTimeService.GetClosestGlobalReloadTime - WallClock.UtcNow).TotalHours;
            Notificator?.SetNotification(hours, NotificationHub.RewardTitle, Reminders[claimedIndex]);
        }
    }

    private void SetRewardAvailable()
    {
        // A day saved as Available but not yet paid goes before the first locked one, so it is not
        // skipped. With neither left, nothing is offered.
        var next = CalendarRewards.Find(tile => tile.UnlockState == UnlockState.Available)
            ?? CalendarRewards.Find(tile => tile.UnlockState == UnlockState.Locked);
        if (next is not null)
        {
            next.AvailableSave();
            Offer(next);
        }
    }

    private void Offer(CalendarReward? tile)
    {
        // Set first, since BonusAvailable reads it for the caption, colour and event below.
        _calendarReward = tile;
        TimerView.Alpha = 0f;
        ClaimButton.Name = ClaimButtonText.Text = BonusAvailable ? "Collect" : "Close";
        ClaimButton.Surface.Sprite = Theme.Slab(BonusAvailable ? Tone.Green : Tone.Blue);
        OnNotification?.Invoke(BonusAvailable);
    }

    private void Save() => _lastReloadDate.SetAndSave(_globalTimeService.GetClosestGlobalReloadTime);

    private void CountDown() => _globalTimeService.Subscribe<CalendarScreen>(TickRewardTimer, _lastReloadDate.Value);

    private void TickRewardTimer(TimeSpan timeLeft, bool isReached)
    {
        if (!isReached)
        {
            var form = timeLeft.TotalHours > SecondsShownBelowHours
                ? TimerDisplay.HoursMinutes
                : TimerDisplay.MinutesSeconds;
            Timer.Text = TimerText + Helper.GetTimeTextFromSpan(timeLeft, form);
            TimerView.Alpha = CalendarRewards.TrueForAll(tile => tile.UnlockState == UnlockState.Selected) ? 0f : 1f;
        }
        else if (!BonusAvailable)
        {
            // Reached only while nothing is on offer, so repeated ticks after the moment do not
            // unlock one day after another.
            SetRewardAvailable();
        }
    }
}
