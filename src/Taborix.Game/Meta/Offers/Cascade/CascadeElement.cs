using _Tools.PersistentValues;
using PlayerOffers;
using UI.ChestUI.ChestConfig;

namespace IAP;

/// <summary>What all steps of the cascade offer share: a saved state, from locked to done.</summary>
/// <param name="data">The step as it is written.</param>
/// <param name="identity">What tells its save key from those of the other steps of its kind.</param>
public abstract class CascadeElement(CascadeElementData data, string identity) : ICascadeElement
{
    private readonly CascadeOfferStateValueSavable _state = new($"{data.CascadeElementType}_{identity}_unlockState");

    public event Action? OnChangeState;

    public event Action<ICascadeElement>? OnCascadeElementSuccess;

    public CascadeElementData Data => data;

    public CascadeOfferState OfferState
    {
        get => Enum.IsDefined(_state.Value) ? _state.Value : CascadeOfferState.Locked;
        protected set
        {
            _state.SetAndSave(value);
            OnChangeState?.Invoke();
        }
    }

    public int ElementViewIndex => data.ViewIndex;

    public CascadeElementType Type => data.CascadeElementType;

    public Sprite? Sprite => data.RewardSprite;

    public abstract bool OneTimePurchase { get; }

    public abstract bool ProductPurchasedByPlayer { get; }

    public abstract string RewardDescription { get; }

    public abstract string Price { get; }

    public abstract string Currency { get; }

    public abstract string IconName { get; }

    public abstract RewardData RewardData { get; }

    /// <summary>The state that the step takes when it is opened.</summary>
    protected virtual CascadeOfferState OpenedState => CascadeOfferState.Available;

    public abstract void HandlePurchase(SceneObject icon, bool flyLeft);

    public void TrySetAvailable()
    {
        if (OfferState != CascadeOfferState.Purchased)
        {
            OfferState = OpenedState;
        }
    }

    public virtual void Dispose() => GC.SuppressFinalize(this);

    /// <summary>Opens a step that heads the chain.</summary>
    protected void OpenAtFirstStart()
    {
        if (data.UnlockedInStart && !(_state.HasSaving() && Enum.IsDefined(_state.Value)))
        {
            TrySetAvailable();
        }
    }

    protected void Succeed()
    {
        OfferState = CascadeOfferState.Purchased;
        OnCascadeElementSuccess?.Invoke(this);
    }
}
