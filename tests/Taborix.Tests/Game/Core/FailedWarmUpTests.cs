/*
 * Checks that a warm-up which fails is logged as a single error and leaves no battle running or
 * announced.
 */
using Taborix.Game.Core;
using Taborix.Playtest;

namespace Taborix.Tests.Game.Core;

public sealed class FailedWarmUpTests
{
    [Fact]
    public void TheFailureIsLoggedOnceAndNoBattleStarts()
    {
        using var tester = new Tester(new PlaytestSettings(), TextWriter.Null);
        tester.WriteSave(Saves.Veteran);
        tester.Wait(1f);
        var core = tester.Resolve<GameCore>();
        core.OnLoadLevel += () => tester.Report("A battle was announced.");

        // With a second game manager the warm-up cannot tell whose state to set.
        Contexts.sharedInstance.gameManager.CreateEntity().isGameManager = true;
        core.LoadLevel(0);
        // Loading continues over the following frames, so its failure has to be looked for in the
        // tester's errors, not caught around LoadLevel.
        tester.Wait(1f);

        Assert.False(core.IsInGameplay);
        Assert.StartsWith("A routine of GameCore failed", Assert.Single(tester.Errors));
    }
}
