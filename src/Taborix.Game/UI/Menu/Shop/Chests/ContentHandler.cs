/*
 * Fills and opens the window that lists a chest's possible rewards. It listens to OnContentClick
 * of each shop tile; a click brings the tile's offer to ShowContent, which writes one row per
 * picture and then fades the window in. Exit turns the rows off again, which matters because
 * ShowContent activates the rows it fills but does not clear the others.
 */
using MoneyHandler;
using UI.ChestUI.ChestConfig;
using UI.MainMenu.Shop.Configs;

namespace UI.MainMenu.Shop.Treasures;

/// <summary>Lists what a chest of the shop may still hold, with the chances.</summary>
public sealed class ContentHandler : SceneBehaviour
{
    public required ContentScreenView ContentScreenView { get; init; }

    public required IReadOnlyList<LootBoxOfferView> LootBoxOfferViews { get; init; }

    public required IReadOnlyList<ContentView> ContentViews { get; init; }

    public required Button ExitButton { get; init; }

    /// <summary>The picture of a card reward, whichever cat's it turns out to be.</summary>
    public required Sprite CardSprite { get; init; }

    protected override void OnCreated()
    {
        Exit();
        ExitButton.Clicked += Exit;
        foreach (var tile in LootBoxOfferViews)
        {
            tile.OnContentClick += ShowContent;
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var tile in LootBoxOfferViews)
        {
            tile.OnContentClick -= ShowContent;
        }
    }

    private void ShowContent(LootBoxOffer offer)
    {
        // Counts across rewards, not within one: a reward with four pictures takes four rows, each
        // with the same amount and chance. The total has to fit into ContentViews.
        var row = 0;
        foreach (var (reward, probability) in offer.LootBox.RewardChanceList)
        {
            foreach (var picture in PicturesOf(reward))
            {
                ContentViews[row++].Show(picture, reward.RewardAmount, probability);
            }
        }

        ContentScreenView.Show();
    }

    /// <summary>
    /// An empty LockedItems list yields no row, while a reward of another kind yields exactly one.
    /// </summary>
    private IEnumerable<Sprite?> PicturesOf(RewardData reward) =>
        reward is RandomItemRewardData items
            ? items.LockedItems.Select(Sprite? (item) => item.Sprite)
            : [PictureOf(reward)];

    /// <summary>
    /// A null picture still gets a row; ContentView then leaves the image undrawn.
    /// </summary>
    private Sprite? PictureOf(RewardData reward) => reward.Type switch
    {
        ResourceType.Soft or ResourceType.Hard or ResourceType.Experience => reward.Sprite,
        ResourceType.Weapon or ResourceType.Helmet or ResourceType.Armor => reward.Sprite,
        var type when type.IsCatCard() => CardSprite,
        _ => null,
    };

    private void Exit()
    {
        foreach (var row in ContentViews)
        {
            row.Deactivate();
        }

        ContentScreenView.Hide();
    }
}
