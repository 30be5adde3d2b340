/*
 * Puts the upgrade panel together and wires its widgets into SelectorPanel and PassivesUi. A
 * zero-sized widget at the bottom of the screen carries both the sheet with the lists and the
 * upgrade button, so SelectorPanel moves them as one by changing a single height. Each tab comes
 * from AddTab, which makes a scrolling list, the page that shows or hides it, and the tab that
 * controls that page. The order of children matters, as later ones lie over earlier ones.
 */
namespace Taborix.Game.UI.Battle;

/// <summary>Builds the upgrade panel: its two tabs with their lists, and the button that rides on top of it.</summary>
public static class SelectorPanelLayout
{
    private const string HeroHint = "Every rat you defeat earns a skull. Spend them before the battle ends!";
    private const string GangHint = "Each cat who joins the fight brings two upgrades. Level cats up to unlock them!";

    /// <summary>How much of the panel is in sight when it is open.</summary>
    private const float ShownHeight = SelectorPanel.OpenHeight - SelectorPanel.ClosedHeight;

    /// <summary>The panel's rounded lower corners stay below the screen's edge.</summary>
    private const float Overhang = 80f;
    private const float TabsHeight = 156f;
    private const float TabWidth = 500f;
    private const float OpenButtonWidth = 392f;
    private const float OpenButtonHeight = 156f;

    public static SelectorPanel Build(SessionWeaponScreenUI sessionWeaponScreen)
    {
        // Leaves room for the tabs above and for the overhang below, so the lists end at the
        // screen's edge when the panel is open.
        var content = new CanvasGroup("Lists").Stretched(20f, TabsHeight, 20f, Overhang).Hidden();
        var tabs = new Widget("Tabs").AlongTop(TabsHeight - 20f, 14f);
        var hero = AddTab("Hero", "portraits/hero", -1f, HeroHint);
        var gang = AddTab("Gang", "portraits/hans", 1f, GangHint);
        // The sheet is 677 + 80 = 757 high, and its top lies 227 above the panel's origin. Closed,
        // the origin is at -227, so the top is level with the screen's bottom edge and nothing
        // shows; open, it is at 450, so the top is at 677 and the bottom at -80.
        var sheet = Make.Panel(Tone.Night).Sized(DesignSpace.Width, ShownHeight + Overhang)
            .Docked(Anchor.Top, 0f, -SelectorPanel.ClosedHeight).CatchingPointer().With(tabs, content);

        var badge = new NotificationUi(56f).At((OpenButtonWidth / 2f) - 18f, 68f);
        var arrow = Make.Icon("icons/arrow-up", 72f);
        var open = SlabButton.WithIconAndText(
            "Upgrade", arrow, Make.Text("Upgrade", 54f), Tone.Green, OpenButtonWidth, OpenButtonHeight);
        // Both versions of the button start hidden; SelectorPanel's show methods decide which one
        // appears.
        var live = new CanvasGroup("Unlocked").Hidden().With(open, badge);
        var locked = new CanvasGroup("Locked").Hidden().With(
            Make.Slab(Tone.Grey).Sized(OpenButtonWidth, OpenButtonHeight), Make.Icon("icons/lock", 96f).At(0f, 8f));
        // Subtracting the negative closed height adds 227, which cancels the panel's own offset:
        // the button sits by the HUD's button row while the panel is closed, and rises 677 with
        // it.
        var handle = new Widget("Upgrade button")
            .At(108f, HudLayout.ButtonRowHeight - 14f - SelectorPanel.ClosedHeight).With(locked, live);

        var panel = new Widget("Upgrade panel").Sized(0f).At(Anchor.Bottom, 0f, SelectorPanel.ClosedHeight)
            .With(sheet, handle);
        // Inactive until the panel opens, and placed under it, so a tap on the sheet does not
        // close the panel.
        var hidingArea = new Button("Close upgrades").Stretched().Inactive();
        var root = new Widget("Selector").Stretched().With(hidingArea, panel);
        return root.Add(new SelectorPanel(sessionWeaponScreen)
        {
            SelectorButtons = [hero.Tab, gang.Tab],
            HidingAreaButton = hidingArea.Add(new HidingAreaButton(hidingArea)),
            OpenSkillsPanelButton = open,
            Arrow = arrow,
            ButtonSelectorCanvas = live,
            ButtonDisableSelectorCanvas = locked,
            UpgradePanel = panel,
            Content = content,
            PassivesUi = root.Add(new PassivesUi(PassiveButtonLayout.Template)
            {
                ParentHeroPassives = hero.Tab.List.Content,
                ParentGangPassives = gang.Tab.List.Content,
                MainNotification = badge,
                PlayerNotification = hero.Badge,
                GangNotification = gang.Badge,
            }),
        });

        (SelectorButton Tab, NotificationUi Badge) AddTab(string name, string portrait, float side, string hint)
        {
            var rows = new Column(spacing: 6f) { Padding = new Insets(8f), Alignment = Anchor.Top };
            // The hint goes in before any passive; PassivesUi gives its rows the lower sibling
            // indexes, which leaves the hint last.
            var list = new ScrollView(rows.With(BuildHint(portrait, hint)));
            var page = content.AddChild(new CanvasGroup($"{name} passives").Stretched().Hidden())
                .With(list.Stretched(), BuildScrollBar(list));
            var tabBadge = new NotificationUi(56f).At(Anchor.TopRight, -20f, -14f);
            var tab = tabs.Adopt(BuildTab(name, portrait, side, page, list));
            tab.BackTextImage.AddChild(tabBadge);
            return (tab, tabBadge);
        }
    }

    private static SelectorButton BuildTab(string name, string portrait, float side, CanvasGroup page, ScrollView list)
    {
        var caption = Make.Text(name, 58f);
        var slab = Make.Slab(Tone.Night).Sized(TabWidth + 40f, 124f).With(
            new Row(spacing: 14f).Stretched(0f, 0f, 0f, 18f).With(Make.Icon(portrait, 104f), caption.Hugging()));
        var rule = new Image { PatternScale = 0.3f }.AlongBottom(14f, -2f, 14f);
        // With side at -1 or 1 the middles lie at -256 and 256, which leaves 12 between tabs 500
        // wide.
        var button = new Button($"{name} upgrades").Sized(TabWidth, TabsHeight - 20f)
            .At(side * (TabWidth / 2f + 6f), 0f).With(rule, slab);
        return button.Add(new SelectorButton(page)
        {
            ClickButton = button,
            NameText = caption,
            BackColumnImage = rule,
            BackTextImage = slab,
            List = list,
        });
    }

    /// <summary>The last row of a list, below all its passives.</summary>
    private static Image BuildHint(string portrait, string hint)
    {
        // The portrait spans 26 to 246, so the text starts 24 to the right of it.
        var text = Make.Text(hint, 38f).Aligned(Anchor.Left).Stretched(270f, 24f, 36f, 24f);
        text.Wraps = true;
        return Make.Well(Tone.Night).Sized(PassiveButtonLayout.RowWidth, 250f)
            .With(Make.Icon(portrait, 220f).At(Anchor.Left, 136f), text);
    }

    private static ScrollBar BuildScrollBar(ScrollView list) =>
        new ScrollBar(list, Groove(Theme.Ink), Groove(Theme.Gold)).Sized(14f, 480f).At(Anchor.Right, -12f);

    private static Image Groove(Color color) => new(Sprite.Load("kit/rounded")) { Color = color, PatternScale = 0.22f };
}
