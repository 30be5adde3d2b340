/*
 * Shows whether the open news has been paid and pays it on a click. LoadSave must have chosen the
 * news first; AddReward then grants the reward, stores the claim and calls LoadSave again, which
 * now reads it as received and disables the button.
 */
using _Tools.PersistentValues;
using MoneyHandler;
using Taborix.Game.UI.Widgets;

namespace Taborix.Game.UI.Screens.News;

/// <summary>Pays the reward of the news that is open, once in the life of a save.</summary>
public sealed class NewsClaimButton(SlabButton button, Label rewardText) : ClickyButton(button)
{
    private LootService _lootService = null!;
    private NewsData? _newsData;

    public void Construct(LootService lootService)
    {
        _lootService = lootService;
        OnClick += AddReward;
    }

    public bool IsReceived(NewsData news) => SaveOf(news).Value;

    public void LoadSave(NewsData news)
    {
        _newsData = news;
        var isReceived = IsReceived(news);
        SetInteractable(!isReceived);
        rewardText.Text = isReceived ? "Received" : $"Get <sprite=\"icon_coin\", index=0> {news.AddedReward}";
        rewardText.Style = isReceived ? Theme.Muted : Theme.Outlined;
    }

    /// <summary>
    /// The save key joins the news name and the owner's name, so changing either makes a paid
    /// reward claimable again.
    /// </summary>
    private BoolDataValueSavable SaveOf(NewsData news) => new($"{news.Name}_{Owner.Name}");

    private void AddReward()
    {
        if (_newsData is { } news && !IsReceived(news))
        {
            _lootService.AddResource(news.ResourceType, news.AddedReward, fly: true);
            SaveOf(news).SetAndSave(true);
            LoadSave(news);
        }
    }
}
