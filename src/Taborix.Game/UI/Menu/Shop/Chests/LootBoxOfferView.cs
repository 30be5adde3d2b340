/*
 * Drives one chest tile: it keeps the button, price, countdown and badge in line with the offer,
 * the balance and the cooldown, and turns a tap into an event for the page to handle. Init has to
 * come first, as it supplies the offer, the wallet service and the saved time. CheckOfferState is
 * the full refresh: it restarts the cooldown routine for a video offer and shows the price
 * directly for others. Both paths reach Show, which ends in CheckInteractableForMoney; a balance
 * change runs only that last step.
 */
using System.Globalization;
using _Tools.PersistentValues;
using MoneyHandler;
using UI.MainMenu.Shop.Configs;

namespace UI.MainMenu.Shop;

/// <summary>
/// A chest's tile in the shop: it shows the price or the video's cooldown, and says what a tap asks for.
/// </summary>
public sealed class LootBoxOfferView : SceneBehaviour
{
    private const string FreeText = "Collect for free";
    private const float CheckSeconds = 1f;

    private LootBoxOffer _lootBoxOffer = null!;
    private LootService _lootService = null!;
    private DateTimeDataValueSavable _lastTimeGetBonus = null!;
    private Routine? _checkTimerRoutine;
    /// <summary>
    /// Written by CheckTimer from the saved time, and read both for the price text and for the
    /// choice of event on a tap.
    /// </summary>
    private bool _adsAvailable;

    public event Action<LootBoxOffer, LootBoxOfferView>? OnTryPurchase;

    public event Action<LootBoxOffer, LootBoxOfferView>? OnGetFree;

    /// <summary>Asks for a video; the callback is told whether it was watched to the end.</summary>
    public event Action<LootBoxOffer, Action<bool>>? OnTryWatchAds;

    public event Action<LootBoxOffer>? OnContentClick;

    public required UpgradeButton UpgradeButton { get; init; }

    public required NotificationUi Notification { get; init; }

    /// <summary>Only the tile of a video chest has one.</summary>
    public Label? Timer { get; init; }

    public void Init(LootBoxOffer offer, LootService lootService)
    {
        _lootBoxOffer = offer;
        _lootService = lootService;
        // The key begins with the tile's name, as in VideoChestLastTimeBonusSaveKey, so a renamed
        // tile would forget its running cooldown.
        _lastTimeGetBonus = new DateTimeDataValueSavable($"{Owner.Name}LastTimeBonusSaveKey");
        CheckOfferState();
        _lootService.OnValueChanged += OnBalanceChanged;
        UpgradeButton.OnClick += ProcessButtonClick;
    }

    public void SetFree()
    {
        _lootBoxOffer.SetFree();
        CheckOfferState();
    }

    public void RestorePrice()
    {
        _lootBoxOffer.RestorePrice();
        CheckOfferState();
    }

    public void ContentClick() => OnContentClick?.Invoke(_lootBoxOffer);

    public void CheckOfferState()
    {
        // Without this stop, each refresh of a video tile would leave one more routine ticking,
        // and a tile that became free would still be overwritten by the countdown.
        _checkTimerRoutine?.Stop();
        if (_lootBoxOffer.OfferState == OfferState.ForAds)
        {
            _checkTimerRoutine = StartRoutine(CheckTimerRoutine());
        }
        else
        {
            Show(_lootBoxOffer.ResourceSprite, FreeText);
        }
    }

    public void CheckInteractableForMoney()
    {
        // With a price of 80 and a balance of 50 the button goes off, unless a video is ready. A
        // balance of exactly 80 is enough.
        var canBeHad = _adsAvailable || _lootService.GetResourceCount(_lootBoxOffer.ResourceType) >= _lootBoxOffer.Cost;
        UpgradeButton.SetActivate(canBeHad, disableAnyBehaviour: false);

        // Showing it again would restart its bounce at every tick of the cooldown.
        if (Notification.IsActivateNotification != canBeHad)
        {
            Notification.SetShown(canBeHad);
        }
    }

    public void DisableButton() => UpgradeButton.SetActivate(false, disableAnyBehaviour: false);

    protected override void OnDestroyed() => _lootService.OnValueChanged -= OnBalanceChanged;

    private void OnBalanceChanged(ResourceType type, int balance) => CheckInteractableForMoney();

    /// <summary>
    /// Checks once a second and ends when a video is ready. The next cooldown needs a new routine,
    /// which ReactOnWatchAds starts through CheckOfferState.
    /// </summary>
    private IEnumerable<Wait> CheckTimerRoutine()
    {
        do
        {
            CheckTimer();
            yield return Wait.RealSeconds(CheckSeconds);
        }
        while (!_adsAvailable);
    }

    private void CheckTimer()
    {
        var timeLeft = CooldownLeft();
        _adsAvailable = timeLeft <= TimeSpan.Zero;
        if (_adsAvailable)
        {
            Show(_lootBoxOffer.AdsSprite, FreeText);
            return;
        }

        var display = timeLeft.Hours > 0 ? TimerDisplay.HoursMinutes : TimerDisplay.Minutes;
        Show(_lootBoxOffer.ResourceSprite, $"free after {Helper.GetTimeTextFromSpan(timeLeft, display)}");
    }

    private TimeSpan CooldownLeft()
    {
        // No saved time means that no video has been rewarded yet, so the chest is ready at once.
        if (!_lastTimeGetBonus.HasSaving())
        {
            return TimeSpan.Zero;
        }

        // A clock that was set back must not withhold the chest for longer than one cooldown.
        var now = WallClock.UtcNow;
        if (_lastTimeGetBonus.Value > now)
        {
            _lastTimeGetBonus.SetAndSave(now);
        }

        // With ReloadHours at 4, a video seen 1.5 hours ago leaves 2.5 hours; one seen 5 hours ago
        // gives -1 hour, which CheckTimer takes as ready.
        return TimeSpan.FromHours(_lootBoxOffer.ReloadHours) - (now - _lastTimeGetBonus.Value);
    }

    /// <summary>
    /// CheckTimer sets _adsAvailable before calling this, since the price text and the button check
    /// both depend on it.
    /// </summary>
    private void Show(Sprite? pricePicture, string timerText)
    {
        var isFree = _adsAvailable || _lootBoxOffer.Cost == 0;
        Timer?.Text = timerText;
        UpgradeButton.MoneyIcon.Sprite = pricePicture;
        UpgradeButton.CostView.Text = isFree ? "Free" : _lootBoxOffer.Cost.ToString(CultureInfo.InvariantCulture);
        CheckInteractableForMoney();
    }

    private void ProcessButtonClick()
    {
        // Going off before the event is raised keeps a second tap from repeating the request. The
        // button returns only when CheckInteractableForMoney runs again.
        DisableButton();
        switch (_lootBoxOffer.OfferState)
        {
            case OfferState.Free:
                OnGetFree?.Invoke(_lootBoxOffer, this);
                break;
            // While the video cools down this guard fails, and the tap falls through to a normal
            // purchase at the offer's price.
            case OfferState.ForAds when _adsAvailable:
                OnTryWatchAds?.Invoke(_lootBoxOffer, ReactOnWatchAds);
                break;
            default:
                OnTryPurchase?.Invoke(_lootBoxOffer, this);
                break;
        }
    }

    private void ReactOnWatchAds(bool isRewarded)
    {
        if (isRewarded)
        {
            _adsAvailable = false;
            // The time is saved before CheckOfferState because the restarted routine works out the
            // cooldown from it. An unfinished video saves nothing, so the refresh offers it again.
            _lastTimeGetBonus.SetAndSave(WallClock.UtcNow);
        }

        CheckOfferState();
    }
}
