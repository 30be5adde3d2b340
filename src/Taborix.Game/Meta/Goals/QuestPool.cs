/*
 * Reads a set of quests together with its key chest, for both the daily and the weekly list. An
 * omitted chance counts as 1. The key goal must be positive, since KeyPercent divides by it and a
 * goal of 0 would make the chest complete without any keys.
 */
using UI.ChestUI.ChestConfig;

namespace PlayerGoals;

/// <summary>Quests, and the chest that so many of their keys open.</summary>
public sealed record QuestPool(IReadOnlyList<QuestData> List, int KeysGoal, ChestData Reward)
{
    public static QuestPool Read(ContentNode node) => new(
        GoalContent.Entries(node["quests"], entry => new QuestData(
            GoalContent.Event(entry),
            GoalContent.Goal(entry),
            entry.Text("name"),
            entry.Sprite("icon"),
            GoalContent.Rewards(entry),
            entry.Float("chance", 1f))),
        node.Int("keysGoal") is > 0 and var keys ? keys : throw node["keysGoal"].Error("must be above 0"),
        node.Asset<ChestData>("chest"));
}
