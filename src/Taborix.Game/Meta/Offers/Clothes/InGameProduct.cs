/*
 * Takes the cost from the wallet through the LootService, grants the reward through the
 * UnlockedRewardHandler, and remembers the purchase in a saved flag. The remaining properties hand
 * the content's values to the window that shows the product.
 */
using System.Globalization;
using _Tools.PersistentValues;
using MoneyHandler;
using UI.ChestUI.ChestConfig;
using UI.MainMenu.UnlockedScreens;

namespace IAP;

/// <summary>A product that is paid from the wallet and bought once.</summary>
public sealed class InGameProduct(
    InGameOffer data, UnlockedRewardHandler unlockedRewardHandler, LootService lootService) : IOfferElement
{
    /// <summary>
    /// The key is built from the reward's asset name, so renaming that asset leads to another key
    /// and the old purchase is no longer found.
    /// </summary>
    private readonly BoolDataValueSavable _purchaseStatus = new($"{data.RewardData.AssetName}__inGamePurchaseState");

    public event Action? OnPurchaseSuccess;

    public InGameOffer Data => data;

    public LootService LootService => lootService;

    public bool OneTimePurchase => true;

    public bool ProductPurchasedByPlayer => _purchaseStatus.Value;

    public string RewardDescription => data.RewardDescription;

    public string Price => data.Cost.ToString(CultureInfo.InvariantCulture);

    public string Currency => data.ResourceType.ToString();

    public string IconName => data.RewardDescription;

    public RewardData RewardData => data.RewardData;

    public void HandlePurchase(SceneObject icon, bool flyLeft)
    {
        // Payment comes first: if the wallet can't cover the cost, the call returns with no
        // reward, no event and nothing saved.
        if (lootService.TrySubtractResource(data.ResourceType, data.Cost))
        {
            unlockedRewardHandler.AddReward([RewardData], needAnimate: true, updateView: false, flyLeft, Vector3.Zero);
            OnPurchaseSuccess?.Invoke();
            _purchaseStatus.SetAndSave(true);
        }
    }
}
