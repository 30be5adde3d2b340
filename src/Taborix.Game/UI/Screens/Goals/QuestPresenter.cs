using UI.MainMenu.UnlockedScreens;

namespace PlayerGoals;

/// <summary>Fills the daily and the weekly tab with rows, the daily one again after every draw.</summary>
public sealed class QuestPresenter(IHideGoalSwitch window, QuestView dailyView, QuestView weeklyView) : SceneBehaviour
{
    public void Init(DailyQuestService daily, WeeklyQuestService weekly, UnlockedRewardHandler rewardHandler)
    {
        daily.OnUpdateQuests += () => Fill(dailyView, daily);
        Fill(dailyView, daily);
        Fill(weeklyView, weekly);

        void Fill(QuestView view, IQuestService service) =>
            view.SetService(service, service.Quests.Select(quest => new QuestPlank(quest, rewardHandler, window)));
    }
}
