/*
 * Joins the worn slots, the inventory, the stats and the hero's model around one ItemsCatalog.
 * Init wires them by events: a drag previews its effect on the stats, and equipping an item runs
 * UpdateAfterEquipping, which redraws the rest and then tells outside listeners. Unlocking an item
 * and LockBow go through Refill, so the inventory and the menu badge change together. Init must
 * come before Open and run once, as it adds its handlers without removing them.
 */
using Autofac;
using Player;
using Player.Configs;
using SessionWeapon.Configs;
using Taborix.Game.UI.Menu;

namespace UI.MainMenu.StockPage;

/// <summary>The stock page, where the hero is dressed by dragging items onto him.</summary>
public sealed class InventoryPage : GrowingPage, IAnyTouchSwipeDirectionListener
{
    private ItemsCatalog _itemsCatalog = null!;

    public event Action? OnEquipItem;

    public required PlayerEquipment PlayerEquipment { get; init; }

    public required PlayerInventory PlayerInventory { get; init; }

    public required PlayerStatsUi PlayerStatsUi { get; init; }

    public required WardrobePlayerUI WardrobePlayerUI { get; init; }

    public override void Init(MainMenuUI mainMenuUI, ZoomButton zoomButton, IComponentContext resolver)
    {
        base.Init(mainMenuUI, zoomButton, resolver);
        _itemsCatalog = resolver.Resolve<ItemsCatalog>();
        var hero = resolver.Resolve<PlayerConfig>();
        PlayerStatsUi.Init(hero.UpgradableStats, hero);
        PlayerEquipment.Init(_itemsCatalog.SelectedItems);
        PlayerInventory.Init(_itemsCatalog);
        PlayerEquipment.OnEquipItem += UpdateAfterEquipping;
        PlayerInventory.OnBeginDragItem += item =>
        {
            PlayerStatsUi.ShowAdditionalValue(item);
            // A drag may end with nothing worn, so the badge does not wait for
            // UpdateAfterEquipping.
            SetMenuBadge();
        };
        PlayerInventory.OnEndDragItem += PlayerStatsUi.HideAdditionalValue;
        _itemsCatalog.OnItemUnlocked += Refill;
        Contexts.sharedInstance.input.CreateListenerEntity(this).AddAnyTouchSwipeDirectionListener(this);
        WardrobePlayerUI.UpdateWardrobe();
        SetMenuBadge();
    }

    public override void Open()
    {
        PlayerInventory.SetPageCountAtOne();
        PlayerStatsUi.UpdateStats();
        base.Open();
        PlayerInventory.DoOnOpen();
        // The slots stay hidden while the page grows; OnGrown then animates them in.
        PlayerInventory.HideSlots();
    }

    public void OnAnyTouchSwipeDirection(InputEntity entity, SwipeDirection value)
    {
        // The listener stays registered while the page is closed, hence the check of IsOpened.
        if (IsOpened && value == SwipeDirection.Right)
        {
            PlayerInventory.TrySwipeForward();
        }
        else if (IsOpened && value == SwipeDirection.Left)
        {
            PlayerInventory.TrySwipeBack();
        }
    }

    public void BlockedSortButtons() => PlayerInventory.BlockedSortButtons();

    public void UnlockedSortButtons() => PlayerInventory.UnlockedSortButtons();

    public InventorySlotUi? GetSlot(ItemNameType name) => PlayerInventory.GetItemSlot(name);

    public ItemSlotUi? GetEquipmentSlot(ItemSlotType type) => PlayerEquipment.GetSlot(type);

    /// <summary>Takes the bow away and puts the rod in the hero's paw, so that the tutorial can give the bow.</summary>
    public void LockBow()
    {
        _itemsCatalog.LockItem(ItemNameType.Bow);
        _itemsCatalog.SelectItem(ItemNameType.FishingRod, ItemSlotType.Weapon);
        // Refill and PlayerEquipment work from the catalog, so the lock and the new choice must be
        // made first.
        Refill();
        PlayerEquipment.Init(_itemsCatalog.SelectedItems);
        WardrobePlayerUI.UpdateWardrobe();
    }

    protected override void OnGrown() => PlayerInventory.AnimateShow();

    private void UpdateAfterEquipping()
    {
        // Clears the preview left by the drag before the real values are drawn.
        PlayerStatsUi.HideAdditionalValue();
        PlayerStatsUi.UpdateStats();
        WardrobePlayerUI.UpdateWardrobe();
        Refill();
        // Raised last, so that listeners find the page already redrawn.
        OnEquipItem?.Invoke();
    }

    private void Refill()
    {
        PlayerInventory.Sort();
        SetMenuBadge();
    }

    private void SetMenuBadge() => ZoomButton.Notification.SetShown(_itemsCatalog.HaveNewUnlockedItem);
}
