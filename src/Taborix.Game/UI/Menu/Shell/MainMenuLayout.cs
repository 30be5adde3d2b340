/*
 * Puts the whole menu together: five pages, five tabs, the side columns and the extra window that
 * lies outside the pages. Build creates the parts first, nests them under two canvases, and
 * finally hands them to the MainMenuUI that switches between them. Tabs and pages are matched only
 * by position, so their order is shared with that class. The menu's group starts hidden, and
 * MainMenuUI.OpenMenu shows it.
 */
using Taborix.Game.Core;
using Taborix.Game.UI.Menu.Skills;
using UI.MainMenu.Shop;
using UI.MainMenu.StockPage;

namespace Taborix.Game.UI.Menu;

/// <summary>Builds the menu: the pages over a common backdrop, and the tab bar over them.</summary>
public static class MainMenuLayout
{
    /// <summary>
    /// Tied to SelectedTabScale: 4 × 200 + 200 × 1.4 = 1080, so a change to either alters the total
    /// width.
    /// </summary>
    private const float TabWidth = 200f;
    private const float TabHeight = 180f;

    /// <summary>Four tabs and the selected one fill the screen's width.</summary>
    private const float SelectedTabScale = 1.4f;

    /// <summary>
    /// The order must match the pages in Build and the index constants in MainMenuUI. Each name is
    /// also the tab's label and, in lower case, part of its icon's path: "Gang" loads
    /// icons/tab-gang.
    /// </summary>
    private static readonly string[] TabNames = ["Shop", "Gang", "Map", "Stock", "Skills"];

    public static MainMenuUI Build()
    {
        var leftColumn = SideColumn(Anchor.TopLeft, 24f);
        var rightColumn = SideColumn(Anchor.TopRight, -24f);
        // Kept in a variable, like skills, because Build still needs its book after the page has
        // gone into the array.
        var gang = WeaponCardsPageLayout.Build();
        var skills = SkillsUpgradePageLayout.Build();
        MainMenuPage[] pages =
        [
            ShopPageLayout.Build(),
            gang,
            LoadLevelPageLayout.Build(ScenesContainer.Shipped.Levels, leftColumn, rightColumn),
            InventoryPageLayout.Build(),
            skills,
        ];
        var tabs = Array.ConvertAll(TabNames, Tab);

        var menu = new CanvasGroup("Menu").Stretched().Hidden()
            .With(Make.Backdrop())
            .With([.. pages.Select(page => page.Owner)])
            .With(
                new Image(Sprite.Load("menu/tab-bar")).AlongBottom(Theme.TabBarHeight).CatchingPointer(),
                new Row { Alignment = Anchor.Bottom }.AlongBottom(TabHeight).With([.. tabs.Select(tab => tab.Owner)]));

        var root = new SceneObject("Main menu");
        root.AddChild(Make.Canvas("Pages", Layer.Menu).With(menu));
        // Placed on a canvas of its own in the window layer, so the window isn't a child of the
        // menu's group and doesn't depend on its fading.
        root.AddChild(Make.Canvas("Spin result window", Layer.Window).With(skills.RewardClaimWindow.Owner));
        root.Adopt(gang.FriendsBook);
        return root.Add(new MainMenuUI
        {
            CanvasGroup = menu,
            Buttons = tabs,
            Pages = pages,
            LeftColumn = leftColumn,
            RightColumn = rightColumn,
        });
    }

    /// <summary>The hidden, screen-sized root of a page, which carries the page's behaviour.</summary>
    public static CanvasGroup PageRoot(string name) => new CanvasGroup($"{name} page").Stretched().Hidden();

    /// <summary>
    /// The sign of x has to suit the corner: 24 leads inwards from the left edge, -24 from the
    /// right.
    /// </summary>
    private static Column SideColumn(Vector2 corner, float x) =>
        new Column(spacing: 18f) { Alignment = Anchor.Top }.Sized(150f, 1100f).Docked(corner, x, -400f);

    private static ZoomButton Tab(string name)
    {
        var sprite = Sprite.Load($"icons/tab-{name.ToLowerInvariant()}");

        // The icon keeps its distance from the top, so a growing tab lifts it and makes room for the name.
        var icon = Make.Icon(sprite, 0f).Sized(0f, 156f)
            .Anchored(new Vector2(0.2f, 1f), new Vector2(0.8f, 1f)).At(0f, -92f);
        // Has the icon's offset from the top, so rewards still land on the icon when the tab has
        // grown.
        var landing = new Widget("Landing").At(Anchor.Top, 0f, -92f);
        var selectedLook = Make.Slab(Tone.Blue).Stretched(4f, 0f, 4f, -60f).Inactive();
        var label = Make.Text(name, 46f).AlongBottom(64f, 14f, 16f);
        // Tabs start unselected, and ZoomButton fades the name in only when the tab expands.
        label.Alpha = 0f;
        var badge = new NotificationUi().At(Anchor.TopRight, -36f, -32f);
        // The pivot at the bottom makes a selected tab grow upwards, from 180 to 252 high, which
        // lifts the icon by 72.
        var button = new Button($"{name} tab").Sized(TabWidth, TabHeight).Pivoted(Anchor.Bottom)
            .With(landing, selectedLook, icon, label, badge);

        // Both sprites are the same, so selecting a tab changes its size, backing and name but not
        // its picture.
        return button.Add(new ZoomButton(button)
        {
            ButtonIcon = icon,
            ExpandSprite = sprite,
            ShrinkSprite = sprite,
            Transform = landing,
            ClickedView = selectedLook,
            Name = label,
            Notification = badge,
            ExpandMultiplier = SelectedTabScale,
            HidesTextWhenShrunk = true,
        });
    }
}
