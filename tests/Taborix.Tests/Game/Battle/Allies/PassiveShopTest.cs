/*
 * Adds the shop to the gang's tests: a purse of skulls and the taps that open the panel, choose a
 * tab and buy. OpenPanel must come before Buy, and TogglePanel closes the panel again.
 */
using MoneyHandler;
using Taborix.Game.UI.Battle;

namespace Taborix.Tests.Game.Battle.Allies;

/// <summary>The gang's training ground, with skulls to spend in the upgrade panel.</summary>
public abstract class PassiveShopTest : GangTest
{
    /// <summary>
    /// Time for the panel to finish sliding, so that the next tap meets buttons at rest.
    /// </summary>
    private const float SlideSeconds = 0.6f;

    protected SelectorPanel Selector => Core.Level!.SelectorPanel;

    protected int Skulls
    {
        get => Resolve<LootService>().GetResourceCount(ResourceType.Skulls);
        set
        {
            // Adding only increases the amount, so the purse is emptied first to end at exactly
            // the given value.
            Resolve<LootService>().ResetResource(ResourceType.Skulls);
            Resolve<LootService>().AddResource(ResourceType.Skulls, value);
        }
    }

    protected void OpenPanel(string tab)
    {
        Selector.ShowButtonSelector(needBounce: false);
        Tester.Wait(SlideSeconds);
        TogglePanel();
        Tester.Tap($"{tab} upgrades");
        RunFrames(3);
    }

    protected void TogglePanel()
    {
        // The same button opens and closes the panel, so the result depends on its state before
        // the tap.
        Tester.Tap("Upgrade");
        Tester.Wait(SlideSeconds);
    }

    protected void Buy(string passive)
    {
        Tester.Tap($"Buy {passive}");
        RunFrames(3);
    }
}
