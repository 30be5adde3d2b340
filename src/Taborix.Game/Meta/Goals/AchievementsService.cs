/*
 * Builds one Achievement per entry and subscribes a GoalCounter to the events that may advance
 * them. An achievement for a new kind of event also needs a Count call here, or this service never
 * moves it; a counted event without an achievement is ignored.
 */
using Achievements.Events;
using UI.MainMenu.UnlockedScreens;
using Vostrel.SimpleMessenger.Scripts;

namespace PlayerGoals;

/// <summary>Keeps the achievements counting for the whole run.</summary>
public sealed class AchievementsService
{
    public AchievementsService(AchievementsList list, UnlockedRewardHandler rewardHandler, Dispatcher dispatcher)
    {
        Achievements = [.. list.List.Select(data => new Achievement(data, rewardHandler))];
        new GoalCounter(dispatcher, Achievements)
            .Count<AnyKill>()
            .Count<EnterGame>()
            .Count<LaserKill>()
            .Count<UseSkillStopTime>()
            .Count<GetPerk>()
            .Count<OpenShopLootBox>()
            .Count<OpenBattleLootBox>();
    }

    public IReadOnlyList<Achievement> Achievements { get; }
}
