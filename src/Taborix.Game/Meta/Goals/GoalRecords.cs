using UI.ChestUI.ChestConfig;

namespace PlayerGoals;

/// <summary>One achievement: its ladder, what every step pays, and a text whose {0} is the step's goal.</summary>
public sealed record AchievementData(
    SerializableType EventType,
    IReadOnlyList<AchievementGoal> GoalValues,
    IReadOnlyList<RewardData> Rewards,
    string Description);

/// <summary>One step of an achievement; without an icon it keeps that of the step before.</summary>
public sealed record AchievementGoal(float Goal, string Name, Sprite? Icon);

/// <summary>One quest, with its weight in the daily draw.</summary>
public sealed record QuestData(
    SerializableType EventType, float Goal, string Name, Sprite Icon, IReadOnlyList<RewardData> Rewards, float Chance);
