using Taborix.Game.Core;
using Taborix.Game.UI.Menu;
using UI.MainMenu.UnlockedScreens;

namespace Tutorial.TutorialSteps;

/// <summary>A lesson that is given in the menu.</summary>
public abstract class MenuStep(GameCore gameCore, TutorialUI tutorialUI, MainMenuUI menu)
    : TutorialStep(gameCore, tutorialUI)
{
    /// <summary>How long a page takes to spring into place.</summary>
    protected const float PageSeconds = 1f;

    private const float HandDelaySeconds = 0.25f;
    private const float TabGuardSeconds = 1f;

    protected MainMenuUI Menu => menu;

    protected UnlockedRewardHandler Rewards => menu.UnlockedRewardHandler;

    /// <summary>Dims the screen, then points at a button, with a hint if given, until it is clicked.</summary>
    protected IEnumerable<Wait> LeadTo(Button button, string? hint = null, float guardSeconds = 0f)
    {
        // A button still springing up with its page is waited for behind the blocker. It is tested in the moment
        // that the blocker is down, so that no frame ends with the page open; and only for a while, lest the lesson
        // lock the game if it never comes.
        for (var end = GameTime.RealNow + PageSeconds; IsComingUp(button) && GameTime.RealNow < end;)
        {
            yield return Wait.For(BlockFor(0f));
        }

        // A window that was opening as the lesson began could not be closed from under the blackout. The calendar
        // lets taps through to the page from the frame in which it is closed, so the blocker comes up in that frame.
        while (!IsInReach(button))
        {
            var calendar = GameCore.CalendarHandler;
            var closed = ExpectClosing(on => calendar.OnHideCalendar += on, on => calendar.OnHideCalendar -= on);
            yield return Wait.Until(() => closed.IsRaised || IsInReach(button));
            closed.Subscription?.Dispose();
            yield return Wait.For(BlockFor(PageSeconds));
        }

        TutorialUI.ShowBlocker();
        BlackoutUi.Show(button);
        if (hint is not null)
        {
            TutorialUI.ShowMenuText(hint);
        }

        // The hand comes as the blocker goes, so that the first tap that it asks for is taken.
        yield return Pause(HandDelaySeconds + guardSeconds);
        TutorialUI.HideBlocker();
        HandUI.TapAtTarget(button);
        yield return ExpectClick(button);
        TutorialUI.HideText();
        EndPrompt();
    }

    protected IEnumerable<Wait> LeadToTab(ZoomButton tab, float afterSeconds)
    {
        yield return Wait.For(BlockFor(afterSeconds));
        yield return Wait.For(LeadTo(tab.Button, guardSeconds: TabGuardSeconds));
    }

    /// <summary>Marks a tab with its badge, and waits for the player to come there in his own time.</summary>
    protected IEnumerable<Wait> WaitForVisit(ZoomButton tab)
    {
        tab.Notification.Show();

        // A quest's "Go To" opens the page without a click on the tab; a click on the open tab opens nothing.
        var visit = ExpectClick(tab.Button);
        using var jump = Keep(() => tab.OnClick += Arrive, () => tab.OnClick -= Arrive);
        yield return visit;
        tab.Notification.Hide();

        void Arrive(ZoomButton _) => visit.Raise();
    }
}
