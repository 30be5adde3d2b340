/*
 * Drives the goals window from button clicks. OnCreated wires the open, close and tab buttons; a
 * tab click runs OpenPlayerGoal, which expands the button, shows the tab of its PlayerGoalType and
 * sets the header. Tabs report changes through OnUpdateNotification, upon which UpdateNotification
 * recounts across them for the badge.
 */
using Taborix.Game.UI.Screens.Tabs;

namespace PlayerGoals;

/// <summary>
/// The goals window with its three tabs, and the count of claimable rewards on the button that opens it.
/// </summary>
public sealed class PlayerGoalsSwitch : SceneBehaviour, IHideGoalSwitch
{
    private const float ShowSeconds = 0.25f;
    private const int HighestShownCount = 9;

    public required Popup Window { get; init; }

    public required WrapRichText BentHeader { get; init; }

    public required IReadOnlyList<BasePlayerGoalPresenter> BasePlayerGoals { get; init; }

    public required IReadOnlyList<BaseExpandButton> ExpandButtons { get; init; }

    public required Button ExitButton { get; init; }

    public required SideButton AchievementButton { get; init; }

    public void Open()
    {
        Window.Show(ShowSeconds, 0f);
        // Each opening starts at the first button, whichever tab was open before, so ExpandButtons
        // must not be empty.
        OpenPlayerGoal(ExpandButtons[0]);
    }

    public void OpenPlayerGoal(BaseExpandButton button)
    {
        button.ExpandAmong(ExpandButtons);
        // A button with other data still expands, but the tabs and the header stay as they were.
        if (button.BaseExpandData is PlayerGoalsData data)
        {
            ShowOnly(data.PlayerGoalType);
            UpdateHeader(data.HeaderText);
        }
    }

    public void Hide()
    {
        Window.Hide(ShowSeconds, 0f);
        // Selecting Noting hides each tab that has another type.
        ShowOnly(PlayerGoalType.Noting);
    }

    public void UpdateNotification()
    {
        // Visibility comes from IsNotification, the number from AvailableReward: tabs with 4, 7
        // and 0 rewards sum to 11 and show as 9.
        AchievementButton.Badge.SetShown(BasePlayerGoals.Any(tab => tab.IsNotification));
        AchievementButton.Badge.Text =
            $"{Math.Min(HighestShownCount, BasePlayerGoals.Sum(tab => tab.AvailableReward))}";
    }

    public void UpdateHeader(string text)
    {
        Window.Title.Text = text;
        BentHeader.WarpText();
    }

    protected override void OnCreated()
    {
        AchievementButton.Button.Clicked += Open;
        ExitButton.Clicked += Hide;
        Window.CloseButton.Clicked += Hide;
        foreach (var button in ExpandButtons)
        {
            button.OnClick += OpenPlayerGoal;
        }

        foreach (var tab in BasePlayerGoals)
        {
            tab.OnUpdateNotification += UpdateNotification;
        }
    }

    private void ShowOnly(PlayerGoalType type)
    {
        foreach (var tab in BasePlayerGoals)
        {
            if (tab.PlayerGoalType == type)
            {
                tab.Show();
            }
            else
            {
                tab.Hide();
            }
        }
    }
}
