/*
 * Waits for a session weapon to reach level five, then for its turn to teach, and leads the player
 * through the skills button, the gang tab and the passive, in that order. The passive is made free
 * before these stages, which run under a lock on the upgrade window and on swiping. With no
 * passive to offer, or one at its highest level, they are skipped and the lesson is completed all
 * the same.
 */
using MoneyHandler;
using Taborix.Game.Core;
using Taborix.Game.UI.Battle;

namespace Tutorial.TutorialSteps.TutorialHelpers;

/// <summary>When a cat first reaches level five, makes a present of its passive and shows where to buy it.</summary>
public sealed class TutorialHelperBuyPassive(
    GameCore gameCore,
    TutorialUI tutorialUI,
    TutorialEventSystem events,
    TutorialManager manager,
    LootService lootService)
    : BattleStep(gameCore, tutorialUI, events, manager)
{
    private const int GiftedSkulls = 100;
    private const int GangTab = 1;

    protected override IEnumerable<Wait> TutorialRoutine()
    {
        yield return Expect(
            on => Events.OnSessionWeaponReachedLevelFive += on, on => Events.OnSessionWeaponReachedLevelFive -= on);
        yield return Pause(0.2f);
        yield return TurnToTeach;
        Funnel("TE2:TH12");
        if (Level.PassivesUi.GetTutorialPassiveButton() is { Passive.AtMaxLevel: false } passive)
        {
            passive.SetCostFree();
            IsDisableUpgradeWindow = Level.SelectorPanel.DisableSwipe = true;
            yield return Wait.For(ShowSkillPanel());
            // The stage before this one waits for FieldIsClear, which needs a time scale above
            // zero, so the freeze may come only once that stage is over.
            Freeze();
            yield return Wait.For(ShowGangPassive());
            yield return Wait.For(ShowPassiveButton(passive));
            IsDisableUpgradeWindow = Level.SelectorPanel.DisableSwipe = false;
            Unfreeze();
        }

        CompleteTutorial();
        // IsUpgradeWaiting is false while the upgrade window is held back, so this test has to
        // follow the release of the lock above.
        if (IsUpgradeWaiting)
        {
            Level.SelectorPanel.HideUpgradePanel();
            yield return Pause(0.5f);
            CheckUpgrades();
        }
    }

    private IEnumerable<Wait> ShowSkillPanel()
    {
        // Only a change of the wallet makes the free button usable.
        lootService.AddResource(ResourceType.Skulls, GiftedSkulls);
        var selector = Level.SelectorPanel;
        yield return FieldIsClear;
        // With the panel already open there is no button to teach, and the routine goes straight
        // on to the gang tab.
        if (selector.CanvasShow)
        {
            yield break;
        }

        selector.OpenSkillsPanelButton.Interactable = false;
        yield return Helper.GetWait(1.2f);
        selector.OpenSkillsPanelButton.Interactable = true;
        HandUI.TapAtTarget(selector.OpenSkillsPanelButton);
        yield return ExpectSelector();
        Funnel("TE2:TH13");
        HandUI.Stop();
    }

    private IEnumerable<Wait> ShowGangPassive()
    {
        var tab = Level.SelectorPanel.SelectorButtons[GangTab].ClickButton;
        // ShowPassiveButton turns the hide area on again, so the two stages belong together.
        Level.SelectorPanel.HidingAreaButton.DeactivateHideArea();
        yield return Wait.For(BlockFor(SelectorSeconds));
        Prompt(tab);
        yield return ExpectClick(tab);
        Funnel("TE2:TH14");
        HandUI.Stop();
    }

    private IEnumerable<Wait> ShowPassiveButton(PassiveButton passive)
    {
        yield return Wait.For(BlockFor(SelectorSeconds));
        if (!passive.Passive.AtMaxLevel)
        {
            Prompt(passive);
            yield return ExpectPurchase(passive);
            Funnel("TE2:TH15");
        }

        EndPrompt();
        Level.SelectorPanel.HidingAreaButton.ActiveHideArea();
    }
}
