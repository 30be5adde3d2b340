/*
 * Checks that feedback leaves objects where they belong however it is interrupted. The tests put a
 * FeedbackPlayer on the test stage, advance time by hand and compare positions and scales.
 */
using Taborix.Engine.Effects;
using Taborix.Engine.Graphics;
using Taborix.Tests.Support;

namespace Taborix.Tests.Engine.Effects;

public sealed class FeedbackTests : StageTest
{
    [Fact]
    public void ShakesLeaveNoTraceHoweverTheyAreCutShort()
    {
        var camera = Place(new Camera()).Owner;
        var crate = Stage.Root.AddChild("Crate", Vector3.One);
        var player = Place(new FeedbackPlayer(
            new ShakeFeedback(crate, Vector3.One, 0.3f), new SquashFeedback(crate), new CameraShakeFeedback(1, 0.3f)));
        for (var hit = 0; hit < 5; hit++)
        {
            // Each hit starts while the last shake is still running, so a rest position taken in
            // mid-shake would let the object drift.
            player.Play();
            RunFrames(4);
        }

        Assert.NotEqual(Vector3.Zero, camera.Position);
        // Destroying the player in mid-shake must put everything back at once, with no further
        // frame.
        player.Owner.DestroyNow();

        Assert.Equal((Vector3.One, Vector3.One, Vector3.Zero), (crate.Position, crate.Scale, camera.Position));
    }

    [Fact]
    public void APausedThrowWaitsAndCompletesOnceEvenWhenHidden()
    {
        var bomb = Stage.Root.AddChild("Bomb");
        var player = bomb.Add(new FeedbackPlayer(new MoveFeedback(bomb, height: 4, seconds: 1) { Label = "Jump" }));
        var completions = 0;
        player.Completed += () => completions++;
        player.Find<MoveFeedback>("Jump").To = new Vector3(10, 0, 0);
        player.Play();

        RunSeconds(0.5f);
        player.Pause();
        RunSeconds(2);
        // Half a second is half the throw: halfway to x = 10 and at the full height of 4. The two
        // paused seconds do not count.
        Assert.True(Vector3.Distance(new Vector3(5, 4, 0), bomb.Position) < 0.2f);

        player.Resume();
        // A hidden bomb must still travel to its target, and Completed must be raised once.
        bomb.SetActive(false);
        RunSeconds(2);
        Assert.Equal((new Vector3(10, 0, 0), 1), (bomb.Position, completions));
    }
}
