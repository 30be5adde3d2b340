using MoneyHandler;
using Taborix.Game.UI.Screens.Tabs;

namespace Taborix.Game.UI.Screens.News;

/// <summary>The page on which a piece of news is shown.</summary>
public enum NewType
{
    Nothing,
    Daily,
    Weekly,
}

/// <summary>A piece of news, and what reading it pays once.</summary>
public sealed record NewsData(
    string Name,
    string ExpandButtonText,
    string HeaderText,
    NewType NewType,
    Sprite Picture,
    string Text,
    ResourceType ResourceType,
    int AddedReward) : BaseExpandData(ExpandButtonText), IContentAsset<NewsData>
{
    public static string Folder => "config/news";

    public static NewsData Read(ContentNode node) => new(
        node.AssetName,
        node.Text("caption"),
        node.Text("header"),
        node.Enum<NewType>("page"),
        node.Sprite("picture"),
        node.Text("text"),
        node["reward"].Enum<ResourceType>("type"),
        node["reward"].Int("amount"));
}
