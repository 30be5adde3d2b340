/*
 * Runs the first battle as a chain of stages, each of which waits for the player before the next
 * begins: welcome, first tap, choice of a card, placement, and purchase of a passive. The stages
 * share the state of the level, and some hand it on: a button, collider or card switched off in
 * one is switched on again in a later one, so their order matters. Kill counting runs beside the
 * chain. Once the step is completed, two event handlers go on reporting waves and bosses until
 * Dispose removes them.
 */
using MoneyHandler;
using SessionWeapon.Configs;
using Taborix.Game.Core;
using Taborix.Game.UI.Battle;

namespace Tutorial.TutorialSteps;

/// <summary>The first battle: tap to attack, choose Hans and place him, and buy the automatic attack.</summary>
public sealed class TutorialStepOne(
    GameCore gameCore,
    TutorialUI tutorialUI,
    TutorialEventSystem events,
    TutorialManager manager,
    LootService lootService)
    : BattleStep(gameCore, tutorialUI, events, manager), IDisposable
{
    private const int KillsToReport = 3;
    private const float IdleSeconds = 4f;
    private const int TapReminders = 2;
    private const float DragDemonstrationSeconds = 7f;
    private const int FirstReportedWave = 3;

    private static readonly string[] WaveSteps =
        ["TE2:TN10", "TE2:TN11", "TE2:TN17", "TE2:TN18", "TE2:TN19", "TE2:TN20", "TE2:TN21", "TE2:TN22"];

    /// <summary>Stops reporting the waves and bosses of the battle in which the step was completed.</summary>
    public void Dispose()
    {
        Events.OnStartWave -= SendWavesCount;
        Events.OnKillBoss -= SendBossDeadEvent;
    }

    protected override IEnumerable<Wait> TutorialRoutine()
    {
        yield return Wait.For(ShowWelcome());
        yield return Expect(on => Events.OnStartWave += on, on => Events.OnStartWave -= on);
        Funnel("TE2:TN03");
        yield return Pause(3.5f);
        yield return Wait.For(WaitPlayerClickScreenToAttack());
        Funnel("TE2:TN04");
        // This is not waited for: it attaches a handler and returns, and the kills are counted
        // while the next stages run.
        PlayerKillThreeEnemiesStep();
        yield return Wait.For(WaitPlayerGainExperienceAndShowAttack());
        yield return Wait.For(ShowHansPlayerToClick());
        Funnel("TE2:TN06");
        yield return Wait.For(ShowPlayerAcceptCreativeStateButton());
        Funnel("TE2:TN07");
        yield return Pause(5f);

        // A level-up that falls due during the purchase is held back, and is let through by
        // CheckUpgrades at the end of the routine.
        IsDisableUpgradeWindow = Level.SelectorPanel.DisableSwipe = true;
        yield return Wait.For(ShowPlayerBuyPassives());
        IsDisableUpgradeWindow = Level.SelectorPanel.DisableSwipe = false;
        CompleteTutorial();
        // These outlive the lesson on purpose of the reports, so they are attached directly and
        // Dispose must take them off.
        Events.OnStartWave += SendWavesCount;
        Events.OnKillBoss += SendBossDeadEvent;
        yield return Pause(5f);
        CheckUpgrades();
    }

    private static void SendWavesCount()
    {
        // Wave 3 gives index 0 and "TE2:TN10", wave 5 gives index 2 and "TE2:TN17", and wave 10
        // gives the last entry. For waves before 3 or after 10 the index is out of range, the
        // lookup yields null and nothing is sent.
        if (WaveSteps.ElementAtOrDefault(Wave - FirstReportedWave) is { } step)
        {
            Funnel(step);
        }
    }

    private static void SendBossDeadEvent() => Funnel("TE2:TN23");

    /// <summary>
    /// Set when the cards are shown and cleared when placement ends, in two different stages.
    /// </summary>
    private static void SetHeroBusy(bool isBusy) => Battle.RequirePlayer().isActiveTutorialStep.isActive = isBusy;

    private static Vector2 OnScreen(SceneBehaviour point) =>
        Helper.Camera.WorldToScreen(point.Owner.Position).AsVector2();

    private IEnumerable<Wait> ShowWelcome()
    {
        Manager.DisableAllOtherUis();
        Freeze();
        TutorialUI.ShowLowerText("WELCOME");
        yield return Pause(2.5f);
        TutorialUI.HideText();
        yield return Pause(0.25f);
        Unfreeze();
        Manager.ShowAllOtherUis();
    }

    // The cards make this prompt pointless, and would cover its button; so they end it, or keep it from starting.
    private IEnumerable<Wait> WaitPlayerClickScreenToAttack()
    {
        // Another time effect may still hold the clock, so the prompt waits for time to run before
        // it looks at the pause state and freezes the battle itself.
        yield return Wait.Until(() => GameTime.Scale > 0f);
        if (GameManager.isPauseState)
        {
            yield break;
        }

        Freeze();
        Prompt(Level.HudMediator.DamageProgressView.DamageProgressViewImage);
        TutorialUI.ShowUpperText("TAP TO ATTACK");
        var button = Level.AttackButton;
        // The attack button takes taps only while the prompt is up; both flags are cleared below
        // whether a click or the pause ended the wait.
        button.CatchesPointer = button.Interactable = true;
        var click = ExpectClick(button);
        yield return Wait.Until(() => click.IsRaised || GameManager.isPauseState);
        button.CatchesPointer = button.Interactable = false;
        Unfreeze();
        TutorialUI.HideText();
        EndPrompt();
    }

    private void PlayerKillThreeEnemiesStep()
    {
        // Declared before it is assigned because CheckDeathCount disposes the subscription that it
        // belongs to. That makes the report go out once.
        Subscription? counting = null;
        counting = Keep(() => Events.OnEnemiesDeath += CheckDeathCount, () => Events.OnEnemiesDeath -= CheckDeathCount);

        void CheckDeathCount(int count)
        {
            // The count may jump past the mark, from 2 to 5 for example, and is still reported.
            if (count >= KillsToReport)
            {
                counting?.Dispose();
                Funnel("TE2:TN05");
            }
        }
    }

    private IEnumerable<Wait> WaitPlayerGainExperienceAndShowAttack()
    {
        // The cards are disabled before they appear, so that in the next stage only the one
        // pointed at can be pressed. ShowHansPlayerToClick enables them all again.
        foreach (var card in Level.SessionWeaponScreenUI.SessionWeaponUIs)
        {
            card.DisableButton();
        }

        var choice = Expect(
            on => Events.OnPlayerStartChooseSessionWeapon += on, on => Events.OnPlayerStartChooseSessionWeapon -= on);
        var idleSeconds = 0f;
        using var touches =
            Keep(() => Events.OnPlayerDownTouch += ResetTimer, () => Events.OnPlayerDownTouch -= ResetTimer);
        // Idle time grows by the frame's game time and a touch sets it to zero. Beyond 4 seconds
        // the prompt is repeated; reminders goes up only then, so the values 0 and 1 each give one
        // reminder, and from 2 on the loop just waits for the cards.
        for (var reminders = 0; !choice.IsRaised && !GameManager.isPauseState; idleSeconds += GameTime.Delta)
        {
            if (idleSeconds > IdleSeconds && reminders++ < TapReminders)
            {
                ResetTimer();
                yield return Wait.For(WaitPlayerClickScreenToAttack());
            }

            yield return Wait.NextFrame;
        }

        void ResetTimer() => idleSeconds = 0f;
    }

    private IEnumerable<Wait> ShowHansPlayerToClick()
    {
        yield return Helper.GetWait(0.8f);
        // The button that ends placement and the touch collider stay off until
        // ShowPlayerAcceptCreativeStateButton has shown its text for a second.
        Level.SessionWeaponButton.DisableButton();
        Level.TouchCollider.Enabled = false;
        SetHeroBusy(true);

        var screen = Level.SessionWeaponScreenUI;
        var cards = screen.SessionWeaponUIs;
        // If Hans is not among the cards, the first card that has a class takes his place. At
        // least one must have a class, or First throws.
        var hans = cards.FirstOrDefault(card => card.Class == SessionWeaponClass.Hans)
            ?? cards.First(card => card.Class is not null);
        BlackoutUi.Show(hans.BgImage, scale: 1.12f);
        hans.EnableButton();
        // Listened for before the fade is waited out, so that a choice made as soon as the button
        // works is not missed.
        var chosen = Expect(on => screen.OnClickSessionWeaponUI += on, on => screen.OnClickSessionWeaponUI -= on);

        // The cards fade in after the banner, and take no tap before they have.
        yield return UntilUp(hans.Button);
        HandUI.TapAtTarget(hans.BgImage.ScreenCenter + new Vector2(0f, 100f));
        yield return chosen;
        EndPrompt();
        foreach (var card in cards)
        {
            card.EnableButton();
        }
    }

    private IEnumerable<Wait> ShowPlayerAcceptCreativeStateButton()
    {
        yield return Pause(0.1f);
        Freeze();
        TutorialUI.ShowPlaceWeaponText(false);
        // Listened for before the pause, so that a player who is already touching the screen cuts
        // the drag demonstration short.
        var touch = Expect(on => Events.OnPlayerDownTouch += on, on => Events.OnPlayerDownTouch -= on);
        yield return Pause(1f);
        Level.SessionWeaponButton.EnableButton();
        Level.TouchCollider.Enabled = true;

        var busy = Level.SessionWeaponPoints.FirstOrDefault(point => point.IsPointBusy);
        var free = Level.SessionWeaponPoints.FirstOrDefault(point => !point.IsPointBusy);
        // The demonstration drags from a taken point to a free one, and is left out if either kind
        // is lacking.
        if (busy is not null && free is not null)
        {
            HandUI.TapAndMoveBetweenTargets(OnScreen(busy), OnScreen(free));
            // The battle is frozen, so the limit is measured on the real clock. A touch or the end
            // of placement mode ends the wait sooner.
            var end = GameTime.RealNow + DragDemonstrationSeconds;
            yield return Wait.Until(() => touch.IsRaised || GameTime.RealNow >= end || !GameManager.isCreativeState);
        }

        HandUI.TapAtTarget(Level.SessionWeaponButton.BgImage);
        yield return Wait.Until(() => !GameManager.isCreativeState);
        SetHeroBusy(false);
        Unfreeze();
        HandUI.Stop();
        Level.HudMediator.CreativeButtonView.HideDisableCanvas();
        Level.HudMediator.CreativeButtonView.ShowEnterCanvas(needBounce: true);
    }

    private IEnumerable<Wait> ShowPlayerBuyPassives()
    {
        var selector = Level.SelectorPanel;
        var placement = Level.HudMediator.CreativeButtonView.EnterCreativeStateButton;
        yield return Pause(8f);
        yield return FieldIsClear;
        // Placement is closed to the player from here until the purchase is made, so that he
        // cannot enter it between the waits and the prompt.
        placement.Interactable = false;
        yield return Pause(2f);
        yield return FieldIsClear;

        selector.HideDisableButtonSelector();
        selector.ShowButtonSelector(needBounce: true);
        // Must follow the waits for FieldIsClear, which do not pass while time stands still.
        Freeze();
        TutorialUI.ShowUpperText("Open Hero Upgrades");
        var opened = ExpectSelector();

        // The button takes no tap until it has faded in.
        BlackoutUi.Show(selector.OpenSkillsPanelButton);
        yield return UntilUp(selector.OpenSkillsPanelButton);
        HandUI.TapAtTarget(selector.OpenSkillsPanelButton);
        yield return opened;
        Funnel("TE2:TN08");
        EndPrompt();

        var autoAttack = Level.PassivesUi.PlayerAutoAttackUpgrade;
        selector.HidingAreaButton.DeactivateHideArea();
        MakeAffordable(autoAttack.Passive);
        // Off until the panel has settled and the prompt is up, so that the purchase cannot happen
        // before it is listened for.
        autoAttack.DisableButton();
        yield return Wait.For(BlockFor(SelectorSeconds));
        TutorialUI.ShowUpperText("Buy an automatic attack");
        Prompt(autoAttack);
        autoAttack.EnableButton();
        yield return ExpectPurchase(autoAttack);
        Funnel("TE2:TN09");
        EndPrompt();
        selector.HideUpgradePanel();
        TutorialUI.HideText();
        placement.Interactable = true;
        Unfreeze();
    }

    // Nothing can be earned while the battle is frozen.
    private void MakeAffordable(Player.Configs.IPassiveConfig passive)
    {
        // At a cost of 50 with 20 in the wallet, 30 are added; with 60 the difference is -10 and
        // the wallet is left alone.
        var missing = (int)passive.Cost - lootService.GetResourceCount(passive.ResourceToSubtract);
        if (missing > 0)
        {
            lootService.AddResource(passive.ResourceToSubtract, missing);
        }
    }
}
