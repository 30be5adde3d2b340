using Player.Configs;
using Taborix.Engine.Content;

namespace SessionWeapon.Configs;

/// <summary>All the equipment: what the hero owns and wears, and what that adds to his stats.</summary>
public sealed class ItemsCatalog(IReadOnlyList<ItemConfig> items)
{
    /// <summary>Raised for every item given, also for one that was already owned.</summary>
    public event Action? OnItemUnlocked;

    public IReadOnlyList<ItemConfig> Items => items;

    public List<ItemConfig> SelectedItems => [.. items.Where(item => item.UnlockState == UnlockState.Selected)];

    public bool HaveNewUnlockedItem => items.Any(item => item.NeedNotification);

    /// <summary>The running game's catalogue.</summary>
    public static ItemsCatalog Load() => ContentLibrary.Current.Share(
        ItemConfig.Folder, static _ => new ItemsCatalog(ContentLibrary.Current.LoadEntries<ItemConfig>()));

    public ItemConfig? GetItem(ItemNameType name) => items.FirstOrDefault(item => item.ItemType == name);

    public bool HaveNewUnlockedItemOfType(ItemSlotType slot) => ItemsOf(slot).Any(item => item.NeedNotification);

    /// <summary>The items of a slot that are owned and not worn, the most powerful first.</summary>
    public List<ItemConfig> AvailableItemsOfType(ItemSlotType slot) => ItemsOf(slot)
        .Where(item => item.UnlockState == UnlockState.Available)
        .OrderByDescending(item => item.Power)
        .ToList();

    public float GetBonusValue(StatType type) => WornBonus(items, type);

    public float GetBonusWeapon(StatType type) => WornBonus(ItemsOf(ItemSlotType.Weapon), type);

    public float GetBonusHelmet(StatType type) => WornBonus(ItemsOf(ItemSlotType.Helmet), type);

    public float GetBonusArmor(StatType type) => WornBonus(ItemsOf(ItemSlotType.Armor), type);

    public bool IsItemUnlocked(ItemNameType name) => GetItem(name) is { UnlockState: not UnlockState.Locked };

    /// <summary>Whether none of these items is locked; names without an item do not count.</summary>
    public bool IsThisItemsUnlocked(IEnumerable<ItemNameType> names) =>
        !names.Any(name => GetItem(name) is { UnlockState: UnlockState.Locked });

    public float CheckCountItemsUnlocked(IEnumerable<ItemNameType> names) => names.Count(IsItemUnlocked);

    public void UnlockItem(ItemNameType name)
    {
        if (GetItem(name) is { } item)
        {
            item.UnlockItem();
            OnItemUnlocked?.Invoke();
            AnalyticsManager.CustomEvent($"Get_Item_{name}");
        }
    }

    /// <summary>Takes off what is worn in the slot, and puts the named item on if it is owned.</summary>
    public void SelectItem(ItemNameType name, ItemSlotType slot)
    {
        foreach (var item in ItemsOf(slot))
        {
            if (item.ItemType == name)
            {
                item.SelectItem();
            }
            else
            {
                item.DeSelectItem();
            }
        }
    }

    public void LockItem(ItemNameType name) => GetItem(name)?.LockItem();

    private static float WornBonus(IEnumerable<ItemConfig> candidates, StatType type) =>
        candidates.Where(item => item.UnlockState == UnlockState.Selected).Sum(item => item.GetBonus(type));

    private IEnumerable<ItemConfig> ItemsOf(ItemSlotType slot) => items.Where(item => item.SlotType == slot);
}
