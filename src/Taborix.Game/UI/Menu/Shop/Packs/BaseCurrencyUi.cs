/*
 * Runs a pack tile from display to purchase. Init stores the pack and the services, writes the
 * quantity and price, and subscribes to the balance and the button; a tap then runs BuyCurrency.
 * Derived tiles can replace BuyCurrency and CanBeBought while reusing the payment, analytics and
 * button helpers.
 */
using MoneyHandler;
using UI.MainMenu.Shop.Configs;
using UI.MainMenu.UnlockedScreens;

namespace UI.MainMenu.Shop.Treasures;

/// <summary>A tile that sells a pack of one currency for another.</summary>
public class BaseCurrencyUi(Label purchasedValueText, UpgradeButton currencyButton, bool flyLeft) : SceneBehaviour
{
    protected ResourceOfferData Pack { get; private set; } = null!;

    protected LootService LootService { get; private set; } = null!;

    protected UnlockedRewardHandler UnlockedRewardHandler { get; private set; } = null!;

    protected bool FlyLeft => flyLeft;

    public void Init(ResourceOfferData pack, LootService lootService, UnlockedRewardHandler unlockedRewardHandler)
    {
        Pack = pack;
        LootService = lootService;
        UnlockedRewardHandler = unlockedRewardHandler;
        purchasedValueText.SetNumber(pack.OfferQuantity);
        SetCurrencyButtonCost();
        lootService.OnValueChanged += ResetCurrencyButton;
        currencyButton.OnClick += BuyCurrency;
    }

    public virtual void BuyCurrency()
    {
        // Payment comes before the grant, so a refused payment adds nothing and reports nothing.
        if (!TryPay())
        {
            return;
        }

        LootService.AddResource(
            Pack.PurchasedType, Pack.OfferQuantity, autoSave: true, Owner.Position, fly: true, flyLeft);
        SendFunnelStep();
        SetCurrencyButtonCost();
    }

    public virtual bool CanBeBought() => Pack.PriceValue <= LootService.GetResourceCount(Pack.PriceType);

    protected override void OnDestroyed() => LootService.OnValueChanged -= ResetCurrencyButton;

    protected bool TryPay() => LootService.TrySubtractResource(Pack.PriceType, (int)Pack.PriceValue);

    /// <summary>
    /// Calls the virtual CanBeBought, so a derived tile's own rule decides how the button looks.
    /// </summary>
    protected void SetCurrencyButtonCost() => currencyButton.SetCost(Pack.PriceValue, Pack.PriceType, CanBeBought());

    protected void SendFunnelStep()
    {
        // Matches exact amounts: 1200 Soft reports a step, while 1201 reports none. Changing a
        // pack's amount in content therefore needs a change here too.
        var step = (Pack.PurchasedType, Pack.OfferQuantity) switch
        {
            (ResourceType.Soft, 1200) => "SH2:GENM05",
            (ResourceType.Soft, 5760) => "SH2:GENM06",
            (ResourceType.Soft, 17280) => "SH2:GENM07",
            _ => null,
        };
        if (step is not null)
        {
            AnalyticsManager.FunnelEvent(step);
        }
    }

    private void ResetCurrencyButton(ResourceType type, int balance)
    {
        // Only the balance of the price's currency can change whether the pack is affordable, so
        // other changes are skipped.
        if (type == Pack.PriceType)
        {
            SetCurrencyButtonCost();
        }
    }
}
