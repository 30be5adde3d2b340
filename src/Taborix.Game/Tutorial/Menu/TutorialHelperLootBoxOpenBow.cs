/*
 * Leads the player from the shop to a free chest, and from there to the stock page to drag the bow
 * onto the weapon slot. A saved flag records that the chest has been pressed, and decides at the
 * start whether the whole lesson runs or only its loose end is tied up. On every path that reaches
 * its end, the routine completes the lesson and enables the lucky screen again.
 */
using _Tools.PersistentValues;
using Player.Configs;
using Taborix.Game.Core;
using Taborix.Game.UI.Menu;
using UI.MainMenu.StockPage;

namespace Tutorial.TutorialSteps.TutorialHelpers;

/// <summary>Gives the bow in a free chest, when the player first comes to the shop, and shows how to wear it.</summary>
public sealed class TutorialHelperLootBoxOpenBow(
    GameCore gameCore, TutorialUI tutorialUI, MainMenuUI menu, TutorialConfig config)
    : MenuStep(gameCore, tutorialUI, menu)
{
    private readonly BoolDataValueSavable _bowInCollectionSave =
        new($"{nameof(TutorialHelperLootBoxOpenBow)}_bowInCollection");

    private InventoryPage Stock => Menu.GetInventoryPage()!;

    protected override IEnumerable<Wait> TutorialRoutine()
    {
        GameCore.LuckyScreen.DisableLucky();
        // Has to come before the branch below that reads TutorialFiveReward.
        config.SetTutorialFiveReward();
        // There are three cases: no press saved runs the whole lesson; a saved press without the
        // bow hands over the reward directly; a saved press with the bow only completes the
        // lesson.
        if (!_bowInCollectionSave.Value)
        {
            yield return Wait.For(ShowRareChest());
            var chest = GameCore.LootBoxOpenHandler;
            yield return ExpectClosing(on => chest.OnCompleteOpenChests += on, on => chest.OnCompleteOpenChests -= on);
            Funnel("TE2:TH03");
            yield return Wait.For(LeadToTab(Rewards.StockPageButton, afterSeconds: 1.5f));
            Funnel("TE2:TH04");
            yield return Wait.For(ShowEquipBow());
        }
        else if (!Rewards.IsThisItemsUnlocked([ItemNameType.Bow]))
        {
            // The game was closed between the press on the chest and its opening.
            Rewards.AddReward(config.TutorialFiveReward, updateView: true);
        }

        CompleteTutorial();
        GameCore.LuckyScreen.EnableLucky();
    }

    private IEnumerable<Wait> ShowRareChest()
    {
        var shop = Menu.GetShopPage()!;
        // The free price and the locked scrolling last until the chest is pressed, and both are
        // undone right after it.
        shop.AdsChestView.SetFree();
        shop.DeactivateScrollRect();
        yield return Wait.For(WaitForVisit(Rewards.ShopPageButton));
        Stock.LockBow();
        Funnel("TE2:TH01");

        yield return Wait.For(BlockFor(PageSeconds));
        shop.ScrollToTop();
        yield return Wait.For(LeadTo(shop.AdsChestView.UpgradeButton.Button));
        shop.AdsChestView.RestorePrice();
        shop.ActivateScrollRect();
        // Saved at the press, before the opening is waited for, so that a restart in between does
        // not offer a second free chest.
        _bowInCollectionSave.SetAndSave(true);
        Funnel("TE2:TH02");
    }

    private IEnumerable<Wait> ShowEquipBow()
    {
        // If either slot is missing there is nothing to drag, and the routine goes on to complete
        // the lesson. The sort buttons have not been blocked yet, so nothing needs undoing.
        if (Stock.GetSlot(ItemNameType.Bow) is not { } bow
            || Stock.GetEquipmentSlot(ItemSlotType.Weapon) is not { } hand)
        {
            yield break;
        }

        var wasDragged = false;
        // Listened for before the drag is shown; ShowItem also reads it to tell a drop that
        // equipped from one that missed.
        var equipped = Expect(on => Stock.OnEquipItem += on, on => Stock.OnEquipItem -= on);
        Stock.BlockedSortButtons();
        yield return Wait.For(BlockFor(PageSeconds));
        TutorialUI.ShowMenuText("Equip Hero with the weapon");
        BlackoutUi.Show(TutorialUI.SquareInsideScreen, scale: 0.9f);
        yield return Wait.For(BlockFor(0.25f));
        ShowDrag();
        var dragging = Keep(
            () =>
            {
                bow.OnBeginDragItem += HideHand;
                bow.OnEndDragItem += ShowItem;
            },
            () =>
            {
                bow.OnBeginDragItem -= HideHand;
                bow.OnEndDragItem -= ShowItem;
            });
        yield return equipped;
        Funnel("TE2:TH06");
        dragging.Dispose();
        EndPrompt();
        Stock.UnlockedSortButtons();
        TutorialUI.HideText();

        void ShowDrag() => HandUI.TapAndMoveBetweenTargets(bow.ScreenCenter, hand.ScreenCenter, bow.ItemSprite);

        // A drop that equips is reported before the drag ends, and then there is nothing more to show.
        void ShowItem(ItemConfig _)
        {
            if (!equipped.IsRaised)
            {
                ShowDrag();
            }
        }

        void HideHand(ItemConfig _)
        {
            // The player may need several drags, but the funnel step is sent for the first only.
            if (!wasDragged)
            {
                wasDragged = true;
                Funnel("TE2:TH05");
            }

            HandUI.Stop();
        }
    }
}
