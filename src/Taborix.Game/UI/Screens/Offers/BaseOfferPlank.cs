/*
 * Ties one product to its widgets and its buy button. Init stores the product and draws it; a
 * click disables the button and starts the purchase, and UpdateView later redraws the plank and
 * decides whether it can be bought again. Subclasses extend these steps by overriding them.
 */
using IAP;
using Taborix.Game.UI.Widgets;
using UI.MainMenu.Shop.Treasures;

namespace PlayerOffers;

/// <summary>One product in an offer's window: its picture, what it gives, and the button that buys it.</summary>
public abstract class BaseOfferPlank : SceneBehaviour
{
    public required Image Icon { get; init; }

    public required Label PurchasedValueText { get; init; }

    public required Label Price { get; init; }

    public required ClickyButton BuyButton { get; init; }

    public bool FlyLeft { get; init; }

    public IOfferElement? Product { get; private set; }

    protected StoreIconProvider IconProvider { get; private set; } = null!;

    /// <summary>
    /// Call it once: each call subscribes BuyOffer again, while OnDestroyed removes one
    /// subscription. The provider is stored first because SetTextAndImage reads it.
    /// </summary>
    public virtual void Init(StoreIconProvider iconProvider, IOfferElement product)
    {
        IconProvider = iconProvider;
        Product = product;
        BuyButton.OnClick += BuyOffer;
        SetTextAndImage(product);
    }

    public virtual void UpdateView()
    {
        if (Product is { } product)
        {
            // Only a one-time product that has been bought stays disabled; a repeatable one can be
            // clicked again.
            BuyButton.SetInteractable(!(product.OneTimePurchase && product.ProductPurchasedByPlayer));
            SetTextAndImage(product);
        }
    }

    protected static string PriceWithCurrency(IOfferElement product) => $"{product.Price} {product.Currency}";

    /// <summary>The button stays dead until the plank is next refreshed, which either answer brings about.</summary>
    protected void BuyOffer()
    {
        BuyButton.SetInteractable(false);
        Product?.HandlePurchase(Icon, FlyLeft);
    }

    protected virtual void SetTextAndImage(IOfferElement product)
    {
        PurchasedValueText.Text = product.RewardDescription;
        Price.Text = PriceWithCurrency(product);
        // Without an icon the old sprite stays, and the missing name is logged.
        if (IconProvider.GetIcon(product.IconName) is { } icon)
        {
            Icon.Sprite = icon;
        }
        else
        {
            Log.Error($"No Sprite found for {product.IconName}!");
        }
    }

    protected override void OnDestroyed() => BuyButton.OnClick -= BuyOffer;
}
