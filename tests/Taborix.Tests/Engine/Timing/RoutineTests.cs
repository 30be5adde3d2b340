/*
 * Checks in which step routines and tasks resume, by noting GameTime.Step after each wait and
 * comparing the list. Noting builds such a routine from any waits, and WaitThenFail does the same
 * for a task.
 */
using Taborix.Engine.Scenes;
using Taborix.Engine.Timing;
using Taborix.Tests.Support;

namespace Taborix.Tests.Engine.Timing;

public sealed class RoutineTests : StageTest
{
    private readonly List<long> _steps = [];

    [Fact]
    public void WhileGameTimeStandsOnlyGameTimeWaitsDo()
    {
        GameTime.Scale = 0;

        Place(new Host()).StartRoutine(Noting(
            Wait.Until(() => true), Wait.For(Noting(Wait.Seconds(0))), Wait.RealSeconds(0.5f), Wait.Seconds(0.01f)));
        RunSeconds(2);

        // The true condition passes in step 0. The nested wait ends in step 1, noted by the inner
        // and then the outer routine. Half a real second takes 30 more steps, and the last wait
        // never ends because game time stands.
        Assert.Equal([0, 1, 1, 31], _steps);
    }

    [Fact]
    public void StoppingARoutineStopsTheOneNestedInIt()
    {
        var host = Place(new Host());
        host.StartRoutine([Wait.For(Noting(Wait.NextFrame, Wait.NextFrame))]);

        RunFrames();
        host.StopAllRoutines();
        RunFrames(3);

        Assert.Equal([1], _steps);
    }

    [Fact]
    public void TasksResumeInLaterStepsAndOnlyTheirFailuresAreLogged()
    {
        using var cancellation = new CancellationTokenSource();
        WaitThenFail(CancellationToken.None).Detach();
        WaitThenFail(cancellation.Token).Detach();

        RunFrames(5);
        cancellation.Cancel();
        RunSeconds(1);

        // Both tasks note step 1, but the second is cancelled before its 110 ms are over, so only
        // the first reaches step 8 and fails.
        Assert.Equal([1, 1, 8], _steps);
        Assert.Contains("broken", Assert.Single(Errors));
        Errors.Clear();
    }

    private async Task WaitThenFail(CancellationToken cancellation)
    {
        await Task.Yield();
        _steps.Add(GameTime.Step);
        await WallClock.Delay(TimeSpan.FromMilliseconds(110), cancellation);
        _steps.Add(GameTime.Step);
        throw new InvalidOperationException("broken");
    }

    private IEnumerable<Wait> Noting(params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            yield return wait;
            _steps.Add(GameTime.Step);
        }
    }

    private sealed class Host : SceneBehaviour;
}
