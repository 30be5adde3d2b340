namespace PlayerGoals;

/// <summary>The goals window, as seen by a row that sends the player elsewhere.</summary>
public interface IHideGoalSwitch
{
    void Hide();
}
