using _Tools.PersistentValues;
using Taborix.Game.Core;
using Taborix.Game.UI.Menu;

namespace Tutorial.TutorialSteps;

/// <summary>The first visit to the menu: a present of cards, and the way to spend them on Hans.</summary>
public sealed class TutorialStepTwo(GameCore gameCore, TutorialUI tutorialUI, MainMenuUI menu, TutorialConfig config)
    : MenuStep(gameCore, tutorialUI, menu)
{
    private readonly BoolDataValueSavable _tomInCollectionSave = new($"{nameof(TutorialStepTwo)}_tomInCollection");

    public event Action? OnComplete;

    protected override IEnumerable<Wait> TutorialRoutine()
    {
        if (!_tomInCollectionSave.Value)
        {
            Funnel("TE2:TN24");
            yield return Wait.For(ShowLuckyScreen());
            Funnel("TE2:TN25");
        }

        yield return Wait.For(LeadToTab(Rewards.GangPageButton, afterSeconds: 1f));
        Funnel("TE2:TN26");
        yield return Wait.For(BlockFor(1.25f));
        var book = Menu.GetWeaponCardPage()!.SessionWeaponStatsScreen;
        if (book.CanUpgrade)
        {
            yield return Wait.For(LeadTo(book.UpgradeButton, "Upgrade Hans"));
            Funnel("TE2:TN27");
            TutorialUI.ShowMenuText("Hans has become stronger!");
        }

        CompleteTutorial();
        TutorialUI.ShowBlocker();
        yield return Pause(1.5f);
        TutorialUI.HideText();
        OnComplete?.Invoke();

        // The calendar may come next. It takes no tap until it has faded in, and till then the menu must stay held.
        var calendar = GameCore.CalendarHandler;
        yield return Wait.Until(() => !calendar.IsOpen || calendar.CalendarScreen.CalendarCanvas.Interactable);
        TutorialUI.HideBlocker();
    }

    private IEnumerable<Wait> ShowLuckyScreen()
    {
        var lucky = GameCore.LuckyScreen;
        var collected = new Signal();
        lucky.InvokeTutorialLucky([.. config.TutorialTwolLuckyRewardDataList], () =>
        {
            // The present and its flag are saved in one frame, so that it cannot be had twice.
            Rewards.AddReward([.. config.TutorialTwolLuckyRewardDataList], true, updateView: false);
            _tomInCollectionSave.SetAndSave(true);

            // The lesson goes on in the next frame; the menu under the screen must not be open for this one.
            TutorialUI.ShowBlocker();
            collected.Raise();
        });
        yield return Wait.For(BlockFor(2f));
        HandUI.TapAtTarget(lucky.TapPosition);
        yield return collected;
        HandUI.Stop();
    }
}
