using Taborix.Engine.Scenes;
using Taborix.Engine.UI;
using Taborix.Game.UI.Kit;
using Taborix.Game.UI.Menu;
using Taborix.Playtest;
using Taborix.Playtest.Bots;
using Taborix.Tests.Support;
using UI.Windows;
using UI.Windows.Screens.Calendar;

namespace Taborix.Tests.Game.Tutorial;

/// <summary>The lessons of the menu, walked frame by frame by a player who does what they show.</summary>
public sealed class MenuLessonTests : Playthrough
{
    private const float LessonSeconds = 60f;
    private const float TimeToLookAroundSeconds = 1f;
    private const float PromptLateSeconds = 0.1f;

    /// <summary>The buttons of the screens over the menu, a lesson's or a window's, which take the player on.</summary>
    private static readonly string[] OnwardButtons =
        ["Collect bonus", "Chest", "Collect rewards", "Take upgrade", "Collect", "Take reward", "Close"];

    /// <param name="promptSeconds">
    /// How long after the tab's click, or after a window closes over the page that it opened, the hand points at the
    /// next thing to press.
    /// </param>
    /// <param name="earlierLesson">A lesson that the menu gives first, if it is still to be learnt.</param>
    /// <param name="isCalendarDue">Whether the calendar comes among the menu's pop-ups.</param>
    /// <param name="sideButton">
    /// A window that he opens from its side button after the look around, tapping the tab before it has faded in; he
    /// goes to the tab again once he has closed the window.
    /// </param>
    [Theory]
    [InlineData("TutorialStepTwo", "Gang tab", 1.5f)]
    [InlineData("TutorialHelperLootBoxOpenBow", "Shop tab", 1.25f)]
    [InlineData("TutorialHelperBuyPerks", "Skills tab", 1.25f)]
    [InlineData("TutorialHelperLootBoxOpenBow", "Shop tab", 1.25f, null, true)]
    [InlineData("TutorialHelperLootBoxOpenBow", "Shop tab", 1.25f, "TutorialStepTwo", true)]
    [InlineData("TutorialHelperLootBoxOpenBow", "Shop tab", 1.25f, null, false, "Quests")]
    [InlineData("TutorialHelperLootBoxOpenBow", "Shop tab", 1.25f, null, false, "Gifts")]
    [InlineData("TutorialHelperBuyPerks", "Skills tab", 1.25f, null, false, "News")]
    [InlineData("TutorialHelperBuyPerks", "Skills tab", 1.25f, null, false, "Calendar")]
    public void NoFrameOpensTheMenuBetweenTwoThatHoldItBack(
        string lesson,
        string tabName,
        float promptSeconds,
        string? earlierLesson = null,
        bool isCalendarDue = false,
        string? sideButton = null)
    {
        (string, object)[] earlier = earlierLesson is null ? [] : [(earlierLesson, 0)];
        (string, object)[] calendarDue = isCalendarDue ? [Saves.CalendarDue] : [];
        Tester.WriteSave([.. Saves.Veteran, (lesson, 0), .. earlier, .. calendarDue]);
        var menu = Resolve<MainMenuUI>();
        var calendar = Resolve<CalendarHandler>();
        SceneObject[] menuScreens = [menu.Owner, Resolve<MainGUI>().Owner];
        var tab = menu.Buttons.Single(button => button.Button.Name == tabName).Button;
        double? tabClickedAt = null;
        double? pageShownAt = null;
        double? promptedAt = null;
        var isInAHurry = false;
        var isWindowClosed = false;
        Popup? window = null;
        int? windowOpenedFrame = null;
        var hasWindowOpened = false;
        var isTabReachedThroughWindow = false;
        tab.Clicked += () =>
        {
            tabClickedAt ??= pageShownAt = Tester.SecondsPlayed;
            isTabReachedThroughWindow |= window is not null && !isWindowClosed;
        };
        List<string[]> reachable = [];
        calendar.OnShowCalendar += () =>
        {
            isInAHurry = true;
            window ??= (Popup)calendar.CalendarScreen.CalendarCanvas;
            windowOpenedFrame ??= reachable.Count;
        };
        calendar.OnHideCalendar += SeeWindowClosed;

        void SeeWindowClosed()
        {
            isWindowClosed = true;

            // A page that was opened under the window comes into view only now.
            if (tabClickedAt is not null)
            {
                pageShownAt = Tester.SecondsPlayed;
            }
        }

        // For each frame, the menu's controls that a tap would reach, the one that the hand points at aside. Once the
        // window is closed, and until he goes to the tab, the player is in his own time.
        Tester.FrameTimed += _ =>
        {
            var hand = Fingers.ShownGesture?.From;
            if (pageShownAt is not null && hand is not null)
            {
                promptedAt ??= Tester.SecondsPlayed;
            }

            // The window that he opened is closed once it has taken clicks and then stops.
            hasWindowOpened |= window?.Interactable == true;
            if (hasWindowOpened && window?.Interactable == false && !isWindowClosed)
            {
                SeeWindowClosed();
            }

            if (isWindowClosed && tabClickedAt is null)
            {
                return;
            }

            bool IsPointedAt(Widget widget) => hand is { } at && widget.ScreenRect.Contains(at);
            reachable.Add([.. Tester.Stage.Interface.TappableWidgets()
                .Where(widget => menuScreens.Any(widget.IsWithin) && !IsPointedAt(widget))
                .Select(widget => widget.Name)]);
        };

        var fingers = new Fingers(Tester);
        for (var end = Tester.SecondsPlayed + LessonSeconds; !Pupil.HasLearnt(lesson);)
        {
            Assert.True(Tester.SecondsPlayed < end, $"The lesson is stuck. On the screen:\n{Tester.Look()}");
            // His tap on the tab ends two frames into the window's fade-in.
            if (sideButton is not null && window is null && Tester.SecondsPlayed > TimeToLookAroundSeconds)
            {
                Tester.Tap(fingers.Reachable().Single(widget => widget.Name == sideButton).ScreenCenter);
                windowOpenedFrame = reachable.Count - 1;
                window = Tester.Stage.Root.FindAllBelow<Popup>().Single(popup => popup.Alpha > 0f);
                Tester.Tap(tab.ScreenCenter);
                continue;
            }

            // He goes to the tab after a look around, or at once if the calendar springs up, to be spared it.
            var mayVisit = tabClickedAt is null && (isInAHurry || Tester.SecondsPlayed > TimeToLookAroundSeconds);
            if (!fingers.TryTap(OnwardButtons) && !fingers.TryFollowHand() && !(mayVisit && fingers.TryTap(tabName)))
            {
                Tester.Frame();
            }
        }

        // Between the frame in which a window begins to open, or else the first frame that holds the menu back, and the
        // last, none may open it.
        var firstHeld = windowOpenedFrame ?? reachable.FindIndex(controls => controls.Length == 0);
        var lastHeld = reachable.FindLastIndex(controls => controls.Length == 0);
        Assert.All(reachable[firstHeld..lastHeld], Assert.Empty);
        Assert.False(isTabReachedThroughWindow, "The tab opened its page under the window.");

        var wait = promptedAt!.Value - pageShownAt!.Value;
        Assert.InRange(wait, promptSeconds - Tester.FrameSeconds, promptSeconds + PromptLateSeconds);
    }
}
