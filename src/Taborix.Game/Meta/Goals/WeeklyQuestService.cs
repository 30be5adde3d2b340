/*
 * Keeps the whole weekly pool active, so selection flags and weights play no part. The constructor
 * resumes the saved countdown or saves a first one, then subscribes the quests to their events.
 * When the base class sees the target reached, StartNewPeriod resets the quests and saves the
 * following Monday.
 */
using _Tools.PersistentValues;
using Achievements.Events;
using MoneyHandler;
using UI.ChestUI;
using UI.MainMenu.UnlockedScreens;
using Vostrel.SimpleMessenger.Scripts;

namespace PlayerGoals;

/// <summary>Keeps the weekly quests counting, and starts them again every Monday.</summary>
public sealed class WeeklyQuestService : QuestService
{
    private const int DaysFromSundayToMondayWeek = 8;
    private const int ResetHourUtc = 1;
    /// <summary>
    /// 0.2 hours is 12 minutes.
    /// </summary>
    private const double SecondsShownBelowHours = 0.2;

    private readonly DateTimeDataValueSavable _nextMondayTime = new("_nextMondayTime");
    private readonly List<Quest> _quests;

    public WeeklyQuestService(
        WeeklyQuestsList questsList,
        UnlockedRewardHandler rewardHandler,
        Dispatcher dispatcher,
        GlobalTimeService globalTimeService,
        LootService lootService,
        LootBoxOpenHandler lootBoxOpenHandler)
        : base(questsList.Pool, ResourceType.WeeklyKey, globalTimeService, lootService, lootBoxOpenHandler)
    {
        _quests = [.. questsList.Pool.List.Select(data => new Quest(data, "weekly", rewardHandler))];
        _nextMondayTime.PullBackTo(NextMonday);
        // A saved moment is passed on even if it has gone by; the refresh then comes from the tick
        // that reports it reached. On a first start the quests are not reset, only the date is
        // saved.
        CountDownTo(_nextMondayTime.HasSaving() ? _nextMondayTime.Value : GetNextMondayTime());
        new GoalCounter(dispatcher, _quests)
            .Count<EndBattle>()
            .Count<GetAttribute>()
            .Count<OpenShopLootBox>()
            .Count<WinBattle>()
            .Count<BossKill>()
            .Count<GetDiamonds>()
            .Count<LaserKill>();
    }

    public override IReadOnlyCollection<Quest> Quests => _quests;

    // A week begins on Sunday here, so on a Sunday the very next day is passed over.
    private static DateTime NextMonday
    {
        get
        {
            var today = WallClock.LocalNow.Date;
            // DayOfWeek runs from 0 for Sunday to 6 for Saturday, so Saturday adds 2 days, Monday
            // 7 and Sunday 8. A Monday never yields itself, so a refresh on that day sets a target
            // a week on.
            return today.AddDays(DaysFromSundayToMondayWeek - (int)today.DayOfWeek).AddHours(ResetHourUtc);
        }
    }

    protected override DateTime StartNewPeriod()
    {
        _quests.ForEach(quest => quest.Refresh());
        return GetNextMondayTime();
    }

    /// <summary>
    /// The arms are tried from the top, so the larger limit must come first; exactly 24 hours is
    /// shown as hours and minutes.
    /// </summary>
    protected override TimerDisplay DisplayFor(TimeSpan timeLeft) => timeLeft.TotalHours switch
    {
        > TimeSpan.HoursPerDay => TimerDisplay.DaysHours,
        > SecondsShownBelowHours => TimerDisplay.HoursMinutes,
        _ => TimerDisplay.MinutesSeconds,
    };

    /// <summary>
    /// Saves the moment as well as returning it, so the countdown can resume after a restart.
    /// </summary>
    private DateTime GetNextMondayTime()
    {
        _nextMondayTime.SetAndSave(NextMonday);
        return _nextMondayTime.Value;
    }
}
