/*
 * Keeps the end of the period under a key of its offer type and lets the GlobalTimeService call
 * TickRewardTimer with the time left. Each tick writes one text to all the views, until the tick
 * that reports the end deletes the saved time and runs the reload action.
 */
using _Tools.PersistentValues;
using PlayerOffers;

namespace IAP;

/// <summary>Runs an offer's period: saves its end, shows the time left, and reports when it is over.</summary>
public sealed class UpdatableOfferTimePresenter
{
    private const double DaysShownAboveHours = 24;
    private const double HoursShownAboveHours = 0.0015;

    private readonly DateTimeDataValueSavable _timeBeforeReset;
    private readonly OfferData _offerData;
    private readonly Action _reloadAction;
    private readonly ITimerView[] _timerViews;

    public UpdatableOfferTimePresenter(
        GlobalTimeService globalTimeService, OfferData offerData, Action reloadAction, ITimerView[] timerViews)
    {
        _offerData = offerData;
        _reloadAction = reloadAction;
        _timerViews = timerViews;
        _timeBeforeReset = new DateTimeDataValueSavable($"{offerData.OfferType}_reset_timer");
        _timeBeforeReset.PullBackTo(NextReloadTime);
        // Only a missing end is replaced, so a restart continues the running period: with 48 hours
        // begun on Monday at noon, a start on Tuesday still aims at Wednesday noon. This precedes
        // Subscribe, which takes the saved value.
        if (!_timeBeforeReset.HasSaving())
        {
            SaveNextReloadTime();
        }

        globalTimeService.Subscribe(offerData.OfferType.ToString(), TickRewardTimer, _timeBeforeReset.Value);
    }

    public bool HasEnded { get; private set; }

    private DateTime NextReloadTime => WallClock.UtcNow.AddHours(_offerData.HoursBeforeReload);

    private void SaveNextReloadTime() => _timeBeforeReset.SetAndSave(NextReloadTime);

    private void TickRewardTimer(TimeSpan timeLeft, bool hasEnded)
    {
        // Ticks after the end are ignored, so the reload action runs once and the views get no
        // more text.
        if (HasEnded)
        {
            return;
        }

        if (hasEnded)
        {
            // Without a saved end, the next start of the game begins a new period.
            HasEnded = true;
            _timeBeforeReset.Delete();
            _reloadAction();
            return;
        }

        // The arms are tried from the top and the bounds are exclusive: 30 hours shows days and
        // hours, exactly 24 falls to the next arm.
        var display = timeLeft.TotalHours switch
        {
            > DaysShownAboveHours => TimerDisplay.DaysHours,
            > HoursShownAboveHours => TimerDisplay.HoursMinutes,
            _ => TimerDisplay.MinutesSeconds,
        };
        var text = _offerData.TimerAdditionalText + Helper.GetTimeTextFromSpan(timeLeft, display);
        foreach (var view in _timerViews)
        {
            view.SetTimer(text);
        }
    }
}
