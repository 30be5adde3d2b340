/*
 * Runs a button's cooldown and carries it over between sessions. A click starts the Recharge
 * routine, which adds up TimeRecharge frame by frame, writes the time left on the label and makes
 * the button ready at the end. The seconds left and the clock time are saved when focus is lost
 * and on destruction. OnStart reads them back, takes off the time spent away and resumes whatever
 * remains.
 */
using _Tools.PersistentValues;

namespace Taborix.Game.UI.Widgets;

/// <summary>The unit in which a cooldown is given.</summary>
public enum TimeType
{
    /// <summary>
    /// Numbering starts at 1, so an unset value of 0 matches no unit and makes GetDurationRecharge
    /// throw.
    /// </summary>
    Seconds = 1,
    Minutes,
    Hours,
    Days,
}

/// <summary>
/// Gives a button a cooldown, which its label counts down and which runs on while the game is closed.
/// </summary>
public class TimerButton(float durationRecharge, TimeType timeType, TimerDisplay timerDisplay) : SceneBehaviour
{
    private const float MarkScale = 1.2f;
    private const float MarkSeconds = 1f;
    private const float RechargingAlpha = 0.5f;

    private Routine? _recharge;

    public required Button Button { get; init; }

    public required Label TextButton { get; init; }

    public required Image Icon { get; init; }

    /// <summary>Bounces while the button can be pressed.</summary>
    public required Image Mark { get; init; }

    /// <summary>The seconds of the running cooldown that have passed.</summary>
    public float TimeRecharge { get; private set; }

    /// <summary>
    /// The key contains the owner's name, so two buttons with the same name share one saved
    /// cooldown, and renaming the owner loses it.
    /// </summary>
    private FloatDataValueSavable SavedSecondsLeft => new($"CurrentTime_ + {Owner.Name}");

    private StringDataValueSavable SavedMoment => new($"CurrentRealTime_ + {Owner.Name}");

    /// <summary>
    /// The cooldown in seconds: 1.5 with Hours gives 5400.
    /// </summary>
    public float GetDurationRecharge() => durationRecharge * timeType switch
    {
        TimeType.Seconds => 1,
        TimeType.Minutes => TimeSpan.SecondsPerMinute,
        TimeType.Hours => TimeSpan.SecondsPerHour,
        TimeType.Days => TimeSpan.SecondsPerDay,
        _ => throw new ArgumentOutOfRangeException(nameof(timeType)),
    };

    /// <summary>Starts the cooldown, or goes on with it.</summary>
    public void LogicButton()
    {
        ActiveButton(isActive: false, RechargingAlpha);
        // The old routine must stop first, or two would add to TimeRecharge each frame and the
        // cooldown would run at double speed. TimeRecharge is left as it is, which lets a loaded
        // cooldown go on from its middle.
        _recharge?.Stop();
        _recharge = StartRoutine(Recharge());
    }

    public void ResetTime()
    {
        TimeRecharge = 0f;
        LogicButton();
    }

    public void SaveCurrentTime()
    {
        SavedSecondsLeft.SetAndSave(_recharge is { IsRunning: true } ? GetDurationRecharge() - TimeRecharge : 0f);
        SavedMoment.SetAndSave($"{WallClock.LocalNow}");
    }

    protected override void OnStart()
    {
        LoadCurrentTime();
        Subscribe();
        StartRoutine(Helper.WaitRoutine(Dice.Cosmetic.Fraction(), BounceMark));
    }

    protected override void OnDestroyed()
    {
        UnSubscribe();
        SaveCurrentTime();
    }

    /// <summary>
    /// Overridden together with UnSubscribe, which must remove exactly what is added here.
    /// </summary>
    protected virtual void Subscribe()
    {
        Button.Clicked += LogicButton;
        Stage.Current.Touch.FocusChanged += SaveWhenLeft;
    }

    protected virtual void UnSubscribe()
    {
        Button.Clicked -= LogicButton;
        Stage.Current.Touch.FocusChanged -= SaveWhenLeft;
    }

    /// <summary>The label of a button that is ready.</summary>
    protected virtual string GetButtonText() => "";

    protected virtual void ActiveButton(bool isActive, float iconAlpha)
    {
        Icon.KillTweens();
        Icon.Alpha = iconAlpha;
        Button.Interactable = isActive;
        Mark.SetActive(isActive);
        // Comes after Interactable is set, because BounceMark reads it to decide whether to
        // bounce.
        BounceMark();
    }

    private void SaveWhenLeft(bool hasFocus)
    {
        if (!hasFocus)
        {
            SaveCurrentTime();
        }
    }

    private void LoadCurrentTime()
    {
        // If 40 seconds were left and 15 have passed since the save, 25 remain, and a cooldown of
        // 60 resumes with TimeRecharge at 35. A saved moment that cannot be parsed counts as no
        // cooldown.
        var left = DateTime.TryParse(SavedMoment.Value, out var moment)
            ? SavedSecondsLeft.Value - (float)(WallClock.LocalNow - moment).TotalSeconds
            : 0f;
        if (left > 0f)
        {
            TimeRecharge = GetDurationRecharge() - left;
            LogicButton();
        }
    }

    private void BounceMark()
    {
        // Back to scale 1 before a new bounce, which would otherwise start from wherever the last
        // one was cut off.
        Mark.Scaled(1f).KillTweens();
        if (Button.Interactable)
        {
            Mark.ScaleTo(MarkScale, MarkSeconds).Yoyo();
        }
    }

    private IEnumerable<Wait> Recharge()
    {
        while (TimeRecharge < GetDurationRecharge())
        {
            TimeRecharge += GameTime.RealDelta;
            var left = TimeSpan.FromSeconds(GetDurationRecharge() - TimeRecharge);
            TextButton.Text = Helper.GetTimeTextFromSpan(left, timerDisplay);
            yield return Wait.NextFrame;
        }

        ActiveButton(isActive: true, 1f);
        TextButton.Text = GetButtonText();
        // Back to zero, so that the next click begins a full cooldown.
        TimeRecharge = 0f;
    }
}
