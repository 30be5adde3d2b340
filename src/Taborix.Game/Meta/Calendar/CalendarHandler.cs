/*
 * Connects the calendar screen to the menu around it and pays out its rewards. Init has to run
 * first, since it stores the services and subscribes to the screen. The calendar then opens
 * through the side button or through Show, which both end in OpenCalendar, and closes when the
 * screen raises OnHideCalendar, which leads to ExitCalendar. Claimed rewards arrive separately in
 * AddReward, through the reward screen's event.
 */
using MoneyHandler;
using Player.Configs;
using UI.ChestUI.ChestConfig;
using UI.MainMenu.Calendar;
using UI.MainMenu.UnlockedScreens;
using UI.ShowMultipleWindowsLogic;

namespace UI.Windows.Screens.Calendar;

/// <summary>
/// Ties the calendar to the menu: its side button, its turn among the pop-ups, and paying what is claimed.
/// </summary>
public sealed class CalendarHandler(
    CalendarScreen calendarScreen, CalendarData calendarData, WrapRichText title, SideButton calendarButton)
    : SceneBehaviour, IShowWindow
{
    private UnlockedRewardHandler _unlockedRewardHandler = null!;
    private WindowShowroom _windowShowroom = null!;

    public event Action<IShowWindow>? OnClose;

    public event Action? OnShowCalendar;

    public event Action? OnHideCalendar;

    public float Priority { get; set; }

    public bool IsOpen { get; private set; }

    public CalendarScreen CalendarScreen => calendarScreen;

    public NotificationUi NotificationUi => calendarButton.Badge;

    public void Init(GlobalTimeService globalTimeService, UnlockedRewardHandler rewardHandler, WindowShowroom showroom)
    {
        _unlockedRewardHandler = rewardHandler;
        _windowShowroom = showroom;
        // The subscriptions come before the screen's own Init, because that already raises
        // OnNotification and the badge would miss its first state. This also puts AddReward ahead
        // of the screen's handler, so a reward is paid before its day is saved as claimed.
        calendarScreen.OnNotification += NotificationUi.SetShown;
        calendarScreen.CalendarRewardScreen.OnAddReward += AddReward;
        calendarButton.Button.Clicked += OpenCalendar;
        calendarScreen.OnHideCalendar += ExitCalendar;
        calendarScreen.Init(calendarData, globalTimeService);
    }

    public void RegisterToPopUpWindow() => _windowShowroom.AddWindowToShow(this);

    public void Show()
    {
        // With nothing to claim, the window reports itself closed at once instead of opening.
        if (NotificationUi.IsActivateNotification)
        {
            OpenCalendar();
        }
        else
        {
            OnClose?.Invoke(this);
        }
    }

    public void OpenCalendar()
    {
        IsOpen = true;
        title.WarpText();
        calendarScreen.Show();
        OnShowCalendar?.Invoke();
    }

    /// <summary>
    /// The type and the amount or item must both match: 5000 soft gives a step, while 5500 gives
    /// null and AddReward sends no event.
    /// </summary>
    private static string? FunnelStepOf(RewardData reward) => reward switch
    {
        { Type: ResourceType.Hard, Amount: 300 } => "TE2:GENC01",
        { Type: ResourceType.Soft, Amount: 5000 } => "TE2:GENC02",
        { Type: ResourceType.Helmet, ItemNameType: ItemNameType.Helmet } => "TE2:GENC03",
        { Type: ResourceType.Soft, Amount: 6000 } => "TE2:GENC04",
        { Type: ResourceType.Armor, ItemNameType: ItemNameType.Dinosaur } => "TE2:GENC05",
        { Type: ResourceType.Soft, Amount: 7000 } => "TE2:GENC06",
        { Type: ResourceType.Weapon, ItemNameType: ItemNameType.AssaultRifle } => "TE2:GENC07",
        _ => null,
    };

    private void ExitCalendar()
    {
        IsOpen = false;
        calendarScreen.Hide();
        OnHideCalendar?.Invoke();
        OnClose?.Invoke(this);
    }

    private void AddReward(RewardData reward)
    {
        _unlockedRewardHandler.AddReward(
            [reward], reward.Type is ResourceType.Soft or ResourceType.Hard, updateView: false);
        if (FunnelStepOf(reward) is { } step)
        {
            AnalyticsManager.FunnelEvent(step);
        }
    }
}
