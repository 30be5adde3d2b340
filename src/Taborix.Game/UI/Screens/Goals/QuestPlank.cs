/*
 * Turns a Quest into a row that can be sorted and claimed. The constructor fills in the pictures
 * and, if the quest's event belongs to a menu page, a GoTo action that closes the goals window and
 * clicks that page's button. The sort order and the claim state are read from the quest on each
 * access.
 */
using Achievements.Events;
using Taborix.Game.UI.Menu;
using UI.MainMenu.UnlockedScreens;

namespace PlayerGoals;

/// <summary>The row of one quest. Claimable rows rise to the top and claimed ones sink.</summary>
public sealed class QuestPlank : BasePlank
{
    private static readonly Type[] MapEvents =
    [
        typeof(EndBattle), typeof(WinBattle), typeof(AnyKill), typeof(BossKill), typeof(OpenBattleLootBox),
        typeof(LaserKill),
    ];

    private static readonly Type[] ShopEvents = [typeof(OpenAnyLootBox), typeof(OpenShopLootBox), typeof(GetDiamonds)];
    private static readonly Type[] SkillEvents = [typeof(GetPerk), typeof(GetAttribute)];

    private readonly Quest _quest;

    public QuestPlank(Quest quest, UnlockedRewardHandler menu, IHideGoalSwitch window)
        : base(quest, hasDescription: false)
    {
        _quest = quest;
        Layout.Picture.Sprite = quest.Icon;
        IconKey = Layout.AddFurtherRewards(quest.Rewards.Skip(1)) ?? Icon;
        if (PageFor(quest.EventType) is { } page)
        {
            GoTo = () =>
            {
                window.Hide();
                page(menu).PerformClick(selfClick: true);
            };
        }

        // Runs last because the base constructor is over before _quest, IconKey and GoTo are set.
        UpdatePlankState();
    }

    public Image IconKey { get; }

    /// <summary>
    /// With Percent at 1, a collectable quest scores 4, or 2.5 if Complete is also set; one half
    /// done scores 0.5, and a complete one with nothing to collect -0.5.
    /// </summary>
    public override float OrderPriority =>
        3f * _quest.CanBeCollected.ToInt() - 1.5f * _quest.Complete.ToInt() + _quest.Percent;

    public override bool IsClaimable => _quest.CanBeCollected;

    public override bool IsDone => _quest.AwardReceived;

    protected override Action? GoTo { get; }

    /// <summary>
    /// Matches the exact type, not subclasses; an event in none of the lists gives null, and the
    /// row then has no GoTo.
    /// </summary>
    private static Func<UnlockedRewardHandler, ZoomButton>? PageFor(Type eventType) =>
        MapEvents.Contains(eventType) ? menu => menu.MapPageButton
        : ShopEvents.Contains(eventType) ? menu => menu.ShopPageButton
        : SkillEvents.Contains(eventType) ? menu => menu.SkillPageButton
        : null;
}
