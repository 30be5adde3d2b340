/*
 * Turns the lucky screen off and sets a reward in the config, then leads the player to the
 * load-level button after a second's block; the click on it completes the lesson.
 */
using Taborix.Game.Core;
using Taborix.Game.UI.Menu;

namespace Tutorial.TutorialSteps.TutorialHelpers;

/// <summary>Sends a player who left the first lesson unfinished back into battle.</summary>
public sealed class TutorialHelperForStepOne(
    GameCore gameCore, TutorialUI tutorialUI, MainMenuUI menu, TutorialConfig config)
    : MenuStep(gameCore, tutorialUI, menu)
{
    protected override IEnumerable<Wait> TutorialRoutine()
    {
        GameCore.LuckyScreen.DisableLucky();
        config.SetTutorialFiveReward();
        yield return Wait.For(BlockFor(PageSeconds));
        yield return Wait.For(LeadTo(Menu.GetLoadLevelPage()!.LoadLevelButton));
        CompleteTutorial();
    }
}
