using Player.Configs;

namespace UI.MainMenu;

/// <summary>The panel with the hero and what he wears. An item dropped anywhere on it is put on.</summary>
public sealed class PlayerEquipment(List<ItemSlotUi> itemSlots) : SceneBehaviour
{
    public event Action? OnEquipItem;

    public void Init(IEnumerable<ItemConfig> wornItems)
    {
        foreach (var item in wornItems)
        {
            GetSlot(item.SlotType)?.SetItem(item);
        }
    }

    public void EquipItem(ItemConfig item)
    {
        if (GetSlot(item.SlotType) is { } slot)
        {
            slot.SetItem(item);
            OnEquipItem?.Invoke();
        }
    }

    public ItemSlotUi? GetSlot(ItemSlotType type) => itemSlots.Find(slot => slot.Type == type);
}
