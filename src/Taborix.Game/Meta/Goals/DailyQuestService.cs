/*
 * Keeps a Quest for the whole pool and a smaller selected list that Quests shows. The constructor
 * restores the saved selection, then either draws a new set or resumes the saved countdown, and
 * only then starts counting events. When the countdown ends, the base class calls StartNewPeriod,
 * which resets the quests, draws again and saves the next end. The selected list and the saved
 * IsSelected flags must change together, because the list is rebuilt from the flags at the next
 * start.
 */
using _Tools.PersistentValues;
using Achievements.Events;
using MoneyHandler;
using UI.ChestUI;
using UI.MainMenu.UnlockedScreens;
using Vostrel.SimpleMessenger.Scripts;

namespace PlayerGoals;

/// <summary>Draws a few quests by weight each day. Those that were not drawn count too, unseen.</summary>
public sealed class DailyQuestService : QuestService
{
    /// <summary>
    /// 0.02 hours is 72 seconds.
    /// </summary>
    private const double SecondsShownBelowHours = 0.02;

    private readonly DateTimeDataValueSavable _lastReloadDate = new("_lastReloadDateDailyQuestService");
    private readonly List<Quest> _quests;
    private readonly List<Quest> _selectedQuests;
    private readonly GlobalTimeService _globalTimeService;
    private readonly int _questsCount;

    public DailyQuestService(
        QuestsList questsList,
        UnlockedRewardHandler rewardHandler,
        Dispatcher dispatcher,
        GlobalTimeService globalTimeService,
        LootService lootService,
        LootBoxOpenHandler lootBoxOpenHandler)
        : base(questsList.Pool, ResourceType.DailyKey, globalTimeService, lootService, lootBoxOpenHandler)
    {
        _globalTimeService = globalTimeService;
        _questsCount = questsList.QuestsCount;
        _quests = [.. questsList.Pool.List.Select(data => new Quest(data, "daily", rewardHandler))];
        _selectedQuests = _quests.FindAll(quest => quest.IsSelected);
        // Fits the restored set to the configured count, which may differ from the number of saved
        // flags.
        SelectNecessaryCountOfQuests();
        _lastReloadDate.PullBackTo(globalTimeService.GetClosestGlobalReloadTime);
        // With no saved end, or one already past, a new period starts here instead of waiting for
        // a tick.
        if (!_lastReloadDate.HasSaving() || _lastReloadDate.Value < WallClock.UtcNow)
        {
            RefreshQuests();
        }
        else
        {
            CountDownTo(_lastReloadDate.Value);
        }

        new GoalCounter(dispatcher, _quests)
            .Count<EnterGame>()
            .Count<EndBattle>()
            .Count<OpenShopLootBox>()
            .Count<GetAttribute>()
            .Count<AnyKill>()
            .Count<MiniBossKill>()
            .Count<LevelUpPassiveInBattle>()
            .Count<MaxLevelUpAutoAttack>()
            .Count<GetCards>()
            .Count<UpgradeCatByCards>()
            .Count<UpgradeCatInBattle>();
    }

    /// <summary>Raised when a new set has been drawn.</summary>
    public event Action? OnUpdateQuests;

    public override IReadOnlyCollection<Quest> Quests => _selectedQuests;

    // The new set and its end are saved in the same frame, so that quitting between them cannot draw twice.
    protected override DateTime StartNewPeriod()
    {
        _selectedQuests.Clear();
        // Resets undrawn quests too, as they have also been counting. A reward that was reached
        // but not claimed lapses here, and quests from the last set can be drawn again.
        _quests.ForEach(quest => quest.Refresh());
        SelectNecessaryCountOfQuests();
        OnUpdateQuests?.Invoke();
        _lastReloadDate.SetAndSave(_globalTimeService.GetClosestGlobalReloadTime);
        return _lastReloadDate.Value;
    }

    protected override TimerDisplay DisplayFor(TimeSpan timeLeft) =>
        timeLeft.TotalHours > SecondsShownBelowHours ? TimerDisplay.HoursMinutes : TimerDisplay.MinutesSeconds;

    private void SelectNecessaryCountOfQuests()
    {
        // Only quests outside the set are candidates, so none can be drawn twice.
        var unselected = _quests.FindAll(quest => !quest.IsSelected);
        foreach (var quest in Helper.GetRandomListWithWeights(unselected, _questsCount - _selectedQuests.Count))
        {
            quest.IsSelected = true;
            _selectedQuests.Add(quest);
        }

        // Trims a set that is too large from its end: with 5 selected and a count of 3, the last
        // two lose their flags but keep their progress.
        while (_selectedQuests.Count > _questsCount)
        {
            _selectedQuests[^1].IsSelected = false;
            _selectedQuests.RemoveAt(_selectedQuests.Count - 1);
        }
    }
}
