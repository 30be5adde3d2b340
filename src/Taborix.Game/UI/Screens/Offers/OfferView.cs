using IAP;
using UI.MainMenu.Shop.Treasures;
using UI.ShowMultipleWindowsLogic;

namespace PlayerOffers;

/// <summary>The window of an offer, with a plank for each of its products.</summary>
public abstract class OfferView : SceneBehaviour, ITimerView, IShowWindow
{
    private const float FadeSeconds = 0.25f;
    private const float EntranceSeconds = 0.25f;

    private Tween? _tweenSequence;

    public event Action<IShowWindow>? OnClose;

    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>At least as many as the offer has products.</summary>
    public required IReadOnlyList<BaseOfferPlank> Planks { get; init; }

    public float Priority { get; set; }

    protected IReadOnlyList<IOfferElement> Products { get; private set; } = [];

    protected bool IsEveryProductBought =>
        Products.Count > 0 && Products.All(product => product.ProductPurchasedByPlayer);

    /// <summary>What springs up when the window is shown.</summary>
    protected virtual Widget Window => CanvasGroup;

    public virtual void Show()
    {
        _tweenSequence?.Kill();
        Window.Scaled(0f);
        CanvasGroup.Show(0f, 0f, AnimationOffer);
    }

    public virtual void Hide()
    {
        OnClose?.Invoke(this);
        CanvasGroup.Hide(FadeSeconds, 0f);
    }

    public virtual void Init(IReadOnlyList<IOfferElement> products, StoreIconProvider iconProvider)
    {
        Products = products;
        foreach (var (plank, product) in Planks.Zip(products))
        {
            plank.Init(iconProvider, product);
        }
    }

    public virtual void UpdateView()
    {
        foreach (var plank in Planks)
        {
            plank.UpdateView();
        }
    }

    /// <summary>Shows the offer's boast, if the window has a place for one.</summary>
    public virtual void SetBenefitForUser(string text)
    {
    }

    public abstract void SetTimer(string text);

    public abstract void DeactivateTimer();

    private void AnimationOffer() => _tweenSequence = Window.PageEntrance(EntranceSeconds).OnRealTime();
}
