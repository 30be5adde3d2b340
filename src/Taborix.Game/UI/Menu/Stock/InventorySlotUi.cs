/*
 * Holds one item, or none, and turns pointer drags on it into equipping. SetItem sets the look,
 * the pointer handling and the icon together, so a slot without an item catches no pointer.
 * BeginDrag hands the icon to the DraggedItemView it was given, and EndDrag looks from the widget
 * under the pointer for a PlayerEquipment and equips the item there.
 */
using Player.Configs;

namespace UI.MainMenu.StockPage;

/// <summary>A place in the inventory, whose item can be dragged onto the hero.</summary>
public sealed class InventorySlotUi : Image
{
    private readonly Image _itemView;
    private readonly NotificationUi _notification;
    private readonly DraggedItemView _draggedItemView;
    private ItemConfig? _draggedItem;

    public InventorySlotUi(float side, DraggedItemView draggedItemView)
    {
        _draggedItemView = draggedItemView;
        _itemView = AddChild(Make.Icon((Sprite?)null, side * 0.76f).At(0f, 9f));
        _notification = AddChild(new NotificationUi().At(Anchor.TopRight, -16f, -16f));
        DragStarted += _ => BeginDrag();
        Dragged += pointer => draggedItemView.Move(pointer.Delta);
        DragEnded += pointer => EndDrag(pointer.Over);
        SetItem(null);
    }

    public event Action<ItemConfig>? OnBeginDragItem;

    public event Action<ItemConfig>? OnEndDragItem;

    public ItemConfig? ItemConfig { get; private set; }

    public bool ContainsItem => ItemConfig is not null;

    public Sprite? ItemSprite => _itemView.Sprite;

    public void SetItem(ItemConfig? item)
    {
        ItemConfig = item;
        Name = item?.Name ?? "Empty slot";
        Sprite = ContainsItem ? Theme.Slab(Tone.Blue) : Theme.Well(Tone.Night);
        CatchesPointer = ContainsItem;
        _itemView.Sprite = item?.Icon;
        _itemView.SetActive(ContainsItem);
        SetNotification();
    }

    public void SetNotification() => _notification.SetShown(ItemConfig is { NeedNotification: true });

    private void BeginDrag()
    {
        if (ItemConfig is not { } item)
        {
            return;
        }

        // The item is remembered apart from ItemConfig, so EndDrag still equips what was picked up
        // if SetItem refills the slot during the drag.
        _draggedItem = item;
        item.DisableNotification();
        SetNotification();
        _draggedItemView.Show(item.Icon, Position);
        _itemView.SetActive(false);
        OnBeginDragItem?.Invoke(item);
    }

    private void EndDrag(Widget? target)
    {
        if (_draggedItem is not { } item)
        {
            return;
        }

        _draggedItem = null;
        _draggedItemView.Hide();
        // The icon returns only if the slot still has an item. This precedes EquipItem, so a
        // listener that refills the slot decides its final look.
        _itemView.SetActive(ContainsItem);
        // A drop outside the equipment panel equips nothing, yet the end of the drag is still
        // reported.
        target?.Find<PlayerEquipment>()?.EquipItem(item);
        OnEndDragItem?.Invoke(item);
    }
}
