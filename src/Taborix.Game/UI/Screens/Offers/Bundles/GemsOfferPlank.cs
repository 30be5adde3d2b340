namespace PlayerOffers;

/// <summary>One of the gems offer's packs.</summary>
public sealed class GemsOfferPlank : BaseOfferPlank
{
    /// <summary>Raised by every refresh that finds the pack bought.</summary>
    public event Action? OnPurchasePlank;

    public required Sprite PurchasedSprite { get; init; }

    public required Widget PurchasedMark { get; init; }

    public override void UpdateView()
    {
        base.UpdateView();
        if (Product is { ProductPurchasedByPlayer: true })
        {
            BuyButton.SetSprite(PurchasedSprite);
            Price.Text = "";
            PurchasedMark.SetActive(true);
            OnPurchasePlank?.Invoke();
        }
    }
}
