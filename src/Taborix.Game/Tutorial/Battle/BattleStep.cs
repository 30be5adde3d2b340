using Player;
using Taborix.Game.Core;
using Taborix.Game.UI.Battle;

namespace Tutorial.TutorialSteps;

/// <summary>A lesson that is given in battle, which it freezes while the player reads.</summary>
public abstract class BattleStep(
    GameCore gameCore, TutorialUI tutorialUI, TutorialEventSystem events, TutorialManager manager)
    : TutorialStep(gameCore, tutorialUI)
{
    /// <summary>How long the selector takes to slide in or change its tab.</summary>
    protected const float SelectorSeconds = 0.7f;

    protected static GameContext Battle => Contexts.sharedInstance.game;

    protected static GameManagerEntity GameManager => Contexts.sharedInstance.gameManager.RequireGameManager();

    protected static int Wave => Battle.RequireWaveManager().wave.value;

    /// <summary>Until neither cards, placement, settings nor a chest stand between the player and the battle.</summary>
    protected static Wait FieldIsClear => Wait.Until(() => GameManager.isGameState && GameTime.Scale > 0f);

    protected TutorialEventSystem Events => events;

    protected TutorialManager Manager => manager;

    protected Level Level => GameCore.Level ?? throw new InvalidOperationException("No level has been loaded.");

    /// <summary>
    /// Until the first lesson is over and no other is under way; each holds the level-ups while it is.
    /// </summary>
    protected Wait TurnToTeach => Wait.Until(() => manager.IsFirstTutorialEnded && !manager.IsDisableUpgradeWindow);

    /// <summary>Whether a level-up that was held back can be let through now.</summary>
    protected bool IsUpgradeWaiting =>
        GameManager.isGameState && !manager.IsDisableUpgradeWindow && Battle.playerEntity?.IsLevelUpDue() == true;

    public override void Stop()
    {
        base.Stop();
        Unfreeze();
    }

    protected static void Freeze() => TimeSpeedHub.AddTimeEffect(TimeAffector.Tutorial, 0f);

    protected static void Unfreeze() => TimeSpeedHub.RemoveTimeEffect(TimeAffector.Tutorial);

    /// <summary>Lights the passive's whole row, so that the player can read what he buys.</summary>
    protected static void Prompt(PassiveButton passive)
    {
        BlackoutUi.Show((Widget)passive.Owner, scale: 1f);
        HandUI.TapAtTarget(passive.BgImage);
    }

    protected Signal ExpectSelector()
    {
        var selector = Level.SelectorPanel;
        return Expect(on => selector.OnOpenSelectorPanel += on, on => selector.OnOpenSelectorPanel -= on);
    }

    protected Signal ExpectPurchase(PassiveButton button) =>
        Expect(on => button.OnClickNoPayload += on, on => button.OnClickNoPayload -= on);

    protected void CheckUpgrades()
    {
        if (IsUpgradeWaiting)
        {
            Battle.OpenCardChoice();
        }
    }
}
