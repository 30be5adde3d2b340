using Taborix.Game.UI.Screens.Tabs;

namespace PlayerGoals;

/// <summary>The tabs of the goals window.</summary>
public enum PlayerGoalType
{
    Noting,
    DailyQuest,
    WeaklyQuest,
    Achievements,
}

/// <summary>A tab's caption, and the window's header while that tab is open.</summary>
public sealed record PlayerGoalsData(string ExpandButtonText, string HeaderText, PlayerGoalType PlayerGoalType)
    : BaseExpandData(ExpandButtonText);
