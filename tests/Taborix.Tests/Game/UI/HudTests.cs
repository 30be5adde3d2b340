/*
 * Exercises the parts of the battle screen: the placement button, resource counters, the
 * experience bar, health cells, the wave panel and the signal that points to a target. Each test
 * starts in a running battle, calls the widget or its service directly or taps through a Play
 * script, lets game time pass, and then reads what is shown. The waits matter, because most of
 * these widgets reach their final state through animation.
 */
using MoneyHandler;
using Taborix.Engine.Graphics;
using Taborix.Engine.Scenes;
using Taborix.Engine.UI;
using Taborix.Game.UI.Battle;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.UI;

public sealed class HudTests : BattleTest
{
    private GameScreenUI Screen => Core.Level!.HudMediator.GameScreen;

    [Fact]
    public void ThePlacementButtonComesAfterTheCountdownAndLeadsThereAndBack()
    {
        Assert.False(Tester.Sees("Move cats"));
        Play("until \"Fight!\"\nuntil \"Move cats\"\nwait 0.5\ntap \"Move cats\"\nwait 0.5");
        Assert.True(GameManager.isCreativeState);
        // While cats are being placed the settings button and the wave label are away; Done has to
        // bring both back.
        Assert.False(Tester.Sees("Settings") || Tester.Sees("Wave 1"));

        Play("tap \"Done\"\nwait 0.5");
        Assert.True(GameManager.isGameState);
        Assert.True(Tester.Sees("Settings") && Tester.Sees("Wave 1") && !Tester.Sees("Done"));
    }

    [Fact]
    public void ACounterRisesAsIconsLandAndIgnoresHiddenAdditions()
    {
        var wallet = Resolve<LootService>();
        Assert.True(Resolve<MoneyUi>().TryGetElement(ResourceType.Soft, out var coins));
        var before = coins.CurrentResourceCount;

        wallet.AddResource(ResourceType.Soft, 40, fly: true);
        wallet.AddResource(ResourceType.Soft, 7, updateView: false);
        // Neither addition shows yet: the 40 are still flying as icons, and the 7 were added
        // without updating the view.
        Assert.Equal(before, coins.CurrentResourceCount);

        Tester.Wait(1.5f);
        wallet.TrySubtractResource(ResourceType.Soft, 10);
        // The landed 40 less 10 give 30. The hidden 7 stay out of the counter even after later
        // changes.
        Assert.Equal(before + 30, coins.CurrentResourceCount);
    }

    [Fact]
    public void AFullExperienceBarIsDeafAndKeepsItsLevelUntilThePauseEnds()
    {
        var hero = Battle.RequirePlayer();
        // Thirty of thirty fills the bar. From here on the new level and the 3 points that follow
        // must leave no trace on the screen.
        Screen.OnExperience(hero, 30f, 30f);
        Screen.OnExperienceLevel(hero, 2);
        Screen.OnExperience(hero, 3f, 30f);
        Tester.Wait(0.4f);
        var fill = Screen.ExperienceBar.Filling;
        Assert.Equal((1f, "1"), (fill.FillAmount, Screen.LevelText.Text));

        Screen.OnAnyExitPauseGame(hero);
        Tester.Wait(0.4f);
        // Leaving the pause empties the bar and shows level 2. The 3 points sent while it was full
        // are not made up for, or the fill would be 0.1.
        Assert.Equal((0f, "2", Color.White), (fill.FillAmount, Screen.LevelText.Text, fill.Color));
    }

    [Fact]
    public void HealthCellsShrinkInTurnAndLowHealthIsReportedOnce()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => new SceneObject()).ToList();
        var bar = Core.Level!.Owner.Add(new PlayerHealthBar(cells));
        bar.Init(100f);
        bar.UpdateWaveNumber(7);

        bar.SubtractHealth(50f);
        // Five cells share 100 health, 20 each, so 50 left fills two and a half: two whole cells,
        // one shrunken and two gone.
        Assert.Equal([1f, 1f, 0.61f, 0f, 0f], cells.Select(cell => MathF.Round(cell.LocalScale.X, 2)));

        bar.SubtractHealth(35f);
        bar.UpdateWaveNumber(8);
        bar.SubtractHealth(1f);
        bar.UpdateWaveNumber(9);
        bar.SubtractHealth(1f);
        Tester.Quit();
        var sent = File.ReadAllText(Path.Combine(Tester.DataFolder, "analytics.jsonl"));
        // Health falls to 50 and then 15 in wave 7 without a report. It is 14 in wave 8, which is
        // reported, and 13 in wave 9, which is not reported again.
        Assert.Equal([false, true, false], new[] { 7, 8, 9 }.Select(wave => sent.Contains($"GENF09_wave_{wave}")));
    }

    /// <summary>
    /// Moments spread over the panel's run, so that the menu is loaded during different stages of
    /// its animation.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.7f)]
    [InlineData(1.6f)]
    [InlineData(2.15f)]
    public void LeavingBetweenWavesStartsNoWave(float secondsIntoThePanel)
    {
        var hasStarted = false;
        Resolve<WaveProgressUI>().ChangeProgress(1f, 1, 10, () => hasStarted = true);
        Tester.Wait(secondsIntoThePanel);

        Core.LoadMenu();
        // Gives a callback that survived the change of scene time to fire before the check.
        Tester.Wait(3f);

        Assert.False(hasStarted || Tester.Sees("Wave cleared!"));
    }

    [Fact]
    public void TheSignalStaysAtTheEdgeUntilItsTargetIsInSightOrGone()
    {
        var signal = Resolve<SignalUI>();
        var image = (Image)signal.Owner.Children[0];
        var target = Core.Level!.Owner.AddChild("Target", new Vector3(0f, 0f, 60f));

        signal.ShowSignal(target);
        RunFrames(2);
        Assert.True(image.IsActive && Rect.Screen.Contains(image.ScreenRect));

        target.Position = Vector3.Zero;
        RunFrames(2);
        Assert.False(image.IsActive);

        target.Position = new Vector3(60f, 0f, 0f);
        signal.ShowSignal(target);
        // The target is destroyed before a frame has run, so the signal has to cope with an object
        // that vanished after being handed over.
        target.Destroy();
        RunFrames(2);
        Assert.False(image.IsActive);
    }
}
