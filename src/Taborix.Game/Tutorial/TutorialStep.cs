using _Tools.PersistentValues;
using Taborix.Game.Core;

namespace Tutorial;

/// <summary>
/// What all lessons share: a done flag saved under the class's name, a routine, subscriptions that end with it, and
/// the hand and the blackout. Waits are on real time, because game time stands during a prompt.
/// </summary>
public abstract class TutorialStep : ITutorialStep
{
    /// <summary>The longest that a lesson waits for a button to spring up before it points at it all the same.</summary>
    private const float SpringUpSeconds = 1f;

    private readonly BoolDataValueSavable _isDone;
    private readonly List<Subscription> _subscriptions = [];
    private Routine? _tutorialRoutine;

    protected TutorialStep(GameCore gameCore, TutorialUI tutorialUI)
    {
        GameCore = gameCore;
        TutorialUI = tutorialUI;
        _isDone = new BoolDataValueSavable(GetType().Name);
    }

    public bool IsDisableUpgradeWindow { get; protected set; }

    public bool IsDone => _isDone.Value;

    protected GameCore GameCore { get; }

    protected TutorialUI TutorialUI { get; }

    public void ShowTutorialStepText(string text)
    {
    }

    public void Start()
    {
        _tutorialRoutine?.Stop();
        _tutorialRoutine = GameCore.StartRoutine(TutorialRoutine());
    }

    public virtual void Stop()
    {
        _tutorialRoutine?.Stop();
        _subscriptions.ForEach(subscription => subscription.Dispose());
        _subscriptions.Clear();
        IsDisableUpgradeWindow = false;
        EndPrompt();
        TutorialUI.HideText();
        TutorialUI.HideBlocker();
    }

    protected static Wait Pause(float seconds) => Helper.GetWaitRealTime(seconds);

    protected static void Funnel(string step) => AnalyticsManager.FunnelEvent(step);

    /// <summary>Dims everything but the target, and taps on it.</summary>
    protected static void Prompt(Widget target)
    {
        BlackoutUi.Show(target);
        HandUI.TapAtTarget(target);
    }

    protected static void EndPrompt()
    {
        BlackoutUi.Hide();
        HandUI.Stop();
    }

    /// <summary>
    /// Until a button that is still springing up would take a press, so that the hand never asks for a tap that is
    /// lost; only for a while, lest the lesson lock the game if it never comes.
    /// </summary>
    protected static Wait UntilUp(Button button)
    {
        var end = GameTime.RealNow + SpringUpSeconds;
        return Wait.Until(() => !IsComingUp(button) || GameTime.RealNow >= end);
    }

    protected static bool IsInReach(Button button) =>
        button.Interactable && Stage.Current.Interface.HitAt(button.ScreenCenter)?.IsWithin(button) == true;

    // Nothing stands in front of it, and still a press at its centre would miss it.
    protected static bool IsComingUp(Button button) =>
        button is { IsActive: true, Interactable: true }
        && !IsInReach(button)
        && !Stage.Current.Interface.IsCovered(button);

    protected abstract IEnumerable<Wait> TutorialRoutine();

    protected void CompleteTutorial() => _isDone.SetAndSave(true);

    /// <summary>Keeps a subscription until it is disposed or the lesson is stopped.</summary>
    protected Subscription Keep(Action subscribe, Action unsubscribe)
    {
        subscribe();
        _subscriptions.Add(new Subscription(unsubscribe));
        return _subscriptions[^1];
    }

    /// <summary>Listens from now on for the next time that an event is raised.</summary>
    protected Signal Expect(Action<Action> subscribe, Action<Action> unsubscribe) =>
        Expect(subscribe, unsubscribe, signal => signal.Raise);

    /// <summary>
    /// Listens for the next time that a screen over the page has closed, and blocks taps from that moment: the lesson
    /// goes on only in the next frame, and the page under the screen must not be open for the one in between.
    /// </summary>
    protected Signal ExpectClosing(Action<Action> subscribe, Action<Action> unsubscribe) =>
        Expect(subscribe, unsubscribe, signal => () =>
        {
            TutorialUI.ShowBlocker();
            signal.Raise();
        });

    protected Signal ExpectClick(Button button) => Expect(on => button.Clicked += on, on => button.Clicked -= on);

    /// <summary>
    /// Lets time pass with nothing clickable, so that the screen is still as the next prompt expects it.
    /// </summary>
    protected IEnumerable<Wait> BlockFor(float seconds)
    {
        TutorialUI.ShowBlocker();
        yield return Pause(seconds);
        TutorialUI.HideBlocker();
    }

    private Signal Expect(Action<Action> subscribe, Action<Action> unsubscribe, Func<Signal, Action> raiser)
    {
        var signal = new Signal();
        var raise = raiser(signal);
        signal.Subscription = Keep(() => subscribe(raise), () => unsubscribe(raise));
        return signal;
    }
}
