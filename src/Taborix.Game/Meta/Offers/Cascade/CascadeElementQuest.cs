using Achievements.Events;
using UI.MainMenu.UnlockedScreens;
using Vostrel.SimpleMessenger.Scripts;

namespace IAP;

/// <summary>A step of the cascade offer that is earned by defeating rats.</summary>
public sealed class CascadeElementQuest(
    CascadeElementData data, Dispatcher dispatcher, UnlockedRewardHandler rewardHandler)
    : CountedCascadeElement<AnyKill>(data, dispatcher, rewardHandler)
{
    public event Action? OnQuestState;

    protected override void ReportCounted() => OnQuestState?.Invoke();
}
