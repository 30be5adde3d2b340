namespace PlayerGoals;

/// <summary>The pool of daily quests, and how many of them are drawn each day.</summary>
public sealed record QuestsList(QuestPool Pool, int QuestsCount) : IContentAsset<QuestsList>
{
    public static string Folder => "config/goals";

    public static QuestsList Shipped => ContentLibrary.Current.Load<QuestsList>("daily");

    public static QuestsList Read(ContentNode node)
    {
        var list = new QuestsList(QuestPool.Read(node), node.Int("questsCount"));
        return list.QuestsCount <= list.Pool.List.Count ? list : throw node["questsCount"].Error("exceeds the pool");
    }
}
