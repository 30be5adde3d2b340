/*
 * Fills one starter bundle from its product, and swaps the buy button for the bought mark once the
 * player owns it. UpdateView only moves the plank towards its bought state and has no way back.
 */
using IAP;
using MoneyHandler;

namespace PlayerOffers;

/// <summary>One of the starter offer's bundles, with a tile for each of its rewards.</summary>
public sealed class NoobOfferPlank : BaseOfferPlank
{
    public required IReadOnlyList<Image> RewardImages { get; init; }

    public required IReadOnlyList<Label> PurchasedValueTexts { get; init; }

    public required Widget NotPurchaseCanvas { get; init; }

    public required Widget PurchaseCanvas { get; init; }

    public override void UpdateView()
    {
        base.UpdateView();
        // The pattern also fails on a null Product, so a plank without one keeps its buy button.
        if (Product is { ProductPurchasedByPlayer: true })
        {
            NotPurchaseCanvas.SetActive(false);
            PurchaseCanvas.SetActive(true);
            Price.Text = "";
        }
    }

    protected override void SetTextAndImage(IOfferElement product)
    {
        PurchasedValueText.Text = product.RewardDescription;
        Price.Text = PriceWithCurrency(product);
        if (product is not ProductPresenter presenter)
        {
            return;
        }

        // Zip stops at the shortest sequence: a fourth reward would get no tile, and a tile
        // without a reward is left untouched.
        foreach (var (reward, image, text) in presenter.Config.Rewards.Zip(RewardImages, PurchasedValueTexts))
        {
            image.Sprite = reward.Sprite;
            var unit = reward.Type.IsCatCard() ? " Cards" : "";
            text.Text = reward.ShowCount ? $"{reward.Amount}{unit}" : reward.NameReward;
        }
    }
}
