/*
 * Makes both spins free, waits for the player to visit the skill page, then runs the same stage
 * twice, first for the soft currency and then for the hard one. Each stage leads to its button,
 * restores the normal price and follows the reward window from showing to hiding.
 */
using MoneyHandler;
using Taborix.Game.Core;
using Taborix.Game.UI.Menu;
using Taborix.Game.UI.Menu.Skills;

namespace Tutorial.TutorialSteps.TutorialHelpers;

/// <summary>Gives one free spin for coins and one for gems, when the player first comes to the skill page.</summary>
public sealed class TutorialHelperBuyPerks(GameCore gameCore, TutorialUI tutorialUI, MainMenuUI menu)
    : MenuStep(gameCore, tutorialUI, menu)
{
    private static readonly string[] ResultSteps = ["TE2:TH09", "TE2:TH11"];

    private static readonly Vector2 BelowText = new(0f, -36f);

    private int _countCloseDemonstrationScreen;

    private SkillsUpgradePage Page => Menu.GetSkillsUpgradePage()!;

    protected override IEnumerable<Wait> TutorialRoutine()
    {
        // Both are set before the visit, so that the page is ready when the player arrives;
        // ShowSpinButton takes each back by itself.
        Page.SetFreeUpgrade(ResourceType.Soft);
        Page.SetFreeUpgrade(ResourceType.Hard);
        yield return Wait.For(WaitForVisit(Rewards.SkillPageButton));
        Funnel("TE2:TH07");
        yield return Wait.For(ShowSpinButton(Page.UpgradePlayerSoftButton, ResourceType.Soft, "TE2:TH08"));
        yield return Wait.For(ShowSpinButton(Page.UpgradePlayerHardButton, ResourceType.Hard, "TE2:TH10"));
        CompleteTutorial();
    }

    private IEnumerable<Wait> ShowSpinButton(UpgradeButton button, ResourceType currency, string funnelStep)
    {
        yield return Wait.For(BlockFor(PageSeconds));

        // With everything learnt already there is nothing to spin for.
        var canSpin = button.Button.Interactable;
        if (canSpin)
        {
            yield return Wait.For(LeadTo(button.Button, "Buy upgrade for Hero"));
        }

        // Comes after the click that LeadTo waits for, and is also reached when the button cannot
        // be used, so that no free spin is left over.
        Page.SetNormalUpgrade(currency);
        if (canSpin)
        {
            Funnel(funnelStep);
            yield return Wait.For(WaitCloseDemonstrationScreen());
        }
    }

    private IEnumerable<Wait> WaitCloseDemonstrationScreen()
    {
        var window = Page.RewardClaimWindow;
        TutorialUI.ShowBlocker();
        yield return Expect(on => window.OnShowRewardClaimWindow += on, on => window.OnShowRewardClaimWindow -= on);
        yield return Wait.For(BlockFor(0.25f));
        HandUI.TapAtTarget(window.TapToContinueText.ScreenCenter + BelowText);
        yield return Expect(on => window.OnHideRewardClaimWindow += on, on => window.OnHideRewardClaimWindow -= on);
        // The first window closed sends "TE2:TH09" and the second "TE2:TH11". The routine does not
        // reset the count, so after two the lookup yields null and nothing is sent.
        if (ResultSteps.ElementAtOrDefault(_countCloseDemonstrationScreen++) is { } step)
        {
            Funnel(step);
        }

        HandUI.Stop();
    }
}
