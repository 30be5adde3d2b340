/*
 * Sells InGameProducts for the game's own currencies and follows how much of a collection the
 * player owns. Purchases and item unlocks both lead to CheckAllItemsFromOfferUnlocked, which saves
 * CompletedStatus once the collection is whole and refreshes the window. The reward button then
 * leads to AddRewardProgress, which grants the reward and saves the claim. So two saved flags
 * exist: CompletedStatus for owning everything, _isCompleteOffer for having claimed.
 */
using _Tools.PersistentValues;
using MoneyHandler;
using Player.Configs;
using PlayerOffers;
using UI.Buttons;
using UI.MainMenu.UnlockedScreens;

namespace IAP;

/// <summary>A timed offer that sells a set of equipment for gems, and rewards owning all of it.</summary>
public sealed class ClothesOfferForGems : TimedOffer
{
    private readonly BoolDataValueSavable _isCompleteOffer;
    private readonly List<InGameProduct> _offerElements;
    private readonly UnlockedRewardHandler _unlockedRewardHandler;
    private readonly ClothesOfferData _clothesOfferData;

    /// <summary>
    /// The base gets an empty product map because nothing here comes from the store, so its loops
    /// over Products do nothing.
    /// </summary>
    public ClothesOfferForGems(
        OfferData data,
        OfferSetting setting,
        ClothesOfferData clothesOfferData,
        UnlockedRewardHandler rewardHandler,
        LootService lootService)
        : base(new Dictionary<string, ProductPresenter>(), data, setting)
    {
        _isCompleteOffer = new BoolDataValueSavable($"{OfferType}AllProductInOfferCompletedStatus");
        _unlockedRewardHandler = rewardHandler;
        _clothesOfferData = clothesOfferData;
        _offerElements =
            [.. clothesOfferData.Products.Select(offer => new InGameProduct(offer, rewardHandler, lootService))];
        _offerElements.ForEach(product => product.OnPurchaseSuccess += CheckAllItemsFromOfferUnlocked);
        rewardHandler.OnItemUnlock += ReactOnItemUnlocked;
        Window.Init(_offerElements, setting.IconProvider);
        // Restores the button for a collection completed in an earlier run. The check further down
        // skips that case, as it acts only while CompletedStatus is still false, so
        // AddRewardProgress is not subscribed twice.
        CheckForUnlockedButton();

        // The last item may have come while there was no offer to hear of it.
        CheckAllItemsFromOfferUnlocked();
        if (AllProductsInOfferPurchased)
        {
            Window.DeactivateTimer();
        }
    }

    /// <summary>Whether the collection's reward was claimed; owning every item is not enough.</summary>
    public override bool AllProductsInOfferPurchased => _isCompleteOffer.Value;

    /// <summary>
    /// The offer's template must create a ClothesOfferView, or this cast throws.
    /// </summary>
    private ClothesOfferView Window => (ClothesOfferView)OfferView;

    public List<OpenShopButton> GetAllOpenShopButtons() => Window.GetAllOpenShopButtons();

    public override void Dispose()
    {
        _offerElements.ForEach(product => product.OnPurchaseSuccess -= CheckAllItemsFromOfferUnlocked);
        _unlockedRewardHandler.OnItemUnlock -= ReactOnItemUnlocked;
        Window.OnClickRewardButton -= AddRewardProgress;
        base.Dispose();
    }

    /// <summary>
    /// Which item came does not matter: the whole collection is checked again, so an item that is
    /// not part of it changes nothing.
    /// </summary>
    private void ReactOnItemUnlocked(ItemNameType item) => CheckAllItemsFromOfferUnlocked();

    private void CheckAllItemsFromOfferUnlocked()
    {
        var names = _clothesOfferData.ItemsCollectionNames;
        if (!CompletedStatus.Value && _unlockedRewardHandler.IsThisItemsUnlocked(names))
        {
            CompletedStatus.SetAndSave(true);
            CheckForUnlockedButton();
        }

        UpdateProgress();
        Window.UpdateView();
    }

    private void UpdateProgress()
    {
        var names = _clothesOfferData.ItemsCollectionNames;
        var owned = _unlockedRewardHandler.CheckCountItemsUnlocked(names);
        Window.SetProgressUnlockedItems(
            owned, names.Count, owned / names.Count, _clothesOfferData.RewardForCollectionUnlock);
    }

    private void CheckForUnlockedButton()
    {
        if (CompletedStatus.Value && !Window.ActivateRewardButton())
        {
            Window.OnClickRewardButton += AddRewardProgress;
        }
    }

    private void AddRewardProgress(ClothesOfferView window)
    {
        // Unsubscribing before the grant keeps a second click on the button from giving the reward
        // again.
        window.OnClickRewardButton -= AddRewardProgress;
        var reward = _clothesOfferData.RewardForCollectionUnlock;
        _unlockedRewardHandler.AddReward([reward], needAnimate: true, updateView: false, flyLeft: false, Vector3.Zero);
        _isCompleteOffer.SetAndSave(true);
        ShowCompleted();
    }
}
