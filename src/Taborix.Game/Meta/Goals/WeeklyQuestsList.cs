namespace PlayerGoals;

/// <summary>Quests that are all active at once, and the chest that their keys open.</summary>
public sealed record WeeklyQuestsList(QuestPool Pool) : IContentAsset<WeeklyQuestsList>
{
    public static string Folder => "config/goals";

    public static WeeklyQuestsList Shipped => ContentLibrary.Current.Load<WeeklyQuestsList>("weekly");

    public static WeeklyQuestsList Read(ContentNode node) => new(QuestPool.Read(node));
}
