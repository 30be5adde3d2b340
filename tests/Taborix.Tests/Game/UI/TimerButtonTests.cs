/*
 * Checks that the cooldown of a TimerButton counts the time during which the game is closed. A
 * five-minute button is tapped, the game is quit, the clock is moved and a new button is built
 * after each return. The new button has to take up the cooldown from what was saved.
 */
using Taborix.Engine.UI;
using Taborix.Game.Core.Services;
using Taborix.Game.UI.Kit;
using Taborix.Game.UI.Widgets;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.UI;

public sealed class TimerButtonTests : MenuTest
{
    [Fact]
    public void ACooldownRunsOnWhileTheGameIsClosedAndThenFreesTheButton()
    {
        Launch();
        AddButton();
        Play("tap \"Recharge\"\nwait 1");
        StayAway(minutes: 4);

        var timer = AddButton();
        Assert.False(timer.Button.Interactable);
        // About a second ran before the four minutes away, so a little under one minute is left
        // and the seconds start with 5.
        Assert.StartsWith("00m 5", timer.TextButton.Text);

        StayAway(minutes: 1);
        Assert.True(AddButton().Button.Interactable);
    }

    private void StayAway(int minutes)
    {
        // Quitting comes before the clock moves, so the minutes pass with no game running to count
        // them.
        Tester.Quit();
        Tester.MoveClock(TimeSpan.FromMinutes(minutes));
        Tester.Until("PLAY");
    }

    private TimerButton AddButton()
    {
        var label = Make.Text("");
        var icon = Make.Icon("icons/clock", 60f);
        var mark = Make.Icon("icons/check", 60f);
        var button = new Button("Recharge").Sized(200f).With(label, icon, mark);
        Tester.Stage.Root.AddChild(Make.Canvas("Timer", Layer.Window)).AddChild(button);
        var timer = button.Add(new TimerButton(5f, TimeType.Minutes, TimerDisplay.MinutesSeconds)
        {
            Button = button,
            TextButton = label,
            Icon = icon,
            Mark = mark,
        });
        Tester.Wait(0.1f);
        return timer;
    }
}
