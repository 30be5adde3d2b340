/*
 * Teaches the laser once a wave set in the config has been reached. The routine hides the skill
 * panel, waits for the first weapon choice and its placement, then for the wave, then for its
 * turn; after that it prompts for the laser button and guides the finger. The wave number reaches
 * the routine through a field that an event handler writes. While the laser burns, touch events
 * drive the battle: lifting the finger freezes it and touching the screen lets it run.
 */
using Taborix.Game.Core;
using Taborix.Game.UI.Battle;
using UI.Skills.SkillButtons.SkillConfig;

namespace Tutorial.TutorialSteps.TutorialHelpers;

/// <summary>Teaches the laser, freezing the battle whenever the finger leaves the screen.</summary>
public sealed class TutorialHelperRayFromEyesLaser(
    GameCore gameCore,
    TutorialUI tutorialUI,
    TutorialEventSystem events,
    TutorialManager manager,
    TutorialConfig config)
    : BattleStep(gameCore, tutorialUI, events, manager), IDisposable
{
    /// <summary>How long after a choice a new cat may still ask for placement mode.</summary>
    private const float PlacementRequestSeconds = 0.2f;

    // Not reset between battles, so a lesson that was cut short is taken up again early.
    private int _currentWave;

    public void Dispose() => Events.OnStartWave -= SendWavesCountTutorial;

    public override void Stop()
    {
        // ShowHand leaves the infinity hand up and the blackout's raycast target off, so a lesson
        // that is stopped with the finger lifted has to put both back here.
        base.Stop();
        TutorialUI.InfinityHand.HideView();
        BlackoutUi.EnableBlackoutRayCastTarget();
    }

    protected override IEnumerable<Wait> TutorialRoutine()
    {
        // The routine can start over on the same object, so the wave handler is removed before it
        // is added, or it would be attached twice. Removing a handler that is not attached does
        // nothing.
        Dispose();
        Events.OnStartWave += SendWavesCountTutorial;
        // Without a laser in the panel the routine ends before CompleteTutorial, so the lesson is
        // not completed.
        if (Level.SkillPanel.GetSkillElement(SkillType.RaysFromEyes) is not { } laser)
        {
            yield break;
        }

        yield return Wait.For(WaitWaveFour(laser));
        yield return TurnToTeach;
        IsDisableUpgradeWindow = true;
        yield return Wait.For(ShowSkillButton(laser));
        Funnel("TE2:TN12");
        yield return Wait.For(ShowLaser(laser));
        TutorialUI.HideText();
        // The next click is listened for before the pause, so that a laser fired within those two
        // seconds still counts.
        var nextUse = ExpectClick(laser.ButtonUlt);
        CompleteTutorial();
        IsDisableUpgradeWindow = false;
        yield return Pause(2f);
        CheckUpgrades();
        yield return nextUse;
        Funnel("TE2:TN16");
    }

    private static void SendEnemyDeathEvents(int count)
    {
        // Reports a count of exactly 1 or 3; a count of 2 or 4 sends nothing.
        if (count is 1 or 3)
        {
            Funnel(count == 1 ? "TE2:TN14" : "TE2:TN15");
        }
    }

    private void SendWavesCountTutorial() => _currentWave = Wave;

    private IEnumerable<Wait> WaitWaveFour(SkillElement laser)
    {
        Level.SkillPanel.HideSkillPanel();
        laser.ButtonUlt.Interactable = false;
        var chose = Expect(
            on => Events.OnPlayerEndChooseSessionWeapon += on, on => Events.OnPlayerEndChooseSessionWeapon -= on);
        var placed = Expect(on => Events.OnPlayerExitCreativeState += on, on => Events.OnPlayerExitCreativeState -= on);
        yield return Wait.Until(() => chose.IsRaised || placed.IsRaised);
        yield return Pause(PlacementRequestSeconds);
        // Not every choice leads to placement. If placement mode has not begun after the short
        // pause, this passes at once; otherwise it holds until the player leaves that mode.
        yield return Wait.Until(() => placed.IsRaised || !GameManager.isCreativeState);
        // The comparison lets a wave that began during the waits above count: with a threshold of
        // 4, a current wave of 5 passes at once.
        yield return Wait.Until(() => _currentWave >= config.TutorialLaserWave);
    }

    private IEnumerable<Wait> ShowSkillButton(SkillElement laser)
    {
        yield return Pause(6f);
        yield return FieldIsClear;
        TutorialUI.ShowUpperText("Activate the laser");
        SetOtherButtonsUsable(false);
        Level.SelectorPanel.HideUpgradePanel();
        Level.SkillPanel.ActivateSkill();
        yield return Pause(1.2f);
        // The field is checked again because cards or a chest may have come up during the pause,
        // and the freeze below must follow it, since a stopped clock never passes this wait.
        yield return FieldIsClear;

        laser.Activate();
        Freeze();
        yield return Wait.For(BlockFor(0.5f));
        BlackoutUi.Show(laser.ButtonUlt, scale: 1.15f, isRound: true);
        HandUI.TapAtTarget(laser.ButtonUlt);
        laser.ButtonUlt.Interactable = true;
        yield return ExpectClick(laser.ButtonUlt);
        EndPrompt();
        TutorialUI.HideText();
    }

    private IEnumerable<Wait> ShowLaser(SkillElement laser)
    {
        var wasTouched = false;
        ShowHand();
        var guidance = Keep(
            () =>
            {
                Events.OnPlayerUpTouch += ShowHand;
                Events.OnPlayerDownTouch += HideHand;
                Events.OnEnemiesDeath += SendEnemyDeathEvents;
            },
            () =>
            {
                Events.OnPlayerUpTouch -= ShowHand;
                Events.OnPlayerDownTouch -= HideHand;
                Events.OnEnemiesDeath -= SendEnemyDeathEvents;
            });
        var burnt = Expect(on => Events.OnTutorialEnemiesDeath += on, on => Events.OnTutorialEnemiesDeath -= on);
        var spent = Expect(on => laser.OnSkillEnd += on, on => laser.OnSkillEnd -= on);
        // Either the tutorial enemies have died or the skill has run out, whichever comes first.
        yield return Wait.Until(() => burnt.IsRaised || spent.IsRaised);
        SetOtherButtonsUsable(true);
        guidance.Dispose();
        // The finger may be up at this moment with the battle frozen, so the hand is hidden once
        // more after its handlers are gone. This also puts the text up again, which the routine
        // then hides.
        HideHand();

        void ShowHand()
        {
            BlackoutUi.DisableBlackoutRayCastTarget();
            BlackoutUi.Show(TutorialUI.CircleInsideScreen, isRound: true);
            TutorialUI.InfinityHand.ShowView();
            Freeze();
        }

        void HideHand()
        {
            // Runs at every touch, but the funnel step is sent for the first one only.
            if (!wasTouched)
            {
                wasTouched = true;
                Funnel("TE2:TN13");
            }

            Unfreeze();
            BlackoutUi.EnableBlackoutRayCastTarget();
            BlackoutUi.Hide();
            TutorialUI.InfinityHand.HideView();
            TutorialUI.ShowUpperText("Move your finger to burn");
        }
    }

    private void SetOtherButtonsUsable(bool isUsable) =>
        Level.SelectorPanel.OpenSkillsPanelButton.Interactable =
            Level.HudMediator.CreativeButtonView.EnterCreativeStateButton.Interactable = isUsable;
}
