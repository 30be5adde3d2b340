using IAP;

namespace PlayerOffers;

/// <summary>A step of the cascade offer, which hands out one reward and then opens the next step.</summary>
public interface ICascadeElement : IOfferElement, IDisposable
{
    event Action? OnChangeState;

    /// <summary>The step was bought or claimed.</summary>
    event Action<ICascadeElement>? OnCascadeElementSuccess;

    CascadeOfferState OfferState { get; }

    int ElementViewIndex { get; }

    CascadeElementType Type { get; }

    /// <summary>The picture of the reward, unless the store has one.</summary>
    Sprite? Sprite { get; }

    /// <summary>Opens the step, unless it is done already.</summary>
    void TrySetAvailable();
}
