using _Tools.PersistentValues;
using PlayerOffers;

namespace IAP;

/// <summary>An offer with a window and a side button of its own, which both go when its period ends.</summary>
public abstract class TimedOffer : Offer
{
    private readonly OfferButton _openOfferButton;
    private readonly UpdatableOfferTimePresenter _updatableOfferTimePresenter;

    protected TimedOffer(IReadOnlyDictionary<string, ProductPresenter> products, OfferData data, OfferSetting setting)
        : base(data.OfferType, products, data.Template.Create(setting.PopUpParent))
    {
        CompletedStatus = new BoolDataValueSavable($"{OfferType}OfferCompletedStatus");
        OfferView.Priority = data.Priority;
        _openOfferButton = data.OpenButtonTemplate.Create(setting.ButtonParent);
        _openOfferButton.ActivateNotification(OfferType);
        _openOfferButton.SetIcon(OfferType);
        _openOfferButton.OnClick += OpenPopUp;
        _updatableOfferTimePresenter = new UpdatableOfferTimePresenter(
            setting.GlobalTimeService, data, ReloadAction, [_openOfferButton, OfferView]);
        foreach (var product in products.Values)
        {
            product.OnProductFailed += ReactOnUserFailedGetProduct;
        }
    }

    public override bool AllProductsInOfferPurchased => CompletedStatus.Value;

    /// <summary>Whether the period is over, so that the offer is gone until the next start.</summary>
    public bool HasEnded => _updatableOfferTimePresenter.HasEnded;

    protected BoolDataValueSavable CompletedStatus { get; }

    public override void Dispose()
    {
        _openOfferButton.OnClick -= OpenPopUp;
        foreach (var product in Products.Values)
        {
            product.OnProductFailed -= ReactOnUserFailedGetProduct;
        }

        GC.SuppressFinalize(this);
    }

    /// <summary>Marks the button as claimed for good, and takes the timer off the window.</summary>
    protected void ShowCompleted()
    {
        _openOfferButton.ActivateClaim();
        OfferView.DeactivateTimer();
    }

    private void OpenPopUp() => OfferView.Show();

    private void ReloadAction()
    {
        _openOfferButton.Deactivate();
        OfferView.Deactivate();
    }
}
