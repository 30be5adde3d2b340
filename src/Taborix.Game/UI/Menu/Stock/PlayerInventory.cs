/*
 * Keeps a kind of item and a page number, and lets Sort turn them into slot contents and page
 * buttons. Init stores the catalog, connects the buttons and clicks the first tab; a tab's click
 * reaches SelectTab, which stores the tab's kind, calls Sort and shrinks the other tabs. Page
 * turns go through TurnPage, which also replays the slots' entrance. Init has to come before Sort
 * and DoOnOpen, since both read the catalog.
 */
using Player.Configs;
using SessionWeapon.Configs;
using Taborix.Game.UI.Menu;
using UI.MainMenu.StockPage;

namespace Player;

/// <summary>Lists what the hero owns and does not wear, one kind at a time, a page at a time.</summary>
public sealed class PlayerInventory : SceneBehaviour
{
    private const float StepSeconds = 0.065f;

    private ItemsCatalog _itemsCatalog = null!;
    private ItemSlotType _currentSortType;
    private int _pageIndex = 1;
    private Tween? _showSlotsSequence;

    public event Action<ItemConfig>? OnBeginDragItem;

    public event Action? OnEndDragItem;

    /// <summary>The tabs, that of the weapons first.</summary>
    public required List<ZoomButton> SortButtons { get; init; }

    public required List<InventorySlotUi> InventorySlots { get; init; }

    public required Button NextPageButton { get; init; }

    public required Button PreviousPageButton { get; init; }

    public void Init(ItemsCatalog itemsCatalog)
    {
        _itemsCatalog = itemsCatalog;
        NextPageButton.Clicked += FillNextInventory;
        PreviousPageButton.Clicked += FillPreviousInventory;
        SortButtons.ForEach(tab => tab.OnClick += SelectTab);
        // The tabs are connected by now, so the click can reach SelectTab and fill the slots.
        ClickWeaponSortButton();
        foreach (var slot in InventorySlots)
        {
            slot.OnBeginDragItem += item => OnBeginDragItem?.Invoke(item);
            slot.OnEndDragItem += _ => OnEndDragItem?.Invoke();
        }
    }

    public void ClickWeaponSortButton() => SortButtons[0].PerformClick(selfClick: true);

    public void DoOnOpen()
    {
        var closedTabs = SortButtons.Where(tab => !tab.IsPressed);
        // The pressed tab gets no mark, since its kind is the one on view.
        foreach (var tab in closedTabs.Where(tab => _itemsCatalog.HaveNewUnlockedItemOfType(tab.SlotType)))
        {
            tab.Notification.Show();
        }
    }

    public void SetPageCountAtOne()
    {
        // Set before the click, so that the refill it causes already reads page 1.
        _pageIndex = 1;
        ClickWeaponSortButton();
        Sort();
    }

    /// <summary>Fills the slots for the current tab and page.</summary>
    public void Sort()
    {
        var items = _itemsCatalog.AvailableItemsOfType(_currentSortType);
        // Pages count from 1. With 12 slots and 30 items, page 3 hides the next button, as 36 is
        // not below 30, and starts at index 24; its last six slots find no item and are set empty.
        NextPageButton.SetActive(InventorySlots.Count * _pageIndex < items.Count);
        PreviousPageButton.SetActive(_pageIndex > 1);
        foreach (var (index, slot) in InventorySlots.Index())
        {
            slot.SetItem(items.ElementAtOrDefault(index + InventorySlots.Count * (_pageIndex - 1)));
        }
    }

    public void HideSlots()
    {
        // A running entrance would go on scaling the slots up again.
        _showSlotsSequence?.Kill();
        InventorySlots.ForEach(slot => slot.Scaled(0f));
    }

    public void AnimateShow()
    {
        _showSlotsSequence?.Kill();
        var sequence = new Sequence();
        foreach (var (index, slot) in InventorySlots.Index())
        {
            // Slot n starts 0.05525 n seconds in, so slot 4 starts at 0.221, and each takes about
            // 0.179 seconds; neighbours therefore overlap and the slots pop up as a wave.
            sequence.Insert(StepSeconds * index * 0.85f, new Sequence()
                .Append(slot.ScaleTo(0.95f, StepSeconds / 2f))
                .Append(slot.ScaleHeightTo(1.275f, StepSeconds / 2f))
                .Append(slot.ScaleTo(1f, StepSeconds * 1.75f)));
        }

        _showSlotsSequence = sequence;
    }

    public void FillNextInventory() => TurnPage(1);

    public void FillPreviousInventory() => TurnPage(-1);

    public void TrySwipeForward()
    {
        if (NextPageButton.IsActiveSelf)
        {
            FillNextInventory();
        }
    }

    public void TrySwipeBack()
    {
        if (PreviousPageButton.IsActiveSelf)
        {
            FillPreviousInventory();
        }
    }

    public InventorySlotUi? GetItemSlot(ItemNameType name) =>
        InventorySlots.Find(slot => slot.ItemConfig?.ItemType == name);

    public void BlockedSortButtons() => SortButtons.ForEach(tab => tab.Button.Interactable = false);

    public void UnlockedSortButtons() => SortButtons.ForEach(tab => tab.Button.Interactable = true);

    /// <summary>
    /// Checks no bounds: Sort switches a page button off where there is no page, and the swipes ask
    /// that button first.
    /// </summary>
    private void TurnPage(int step)
    {
        _pageIndex += step;
        Sort();
        HideSlots();
        AnimateShow();
    }

    private void SelectTab(ZoomButton selected)
    {
        selected.Notification.Hide();
        _currentSortType = selected.SlotType;
        Sort();
        selected.Expand(immediate: false);
        foreach (var tab in SortButtons.Where(tab => tab != selected))
        {
            tab.Shrink(immediate: false);
        }
    }
}
