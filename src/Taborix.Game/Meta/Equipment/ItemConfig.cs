/*
 * Reads one item from its config and keeps the player's progress with it in the save. The
 * constructor fills the fixed properties, and adds attack type, look, projectile and sounds for
 * weapons alone. UnlockItem, SelectItem and DeSelectItem move the saved state between Locked,
 * Available and Selected, each acting from one state and doing nothing in the others. A separate
 * saved flag carries the badge for something new.
 */
using _Tools.PersistentValues;
using Projectile;
using SessionWeapon.Configs;
using Taborix.Engine.Audio;
using Taborix.Engine.Graphics.Models;

namespace Player.Configs;

/// <summary>A weapon, outfit or headpiece: its bonuses, and whether it is locked, owned or worn.</summary>
public sealed class ItemConfig : IContentAsset<ItemConfig>
{
    private readonly UnlockState _startUnlockState;
    private readonly UnlockDataValueSavable _unlockData;
    private readonly BoolDataValueSavable _showItemUnlockNotification;
    private readonly SoundVariants? _sounds;

    private ItemConfig(ContentNode node)
    {
        ItemType = node.Enum<ItemNameType>("type");
        SlotType = node.Enum<ItemSlotType>("slot");
        Name = node.Text("name");
        Icon = node.Sprite("icon");
        Model = node.Library.TryLoad<Model>($"items/{node.AssetName}");
        StatBonuses = node.StatTable("bonuses", (type, value) => new StatBonus(type, value.AsFloat()));
        _startUnlockState = node.Enum<UnlockState>("startState", UnlockState.Locked);
        // Both save keys contain the asset's name, so after renaming an asset its earlier progress
        // is no longer found.
        _unlockData = new UnlockDataValueSavable($"UnlockState{node.AssetName}");
        _showItemUnlockNotification = new BoolDataValueSavable($"UnlockNotification{node.AssetName}");
        if (SlotType == ItemSlotType.Weapon)
        {
            node.RequireStats("bonuses", StatType.AttackDistance);
            AttackType = node.Enum<AttackType>("attackType");
            WeaponLook = WeaponLook.Read(node["look"]);
            // Only ranged weapons name a projectile; for other weapons the property stays null.
            ProjectileTemplate = AttackType == AttackType.Range ? node.Asset<ArrowConfig>("projectile").Template : null;
            _sounds = new SoundVariants(node.Assets<SoundClip>("sounds"));
        }
    }

    public static string Folder => "config/items";

    public ItemNameType ItemType { get; }

    public ItemSlotType SlotType { get; }

    public string Name { get; }

    public Sprite Icon { get; }

    public IReadOnlyList<StatBonus> StatBonuses { get; }

    /// <summary>What the hero is seen to wear or hold, if anything.</summary>
    public Model? Model { get; }

    /// <summary>
    /// Has a meaning for weapons only; other items keep the enum's default value.
    /// </summary>
    public AttackType AttackType { get; }

    public WeaponLook? WeaponLook { get; }

    public Template<ProjectileView>? ProjectileTemplate { get; }

    /// <summary>A weapon's attack sound, drawn anew at every read.</summary>
    public SoundClip Sound => _sounds?.Next() ?? throw new InvalidOperationException($"{ItemType} is not a weapon.");

    /// <summary>The sum of all bonuses, by which the inventory sorts.</summary>
    public float Power => StatBonuses.Sum(bonus => bonus.Value);

    /// <summary>Whether the item wears the badge for something new.</summary>
    public bool NeedNotification => _showItemUnlockNotification.Value;

    public UnlockState UnlockState
    {
        get
        {
            // Reading can write: a missing or undefined saved value is replaced by the start
            // state. An item that starts as Available is stored as such at the first read, and a
            // later change of its config no longer affects it.
            if (!_unlockData.HasSaving() || !Enum.IsDefined(_unlockData.Value))
            {
                _unlockData.SetAndSave(_startUnlockState);
            }

            return _unlockData.Value;
        }
    }

    public static ItemConfig Read(ContentNode node) => new(node);

    public float GetBonus(StatType type) => StatBonuses.FirstOrDefault(bonus => bonus.StatType == type).Value;

    /// <summary>
    /// Ignores items already owned or worn, so a repeated unlock neither takes a worn item off nor
    /// lights the badge again.
    /// </summary>
    public void UnlockItem()
    {
        if (UnlockState == UnlockState.Locked)
        {
            _unlockData.SetAndSave(UnlockState.Available);
            _showItemUnlockNotification.SetAndSave(true);
        }
    }

    /// <summary>
    /// Touches this item only; a caller that swaps items has to deselect the previous one itself.
    /// </summary>
    public void SelectItem()
    {
        if (UnlockState == UnlockState.Available)
        {
            _unlockData.SetAndSave(UnlockState.Selected);
        }
    }

    public void DeSelectItem()
    {
        if (UnlockState == UnlockState.Selected)
        {
            _unlockData.SetAndSave(UnlockState.Available);
        }
    }

    /// <summary>
    /// Works from any state, a worn item included, and leaves the badge flag as it is.
    /// </summary>
    public void LockItem() => _unlockData.SetAndSave(UnlockState.Locked);

    public void DisableNotification() => _showItemUnlockNotification.SetAndSave(false);
}
