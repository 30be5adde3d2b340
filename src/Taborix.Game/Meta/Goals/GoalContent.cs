/*
 * Validates the fields that quests and achievements share, so that bad content fails on loading
 * and not in play.
 */
using Achievements.Events;
using UI.ChestUI.ChestConfig;

namespace PlayerGoals;

/// <summary>Reads what all lists of goals have in common, and refuses what would break them.</summary>
internal static class GoalContent
{
    public static SerializableType Event(ContentNode entry) => SerializableType.Read<IEvent>(entry["event"]);

    /// <summary>
    /// Zero is refused because CountedGoal.Percent divides by the goal.
    /// </summary>
    public static float Goal(ContentNode entry) =>
        entry.Float("goal") is > 0f and var goal ? goal : throw entry["goal"].Error("must be above 0");

    /// <summary>
    /// At least one is required because RewardToView reads the first.
    /// </summary>
    public static List<RewardData> Rewards(ContentNode entry) =>
        entry.Assets<RewardData>("rewards") is { Count: > 0 } rewards ? rewards : throw entry.Error("needs a reward");

    /// <summary>
    /// Events must be unique within a list: GoalCounter keys its dictionary by event type, and save
    /// keys are built from it.
    /// </summary>
    public static List<T> Entries<T>(ContentNode list, Func<ContentNode, T> read)
    {
        var events = new HashSet<string>();
        return list.AsList(entry =>
            events.Add(entry.Text("event")) ? read(entry) : throw entry["event"].Error("is in this list twice"));
    }
}
