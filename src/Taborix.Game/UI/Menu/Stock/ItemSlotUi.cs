using Player.Configs;

namespace UI.MainMenu;

/// <summary>Shows what the hero wears in one place, or the outline of what could go there.</summary>
public sealed class ItemSlotUi : Image
{
    private readonly Image _itemIcon;
    private ItemConfig? _itemConfig;

    public ItemSlotUi(ItemSlotType type, float side)
        : base(Theme.Slab(Tone.Night))
    {
        Type = type;
        this.Named($"{type} slot").Sized(side, side + 8f);
        _itemIcon = AddChild(Make.Icon($"icons/slot-{type.ToString().ToLowerInvariant()}", side * 0.74f).At(0f, 9f));
        _itemIcon.Alpha = 0.35f;
    }

    public ItemSlotType Type { get; }

    /// <summary>Takes off what was worn here and puts the item on.</summary>
    public void SetItem(ItemConfig item)
    {
        _itemConfig?.DeSelectItem();
        _itemConfig = item;
        item.SelectItem();
        Sprite = Theme.Slab(Tone.Gold);
        _itemIcon.Sprite = item.Icon;
        _itemIcon.Alpha = 1f;
    }
}
