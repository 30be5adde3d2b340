/*
 * Decides when the rating prompt opens and remembers the answer between sessions. Init links the
 * view's events and starts a countdown at the GlobalTimeService, whose calls to Tick open or close
 * the prompt. Agreeing saves a flag that ends the asking for good, while the other answers save a
 * later date and count down again. Init must run before any answer, since it supplies the
 * services.
 */
using _Tools.PersistentValues;
using Taborix.Game.Core;

namespace UI.Windows.Screens.RateUs;

/// <summary>
/// Asks for a rating between battles: some minutes after launch, again days after a no, never after a yes.
/// </summary>
public sealed class RateUsHandler(CanvasGroup parentCanvas, RateUsView view, RateUsData data, WrapRichText headline)
    : SceneBehaviour
{
    private const float FadeSeconds = 0.25f;

    /// <summary>
    /// The date before which the player is not asked again; it has a saved value only after a
    /// postponement.
    /// </summary>
    private readonly DateTimeDataValueSavable _lastReloadDate = new("_lastReloadDateRateUs");
    private readonly BoolDataValueSavable _deleteTimer = new("_deleteTimerRateUs");
    private GlobalTimeService _globalTimeService = null!;
    private GameCore _gameCore = null!;
    private bool _isOpen;

    /// <summary>Whether the player has agreed to rate the game.</summary>
    public bool DeleteRateUsTimer => _deleteTimer.Value;

    public void Init(GlobalTimeService globalTimeService, GameCore gameCore)
    {
        if (DeleteRateUsTimer)
        {
            return;
        }

        _globalTimeService = globalTimeService;
        _gameCore = gameCore;
        view.OnClickRateUs += Agree;
        view.OnOpenFeedbackForm += Postpone;
        view.OnCloseAdditionalPopup += Postpone;
        headline.WarpText();
        // The first delay is not saved, so until the player has answered it starts anew with each
        // launch.
        if (!_lastReloadDate.HasSaving())
        {
            CountDownTo(WallClock.UtcNow.AddMinutes(data.AddMinutes));
        }
        else if (_lastReloadDate.Value < WallClock.UtcNow)
        {
            // The saved date has already passed, so the prompt is opened directly instead of
            // through a countdown.
            Tick(TimeSpan.Zero, isDue: true);
        }
        else
        {
            CountDownTo(_lastReloadDate.Value);
        }
    }

    public void ShowRateUs()
    {
        _isOpen = true;
        parentCanvas.Show(FadeSeconds, 0f);
    }

    public void HideRateUs()
    {
        _isOpen = false;
        parentCanvas.Hide(FadeSeconds, 0f);
    }

    private void CountDownTo(DateTime due) => _globalTimeService.Subscribe<RateUsHandler>(Tick, due);

    private void Tick(TimeSpan timeLeft, bool isDue)
    {
        // Acts only on a change: due while closed opens the prompt, not due while open closes it,
        // and the other two cases are ignored. During a battle nothing happens, so a prompt that
        // falls due waits for a later tick.
        if (_gameCore.IsInGameplay || isDue == _isOpen)
        {
            return;
        }

        if (isDue)
        {
            ShowRateUs();
        }
        else
        {
            HideRateUs();
        }
    }

    private void Agree()
    {
        // The saved flag makes Init return early in later sessions; the unsubscription stops the
        // countdown in this one.
        _deleteTimer.SetAndSave(true);
        _globalTimeService.Unsubscribe<RateUsHandler>();
        HideRateUs();
    }

    private void Postpone()
    {
        _lastReloadDate.SetAndSave(WallClock.UtcNow.AddHours(data.AddHours));
        CountDownTo(_lastReloadDate.Value);
        HideRateUs();
    }
}
