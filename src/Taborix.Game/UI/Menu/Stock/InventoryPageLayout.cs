/*
 * Creates the stock page's widgets and hands them to the behaviours that run them. Build makes the
 * upper panel itself and gets the hero's stage from Wardrobe and the shelf from Inventory, which
 * builds its category buttons with Tab. The same slot objects go both into the widget tree and
 * into PlayerEquipment or PlayerInventory, so those two work on the slots that are seen. No items
 * are put in here; InventoryPage.Init sees to that.
 */
using Player;
using Player.Configs;
using Taborix.Engine.Graphics.Models;
using Taborix.Game.UI.Menu;

namespace UI.MainMenu.StockPage;

/// <summary>Builds the stock page: the hero between his slots and his stats, and the inventory below.</summary>
public static class InventoryPageLayout
{
    private const int SlotColumns = 4;
    /// <summary>
    /// Two rows of four: 2 x 202 plus a gap of 8 is 412 high, and the shelf leaves 420 for them. A
    /// third row would need a taller shelf.
    /// </summary>
    private const int SlotCount = 8;
    private const float SlotSide = 196f;

    public static InventoryPage Build()
    {
        // One picture serves all the inventory slots. It hangs from the root, not from the shelf,
        // because it has to travel to the hero's panel.
        var dragged = new DraggedItemView(210f);
        // Two rows of 108 and a gap of 12 take 228 of the 230, so four stats fit.
        var stats = new Grid(2, new Vector2(480f, 108f), new Vector2(12f)).AlongBottom(230f, 40f);
        var (stage, wardrobe) = Wardrobe();
        List<ItemSlotUi> worn =
        [
            new ItemSlotUi(ItemSlotType.Weapon, SlotSide).At(Anchor.Top, -372f, -450f),
            new ItemSlotUi(ItemSlotType.Armor, SlotSide).At(Anchor.Top, 372f, -450f),
            new ItemSlotUi(ItemSlotType.Helmet, SlotSide).At(Anchor.Top, 372f, -220f),
        ];

        // Nothing on the panel catches the pointer, so that every drop on it hits the panel itself.
        var panel =
            Make.Panel(Tone.Night).Named("Equipment").AlongTop(890f, Theme.TopBarHeight + 6f, 22f).CatchingPointer()
            .With([stage, .. worn, stats]);
        var inventory = Inventory(dragged);
        var root = MainMenuLayout.PageRoot("Stock").With(panel, inventory.Owner, dragged);
        return root.Add(new InventoryPage
        {
            CanvasGroup = root,
            PlayerEquipment = panel.Add(new PlayerEquipment(worn)),
            PlayerInventory = inventory,
            PlayerStatsUi = stats.Add(new PlayerStatsUi(stats)),
            WardrobePlayerUI = wardrobe,
        });
    }

    private static (Widget Stage, WardrobePlayerUI Wardrobe) Wardrobe()
    {
        var view = new ModelView(viewHeight: 5f, focusHeight: 2.05f).Sized(620f, 580f);
        // The hero is created under this stand, so turning it turns him too.
        var stand = view.Subject.AddChild("Stand");
        stand.LocalAngles = new Vector3(0f, 166f, 0f);
        var hero = PlayerItems.Create(stand);
        hero.Body.Animate();
        // The rays are 1200 across and the stage 580 high, so without clipping they would spill
        // over the panel.
        var stage = new Image(Theme.CardFace(Tone.Blue)) { ClipsChildren = true }.AlongTop(580f, 22f, 22f).With(
            Make.Rays(1200f, Color.White.WithAlpha(0.3f)),
            new Image(Sprite.Load("kit/circle")).Tinted(Theme.Ink.WithAlpha(0.25f)).Sized(340f, 76f).At(0f, -236f),
            view);
        return (stage, stand.Add(new WardrobePlayerUI(hero)));
    }

    private static PlayerInventory Inventory(DraggedItemView dragged)
    {
        List<ZoomButton> tabs =
        [
            Tab(ItemSlotType.Weapon, "Weapons"),
            Tab(ItemSlotType.Armor, "Armor"),
            Tab(ItemSlotType.Helmet, "Helmets"),
        ];
        var slots = Enumerable.Range(0, SlotCount).Select(_ => new InventorySlotUi(SlotSide, dragged)).ToList();
        var next = SlabButton.Round("Next items", "icons/arrow-right", Tone.Gold, 96f).At(Anchor.Right, -50f, 20f);
        var previous = SlabButton.Round("Previous items", "icons/arrow-left", Tone.Gold, 96f).At(Anchor.Left, 50f, 20f);
        // The tab row is 124 high but the panel starts at 100, so the two overlap by 24.
        var shelf = new Widget("Inventory").AlongBottom(640f, Theme.TabBarHeight + 40f, 22f).With(
            new Row(spacing: 8f) { Alignment = Anchor.Bottom }.AlongTop(124f).With([.. tabs.Select(tab => tab.Owner)]),
            Make.Panel(Tone.Night).Stretched(0f, 100f, 0f, 0f).With(
                new Grid(SlotColumns, new Vector2(SlotSide, SlotSide + 6f), new Vector2(12f, 8f))
                    .Stretched(0f, 24f, 0f, 96f).With([.. slots]),
                Make.Text("Drag an item onto the hero to wear it", Theme.SmallSize).AlongBottom(50f, 36f),
                next,
                previous));
        return shelf.Add(new PlayerInventory
        {
            SortButtons = tabs,
            InventorySlots = slots,
            NextPageButton = next,
            PreviousPageButton = previous,
        });
    }

    private static ZoomButton Tab(ItemSlotType type, string caption)
    {
        var selected = Make.Slab(Tone.Gold).Stretched().Inactive();
        var name = Make.Text(caption, 38f).Hugging();
        var badge = new NotificationUi().At(Anchor.TopRight, -16f, -10f);
        // Pivoted at its lower edge, the tab grows upwards: scaled by 1.12, its 112 becomes about
        // 125. The icon's name comes from the slot type, so Weapon needs a sprite called
        // icons/slot-weapon.
        var button = new Button($"{caption} tab").Sized(300f, 112f).Pivoted(Anchor.Bottom).With(
            Make.Slab(Tone.Blue).Stretched(),
            selected,
            new Row(spacing: 8f).Stretched(0f, 0f, 0f, 22f)
                .With(Make.Icon($"icons/slot-{type.ToString().ToLowerInvariant()}", 60f), name),
            badge);
        return button.Add(new ZoomButton(button)
        {
            Transform = button,
            ClickedView = selected,
            Name = name,
            Notification = badge,
            ExpandMultiplier = 1.12f,
            SlotType = type,
        });
    }
}
