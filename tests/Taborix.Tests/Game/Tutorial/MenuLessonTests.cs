using Taborix.Engine.Scenes;
using Taborix.Engine.UI;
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

    /// <summary>The buttons of the screens over the menu, a lesson's or the calendar's, which take the player on.</summary>
    private static readonly string[] OnwardButtons =
        ["Collect bonus", "Chest", "Collect rewards", "Take upgrade", "Collect", "Take reward", "Close"];

    /// <param name="promptSeconds">
    /// How long after the tab's click, or after the calendar closes over the page that it opened, the hand points at
    /// the next thing to press.
    /// </param>
    /// <param name="earlierLesson">A lesson that the menu gives first, if it is still to be learnt.</param>
    /// <param name="isCalendarDue">Whether the calendar comes among the menu's pop-ups.</param>
    [Theory]
    [InlineData("TutorialStepTwo", "Gang tab", 1.5f)]
    [InlineData("TutorialHelperLootBoxOpenBow", "Shop tab", 1.25f)]
    [InlineData("TutorialHelperBuyPerks", "Skills tab", 1.25f)]
    [InlineData("TutorialHelperLootBoxOpenBow", "Shop tab", 1.25f, null, true)]
    [InlineData("TutorialHelperLootBoxOpenBow", "Shop tab", 1.25f, "TutorialStepTwo", true)]
    public void NoFrameOpensTheMenuBetweenTwoThatHoldItBack(
        string lesson, string tabName, float promptSeconds, string? earlierLesson = null, bool isCalendarDue = false)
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
        var isCalendarClosed = false;
        tab.Clicked += () => tabClickedAt ??= pageShownAt = Tester.SecondsPlayed;
        calendar.OnShowCalendar += () => isInAHurry = true;
        calendar.OnHideCalendar += () =>
        {
            isCalendarClosed = true;

            // A page that was opened under the calendar comes into view only now.
            if (tabClickedAt is not null)
            {
                pageShownAt = Tester.SecondsPlayed;
            }
        };

        // For each frame, the menu's controls that a tap would reach, the one that the hand points at aside. Once the
        // calendar is closed, and until he goes to the tab, the player is in his own time.
        List<string[]> reachable = [];
        Tester.FrameTimed += _ =>
        {
            var hand = Fingers.ShownGesture?.From;
            if (pageShownAt is not null && hand is not null)
            {
                promptedAt ??= Tester.SecondsPlayed;
            }

            if (isCalendarClosed && tabClickedAt is null)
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
            // He goes to the tab after a look around, or at once if the calendar springs up, to be spared it.
            var mayVisit = tabClickedAt is null && (isInAHurry || Tester.SecondsPlayed > TimeToLookAroundSeconds);
            if (!fingers.TryTap(OnwardButtons) && !fingers.TryFollowHand() && !(mayVisit && fingers.TryTap(tabName)))
            {
                Tester.Frame();
            }
        }

        // Between the first frame that holds the menu back and the last, none may open it.
        var firstHeld = reachable.FindIndex(controls => controls.Length == 0);
        var lastHeld = reachable.FindLastIndex(controls => controls.Length == 0);
        Assert.All(reachable[firstHeld..lastHeld], Assert.Empty);

        var wait = promptedAt!.Value - pageShownAt!.Value;
        Assert.InRange(wait, promptSeconds - Tester.FrameSeconds, promptSeconds + PromptLateSeconds);
    }
}
