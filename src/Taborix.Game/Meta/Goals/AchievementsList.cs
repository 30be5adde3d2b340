/*
 * Reads the achievements from content and rejects ladders that Achievement could not climb. Each
 * entry goes through GoalContent, which also refuses a second entry for the same event.
 */
using UI.ChestUI.ChestConfig;

namespace PlayerGoals;

/// <summary>The lifelong goals, in the order in which they are shown.</summary>
public sealed record AchievementsList(IReadOnlyList<AchievementData> List) : IContentAsset<AchievementsList>
{
    public static string Folder => "config/goals";

    public static AchievementsList Shipped => ContentLibrary.Current.Load<AchievementsList>("achievements");

    public static AchievementsList Read(ContentNode node) => new(GoalContent.Entries(node, entry => new AchievementData(
        GoalContent.Event(entry), Steps(entry["steps"]), GoalContent.Rewards(entry), entry.Text("description"))));

    private static List<AchievementGoal> Steps(ContentNode ladder)
    {
        var steps = ladder.AsList(step =>
            new AchievementGoal(GoalContent.Goal(step), step.Text("name"), step.Optional("icon")?.AsSprite()));
        // Neighbours are compared in pairs, so 10, 50, 50 is refused, while a single step has no
        // pairs and passes. Goals must rise because the count carries over from one step to the
        // next.
        return steps.Count > 0 && steps.Zip(steps.Skip(1)).All(pair => pair.First.Goal < pair.Second.Goal)
            ? steps
            : throw ladder.Error("needs at least one step, and goals that rise");
    }
}
