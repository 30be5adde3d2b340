/*
 * Gives offer windows a common way to appear and disappear, and leaves products and timer to the
 * subclasses. Show collapses the window and makes it visible, then AnimationOffer runs the
 * entrance as its callback. Hide announces the closing and fades the window out.
 */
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

    public float Priority { get; set; }

    protected IReadOnlyList<IOfferElement> Products { get; set; } = [];

    public virtual void Show()
    {
        // Scaled to nothing before it becomes visible, so it isn't seen at full size ahead of the
        // entrance.
        CanvasGroup.Scaled(0f);
        CanvasGroup.Show(0f, 0f, AnimationOffer);
    }

    public virtual void Hide()
    {
        // Listeners are told before the fade starts, so they run while the window is still on
        // screen.
        OnClose?.Invoke(this);
        CanvasGroup.Hide(FadeSeconds, 0f);
    }

    public abstract void Init(IReadOnlyList<IOfferElement> products, StoreIconProvider iconProvider);

    public abstract void UpdateView();

    public abstract void SetTimer(string text);

    public abstract void DeactivateTimer();

    private void AnimationOffer()
    {
        _tweenSequence?.Kill();
        _tweenSequence = CanvasGroup.PageEntrance(EntranceSeconds).OnRealTime();
    }
}
