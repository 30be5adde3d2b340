/*
 * Builds three tab buttons and three list pages, puts the pages on top of one another in a popup
 * and gives everything to a PlayerGoalsSwitch, which Build returns. Each page starts hidden until
 * its view is shown. The quest pages have a panel with a key bar and a chest above the list, while
 * the achievements page is a list alone. A QuestPresenter on the same canvas links the two quest
 * views with the window.
 */
using Taborix.Game.UI.Screens.Tabs;
using Taborix.Game.UI.Widgets;

namespace PlayerGoals;

/// <summary>Builds the goals window and the side button that opens it.</summary>
public static class PlayerGoalsLayout
{
    /// <summary>
    /// The quest list starts 16 below this panel, at 246 from the top.
    /// </summary>
    private const float KeysPanelHeight = 230f;

    public static PlayerGoalsSwitch Build(Column sideColumn)
    {
        BaseExpandButton[] tabs =
        [
            Tab("Daily", "Daily Quests", PlayerGoalType.DailyQuest),
            Tab("Weekly", "Weekly Quests", PlayerGoalType.WeaklyQuest),
            Tab("Trophies", "Achievements", PlayerGoalType.Achievements),
        ];
        // The index must match the tab's type: the view lights the badge of the button it is
        // given, so a wrong index would mark another tab.
        var daily = QuestTab(PlayerGoalType.DailyQuest, tabs[0], "icons/key-daily", "chests/wooden");
        var weekly = QuestTab(PlayerGoalType.WeaklyQuest, tabs[1], "icons/key-weekly", "chests/epic");
        var achievements = AchievementsTab(tabs[2]);

        var window = new Popup("Goals", 1000f, 1480f, Tone.Red, Tone.Night);
        window.Panel.At(0f, -10f);
        // The owner of each view is the group it was added to, so this places the whole page, keys
        // panel included.
        window.Body.Stretched(30f, 84f, 30f, 66f).With(daily.Owner, weekly.Owner, achievements.Owner);
        BaseExpandButton.HangUnder(window, tabs);

        var canvas = Make.Canvas("Goals", Layer.Window).With(window);
        var goals = canvas.Add(new PlayerGoalsSwitch
        {
            Window = window,
            BentHeader = window.BendTitle(),
            BasePlayerGoals = [daily, weekly, achievements],
            ExpandButtons = tabs,
            ExitButton = window.Dim.AddChild(new Button("Outside goals").Stretched()),
            AchievementButton = sideColumn.AddChild(new SideButton("Quests", Sprite.Load("icons/quests"))),
        });
        // Comes after the switch and the quest views, since it takes all three.
        canvas.Add(new QuestPresenter(goals, daily, weekly));
        return goals;
    }

    /// <summary>
    /// Three tabs of 296 take 888 of the window's 1000. The type goes into the data, so that a
    /// button can be matched to its page.
    /// </summary>
    private static BaseExpandButton Tab(string caption, string header, PlayerGoalType type) =>
        new(new PlayerGoalsData(caption, header, type), 296f);

    private static QuestView QuestTab(PlayerGoalType type, BaseExpandButton tab, string key, string chest)
    {
        // The bar's own caption becomes KeysText, so the count of keys is written on the bar
        // itself.
        var bar = new Bar(Tone.Gold, 560f, 68f);
        var keys = ProgressBar.Of(bar);
        var keyImage = Make.Icon(key, 130f).At(-370f, 30f);
        var rays = Make.Rays(330f, Theme.Gold);
        var chestIcon = Make.Icon(chest, 210f);
        var badge = new NotificationUi().At(Anchor.TopRight, -16f, -30f);
        var button = new Button("Key chest").Sized(200f).At(340f, 4f).With(rays, chestIcon, badge);
        var timer = Make.Text("", Theme.SmallSize).Sized(600f, 50f).At(-90f, -56f);

        // The group takes the enum member's name, such as "DailyQuest". The extra top inset leaves
        // room for the keys panel added next.
        var (group, list) = ListTab($"{type}", KeysPanelHeight + 16f);
        group.AddChild(
            Make.Well(Tone.Night).AlongTop(KeysPanelHeight).With(keys.Group.At(-70f, 30f), keyImage, button, timer));
        return group.Add(new QuestView
        {
            PlayerGoalType = type,
            CanvasGroup = group,
            ScrollRect = list,
            NotificationUi = tab.Notification,
            KeysBar = keys,
            KeysText = bar.Caption,
            KeysImage = keyImage,
            LootBoxButton = button,
            LootBoxIcon = chestIcon,
            RaysImage = rays,
            NotificationLootBoxUi = badge,
            Timer = timer,
        });
    }

    private static AchievementsView AchievementsTab(BaseExpandButton tab)
    {
        // No keys panel here, so the list starts at the very top.
        var (group, list) = ListTab("Achievement list", 0f);
        return group.Add(new AchievementsView
        {
            PlayerGoalType = PlayerGoalType.Achievements,
            CanvasGroup = group,
            ScrollRect = list,
            NotificationUi = tab.Notification,
        });
    }

    /// <summary>
    /// Gives back the group and the list separately, because a view needs the group to show and
    /// hide the page and the list to add rows and scroll. The group is hidden at first, so that no
    /// page shows before its tab is chosen.
    /// </summary>
    private static (CanvasGroup Group, ScrollView List) ListTab(string name, float top)
    {
        var list = new ScrollView(new Column(spacing: 6f) { Padding = new Insets(0f, 8f), Alignment = Anchor.Top });
        var well = Make.Well(Tone.Night).Stretched(0f, top, 0f, 0f).With(list.Stretched(0f, 6f, 0f, 4f));
        return (new CanvasGroup(name).Stretched().Hidden().With(well), list);
    }
}
