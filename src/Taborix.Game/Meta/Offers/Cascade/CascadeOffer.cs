/*
 * Builds the steps from the content list, in its order, and hands them to the window. Each step
 * reports its success to UpdateNextCascadeElement, which opens the following one or, after the
 * last, saves the offer as completed. A later run reads that saved flag in the constructor and
 * takes the timer off at once.
 */
using PlayerOffers;
using UI.MainMenu.UnlockedScreens;
using Vostrel.SimpleMessenger.Scripts;

namespace IAP;

/// <summary>A timed offer that is a chain of steps, each opened by the one before.</summary>
public sealed class CascadeOffer : TimedOffer
{
    private readonly List<ICascadeElement> _cascadeElements = [];

    public CascadeOffer(
        IReadOnlyDictionary<string, ProductPresenter> products,
        OfferData data,
        OfferSetting setting,
        CascadeDataList cascadeDataList,
        Dispatcher dispatcher,
        UnlockedRewardHandler rewardHandler)
        : base(products, data, setting)
    {
        foreach (var step in cascadeDataList.Datas)
        {
            var element = CreateCascadeElement(step, dispatcher, rewardHandler);
            element.OnCascadeElementSuccess += UpdateNextCascadeElement;
            _cascadeElements.Add(element);
        }

        OfferView.Init(_cascadeElements, setting.IconProvider);
        if (AllProductsInOfferPurchased)
        {
            OfferView.DeactivateTimer();
        }
    }

    public override void Dispose()
    {
        _cascadeElements.ForEach(element => element.Dispose());
        base.Dispose();
    }

    /// <summary>
    /// A store step looks its product up by InAppId and throws if the key is absent, so the
    /// products must cover the whole list before the offer is made.
    /// </summary>
    private ICascadeElement CreateCascadeElement(
        CascadeElementData step, Dispatcher dispatcher, UnlockedRewardHandler rewardHandler) =>
        step.CascadeElementType switch
        {
            CascadeElementType.Quest => new CascadeElementQuest(step, dispatcher, rewardHandler),
            CascadeElementType.IAP => new CascadeElementIAP(step, Products[step.InAppId]),
            CascadeElementType.Ads => new CascadeElementAds(step, dispatcher, rewardHandler),
            _ => new CascadeElementFree(step, rewardHandler),
        };

    /// <summary>
    /// The place in the list decides what comes next, not ViewIndex. With four steps, success of
    /// index 1 opens index 2, while success of index 3 gives 4, which is past the end and completes
    /// the offer.
    /// </summary>
    private void UpdateNextCascadeElement(ICascadeElement element)
    {
        var next = _cascadeElements.IndexOf(element) + 1;
        if (next < _cascadeElements.Count)
        {
            _cascadeElements[next].TrySetAvailable();
            return;
        }

        CompletedStatus.SetAndSave(true);
        ShowCompleted();
    }
}
