/*
 * Checks the life of scene objects and their behaviours: the order of hooks, failures inside them,
 * placement under a parent, routines and tweens, and the splitting of long frames. The private
 * Probe writes down a word for each hook that runs, so a test can compare the whole sequence.
 * Frames are run by hand, which fixes what happens between two steps.
 */
using Taborix.Engine.Scenes;
using Taborix.Engine.Timing;
using Taborix.Engine.Tweening;
using Taborix.Tests.Support;

namespace Taborix.Tests.Engine.Scenes;

public sealed class SceneObjectTests : StageTest
{
    [Fact]
    public void HooksBeginOnTheStageAndFollowEveryActivation()
    {
        var parent = new SceneObject();
        var probe = parent.AddChild("Child").Add(new Probe());
        // The parent is not yet under the stage's root, so no hook may have run.
        Assert.Empty(probe.Calls);

        parent.SetParent(Stage.Root);
        RunFrames();
        parent.SetActive(false);
        RunFrames();
        parent.SetActive(true);
        // Destruction waits for the frame: the probe gets one more "frame" before it is disabled
        // and destroyed. "start" is not repeated when it is enabled again.
        parent.Destroy();
        RunFrames(2);

        Assert.Equal(
            "created enabled start frame disabled enabled frame disabled destroyed", string.Join(' ', probe.Calls));
        Assert.True(probe.IsDestroyed);
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheOthersStillRun()
    {
        Place(new Probe { Fails = true });
        var other = Place(new Probe());

        RunFrames();

        Assert.Contains("frame", other.Calls);
        Assert.Contains("broken", Assert.Single(Errors));
        // The expected error is taken out, so that Errors holds just unexpected ones.
        Errors.Clear();
    }

    [Fact]
    public void WorldPlacementFollowsAnInactiveParent()
    {
        var parent = Stage.Root.AddChild("Parent", new Vector3(1, 0, 0));
        var child = parent.AddChild("Child", new Vector3(0, 0, 1));
        parent.SetActive(false);
        Assert.Equal(new Vector3(1, 0, 1), child.Position);

        parent.LocalAngles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2);

        // The child's offset of 1 along z is doubled, turned by 90 degrees onto x, and added to
        // the parent's 1, which gives 3.
        Assert.True(Vector3.Distance(new Vector3(3, 0, 0), child.Position) < 0.001f);
    }

    [Theory]
    [InlineData("deactivate", true)]
    [InlineData("destroy", false)]
    [InlineData("stop", false)]
    public void RoutinesAndTweensOutlastOnlyDeactivation(string action, bool goesOn)
    {
        var parent = Stage.Root.AddChild("Parent");
        var probe = parent.AddChild("Child").Add(new Probe());
        // The routine and the tween last a second and a single frame is run, so if they have
        // ended, the action ended them. It is applied to the parent, and so must reach down to the
        // child.
        var routine = probe.StartRoutine([Wait.Seconds(1)]);
        var tween = probe.Owner.MoveTo(Vector3.One, 1);

        Action act = action switch
        {
            "deactivate" => () => parent.SetActive(false),
            "destroy" => parent.Destroy,
            _ => parent.StopRoutinesAndTweens,
        };
        act();
        RunFrames();

        Assert.Equal((goesOn, goesOn), (routine.IsRunning, tween.IsActive));
    }

    /// <summary>
    /// A frame of 0.1 seconds passes whole in 3 steps, while one of 5 seconds is cut to 0.25 and
    /// runs in 8, about 0.03 seconds a step in both rows.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 3, 0.1f)]
    [InlineData(5f, 8, 0.25f)]
    public void ALongFrameRunsInShortSteps(float seconds, int steps, float passed)
    {
        Stage.RunFrame(seconds);

        Assert.Equal(steps, GameTime.Step);
        Assert.Equal(passed, GameTime.Now, 0.0001f);
    }

    private sealed class Probe : SceneBehaviour
    {
        public List<string> Calls { get; } = [];

        public bool Fails { get; init; }

        protected override void OnCreated() => Calls.Add("created");

        protected override void OnEnabled() => Calls.Add("enabled");

        protected override void OnStart() => Calls.Add("start");

        /// <summary>
        /// The throw happens before Add is called, so a failing probe records no "frame".
        /// </summary>
        protected override void OnFrame() => Calls.Add(Fails ? throw new InvalidOperationException("broken") : "frame");

        protected override void OnDisabled() => Calls.Add("disabled");

        protected override void OnDestroyed() => Calls.Add("destroyed");
    }
}
