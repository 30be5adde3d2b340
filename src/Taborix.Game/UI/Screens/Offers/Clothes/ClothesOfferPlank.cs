using IAP;
using MoneyHandler;
using UI.Buttons;
using UI.MainMenu.Shop.Treasures;

namespace PlayerOffers;

/// <summary>One item of the clothes offer, on sale while the wallet and the planks before it allow.</summary>
public sealed class ClothesOfferPlank : ItemOfferPlank
{
    private const float CheckDelaySeconds = 0.1f;
    private const string LockText = "<sprite=\"icon_lock_01\", index=0>";

    private InGameProduct? _gameProduct;
    private Routine? _waitRoutine;

    public required Widget NotPurchaseCanvas { get; init; }

    public required Widget PurchaseCanvas { get; init; }

    /// <summary>The planks whose products must be bought before this one.</summary>
    public IReadOnlyList<ClothesOfferPlank> DependenciesPlanks { get; init; } = [];

    /// <summary>Lies over the buy button, and takes its taps while the product cannot be bought.</summary>
    public OpenShopButton? OpenShopButton { get; init; }

    protected override SceneObject ToolTipTarget => Icon;

    public override void Init(StoreIconProvider iconProvider, IOfferElement product)
    {
        base.Init(iconProvider, product);
        _gameProduct = (InGameProduct)product;
        _gameProduct.OnPurchaseSuccess += UpdateView;
        _gameProduct.LootService.OnValueChanged += CheckForBuy;
        Icon.Sprite = product.RewardData.GetSprite();
        product.RewardData.ClearRewardIndexCash();
        UpdateView();
    }

    /// <summary>Looks at the product a moment later, by when a purchase under way has been marked as made.</summary>
    public override void UpdateView()
    {
        if (_gameProduct is { } product)
        {
            _waitRoutine.Stop(this);
            _waitRoutine = StartRoutine(Helper.WaitRoutine(CheckDelaySeconds, () => CheckForAvailable(product)));
        }
    }

    protected override void SetTextAndImage(IOfferElement product) =>
        PurchasedValueText.Text = product.RewardDescription;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _gameProduct?.OnPurchaseSuccess -= UpdateView;
        _gameProduct?.LootService.OnValueChanged -= CheckForBuy;
    }

    private void CheckForBuy(ResourceType type, int balance)
    {
        if (type == _gameProduct?.Data.ResourceType)
        {
            UpdateView();
        }
    }

    private void CheckForAvailable(InGameProduct product)
    {
        if (product.ProductPurchasedByPlayer)
        {
            NotPurchaseCanvas.SetActive(false);
            PurchaseCanvas.SetActive(true);
            Price.Text = "";
            BuyButton.SetInteractable(false);
            return;
        }

        var isAvailable = product.LootService.GetResourceCount(product.Data.ResourceType) >= product.Data.Cost
            && DependenciesPlanks.All(plank => plank.Product is { ProductPurchasedByPlayer: true });
        BuyButton.SetInteractable(isAvailable);
        Price.Style = isAvailable ? Theme.Outlined : Theme.Muted;
        Price.Text = product.Data.Cost > 0 ? product.Price : isAvailable ? "Free" : LockText;
        OpenShopButton?.SetInteractable(!isAvailable);
    }
}
