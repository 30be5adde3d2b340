using Taborix.Engine.Scenes;
using Taborix.Engine.UI;
using Taborix.Game.UI.Menu;
using Taborix.Playtest;
using Taborix.Playtest.Bots;
using Taborix.Tests.Support;
using UI.Windows;

namespace Taborix.Tests.Game.Tutorial;

/// <summary>The lessons of the menu, walked frame by frame by a player who does what they show.</summary>
public sealed class MenuLessonTests : Playthrough
{
    private const float LessonSeconds = 60f;
    private const float TimeToLookAroundSeconds = 1f;
    private const float PromptLateSeconds = 0.1f;

    /// <summary>The buttons of the screens that a lesson opens over the menu, which take it on.</summary>
    private static readonly string[] OnwardButtons = ["Collect bonus", "Chest", "Collect rewards", "Take upgrade"];

    /// <param name="promptSeconds">How long after the tab's click the hand points at the next thing to press.</param>
    [Theory]
    [InlineData("TutorialStepTwo", "Gang tab", 1.5f)]
    [InlineData("TutorialHelperLootBoxOpenBow", "Shop tab", 1.25f)]
    [InlineData("TutorialHelperBuyPerks", "Skills tab", 1.25f)]
    public void NoFrameOpensTheMenuBetweenTwoThatHoldItBack(string lesson, string tabName, float promptSeconds)
    {
        Tester.WriteSave([.. Saves.Veteran, (lesson, 0)]);
        var menu = Resolve<MainMenuUI>();
        SceneObject[] menuScreens = [menu.Owner, Resolve<MainGUI>().Owner];
        var tab = menu.Buttons.Single(button => button.Button.Name == tabName).Button;
        double? tabClickedAt = null;
        double? promptedAt = null;
        tab.Clicked += () => tabClickedAt ??= Tester.SecondsPlayed;

        // For each frame, the menu's controls that a tap would reach, the one that the hand points at aside.
        List<string[]> reachable = [];
        Tester.FrameTimed += _ =>
        {
            var hand = Fingers.ShownGesture?.From;
            if (tabClickedAt is not null && hand is not null)
            {
                promptedAt ??= Tester.SecondsPlayed;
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
            var mayVisit = tabClickedAt is null && Tester.SecondsPlayed > TimeToLookAroundSeconds;
            if (!fingers.TryTap(OnwardButtons) && !fingers.TryFollowHand() && !(mayVisit && fingers.TryTap(tabName)))
            {
                Tester.Frame();
            }
        }

        // Between the first frame that holds the menu back and the last, none may open it.
        var firstHeld = reachable.FindIndex(controls => controls.Length == 0);
        var lastHeld = reachable.FindLastIndex(controls => controls.Length == 0);
        Assert.All(reachable[firstHeld..lastHeld], Assert.Empty);

        var wait = promptedAt!.Value - tabClickedAt!.Value;
        Assert.InRange(wait, promptSeconds - Tester.FrameSeconds, promptSeconds + PromptLateSeconds);
    }
}
