/*
 * Checks how items are won, worn and saved. Unlocking through ItemsCatalog makes an item
 * available, selecting it swaps it with the one worn in its slot, and PlayerConfig's stats follow
 * the worn items. States are kept in the stage's preferences under keys made of "UnlockState" and
 * the item's name.
 */
using Player.Configs;
using SessionWeapon.Configs;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.Meta.Equipment;

public sealed class ItemsCatalogTests : StageTest
{
    private static ItemsCatalog Items => ItemsCatalog.Load();

    [Fact]
    public void AnItemIsWonWithABadgeAndWornInPlaceOfTheLast()
    {
        var hero = PlayerConfig.Load();
        // Taken with the starting fishing rod worn, as the base for both later comparisons.
        var bare = hero.GetStatValue(StatType.Damage);
        Items.UnlockItem(ItemNameType.Bow);
        Items.UnlockItem(ItemNameType.Glaive);
        Assert.True(Items.HaveNewUnlockedItemOfType(ItemSlotType.Weapon));
        Assert.False(Items.HaveNewUnlockedItemOfType(ItemSlotType.Armor));
        // The list does not follow the order of winning, and the worn rod is left out until the
        // glaive replaces it.
        Assert.Equal([ItemNameType.Glaive, ItemNameType.Bow], SpareWeapons());
        Assert.Equal(bare, hero.GetStatValue(StatType.Damage));

        Items.SelectItem(ItemNameType.Glaive, ItemSlotType.Weapon);

        var glaive = Assert.Single(Items.SelectedItems);
        Assert.Equal([ItemNameType.Bow, ItemNameType.FishingRod], SpareWeapons());
        Assert.Equal(bare + glaive.GetBonus(StatType.Damage), hero.GetStatValue(StatType.Damage));
        Assert.Equal(0f, hero.GetBonusArmor(StatType.Damage));
        Assert.Equal((int)UnlockState.Selected, Stage.Preferences.ReadInt("UnlockStateglaive"));
    }

    [Fact]
    public void WinningAWornItemAgainIsAnnouncedButChangesNothing()
    {
        var announced = 0;
        // Subscribed through one Load and raised through another, so both must reach the same
        // event.
        Items.OnItemUnlocked += () => announced++;

        Items.UnlockItem(ItemNameType.FishingRod);
        // Raises no announcement, which is why the count stays at 1 after two calls.
        Items.UnlockItem(ItemNameType.Nothing);

        Assert.Equal(1, announced);
        Assert.False(Items.HaveNewUnlockedItem);
        Assert.Equal(ItemNameType.FishingRod, Assert.Single(Items.SelectedItems).ItemType);
    }

    [Fact]
    public void AnAbsurdSavedStateFallsBackToTheStartState()
    {
        // Neither -7 nor 99 is a usable state. Each item returns to its own start: the rod worn,
        // the bow locked. Both are written before the catalog is first loaded in this test.
        Stage.Preferences.Write("UnlockStatefishing-rod", -7);
        Stage.Preferences.Write("UnlockStatebow", 99);

        Assert.Equal(ItemNameType.FishingRod, Assert.Single(Items.SelectedItems).ItemType);
        Assert.False(Items.IsItemUnlocked(ItemNameType.Bow));
    }

    private static IEnumerable<ItemNameType> SpareWeapons() =>
        Items.AvailableItemsOfType(ItemSlotType.Weapon).Select(item => item.ItemType);
}
