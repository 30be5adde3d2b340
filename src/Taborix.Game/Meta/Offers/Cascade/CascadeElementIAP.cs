/*
 * Stands a store product into the cascade as one step: texts, price, reward and the purchase
 * itself are passed on to the ProductPresenter, and the step finishes when that product raises
 * OnProductSuccess, not when HandlePurchase returns.
 */
using UI.ChestUI.ChestConfig;

namespace IAP;

/// <summary>A step of the cascade offer that is bought in the store.</summary>
public sealed class CascadeElementIAP : CascadeElement
{
    private readonly ProductPresenter _product;

    public CascadeElementIAP(CascadeElementData data, ProductPresenter product)
        : base(data, data.RewardDescription)
    {
        _product = product;
        product.OnProductSuccess += CheckPurchase;
    }

    public override bool OneTimePurchase => _product.OneTimePurchase;

    public override bool ProductPurchasedByPlayer => _product.ProductPurchasedByPlayer;

    public override string RewardDescription => _product.RewardDescription;

    public override string Price => _product.Price;

    public override string Currency => _product.Currency;

    public override string IconName => _product.IconName;

    public override RewardData RewardData => _product.RewardData;

    public override void HandlePurchase(SceneObject icon, bool flyLeft) => _product.HandlePurchase(icon, flyLeft);

    public override void Dispose()
    {
        _product.OnProductSuccess -= CheckPurchase;
        base.Dispose();
    }

    /// <summary>
    /// Unsubscribing before Succeed lets the step finish once, even if the product succeeds again
    /// later; the removal in Dispose then finds nothing to remove, which is harmless.
    /// </summary>
    private void CheckPurchase()
    {
        _product.OnProductSuccess -= CheckPurchase;
        Succeed();
    }
}
