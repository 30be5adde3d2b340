/*
 * Checks how navigation agents walk, avoid each other, keep to the plane and gather in a crowd.
 * AgentAt puts an agent on the test stage, and running frames moves it towards its destination.
 * The crowd tests build theirs with CrowdHeadingForTheOrigin, which gives the same starting places
 * every time.
 */
using Taborix.Engine.Graphics;
using Taborix.Engine.Navigation;
using Taborix.Tests.Support;

namespace Taborix.Tests.Engine.Navigation;

public sealed class NavigationTests : StageTest
{
    [Theory]
    [InlineData(0f, 3f)]
    [InlineData(0.5f, 3f)]
    [InlineData(0.5f, 40f)]
    public void AnAgentWalksRoundAnotherAndHaltsAtItsStoppingDistance(float stoppingDistance, float speed)
    {
        // Stands exactly on the straight line to the destination, so the walker has to go round.
        var bystander = AgentAt(new Vector3(0, 0, 5));
        var walker = AgentAt(Vector3.Zero);
        (walker.StoppingDistance, walker.Speed) = (stoppingDistance, speed);
        walker.Destination = new Vector3(0, 0, 10);

        // At speed 3 the straight way of 10 units takes 3.3 seconds, which leaves under a second
        // for the detour. At speed 40 the danger is overshooting instead.
        RunSeconds(4.2f);

        Assert.True(walker.HasArrived);
        Assert.Equal(stoppingDistance, walker.RemainingDistance, 0.05f);
        Assert.True(Vector3.Distance(bystander.Owner.Position, new Vector3(0, 0, 5)) < 0.2f);
    }

    [Fact]
    public void AnAgentThatIsOffOrFrozenStaysWhereItIsPut()
    {
        var (off, frozen) = (AgentAt(Vector3.Zero), AgentAt(Vector3.Zero));
        off.Destination = frozen.Destination = new Vector3(9, 0, 0);
        off.Enabled = false;
        // One unit above the ground, where an agent that is switched off must not be pulled back
        // down.
        off.Owner.Position = Vector3.UnitY;
        frozen.Speed = 0;
        // A third agent on the same spot gives the others a reason to move aside, which neither
        // may do.
        AgentAt(Vector3.Zero);

        RunSeconds(1);

        Assert.Equal(Vector3.UnitY, off.Owner.Position);
        Assert.Equal(Vector3.Zero, frozen.Owner.Position);
    }

    [Fact]
    public void NothingLeavesThePlane()
    {
        Stage.Navigation.Area = new Bounds(Vector3.Zero, new Vector3(10));
        var agent = AgentAt(Vector3.Zero);

        agent.Warp(new Vector3(30, 4, 2));
        // The area reaches 10 units from its centre, so x is cut from 30 to 10, the height is
        // dropped and z is kept.
        Assert.Equal(new Vector3(10, 0, 2), agent.Owner.Position);
        agent.Shift(new Vector3(1, 0, 1));
        Assert.Equal(new Vector3(10, 0, 3), agent.Owner.Position);
        // The first point lies 1 unit outside the area, within the reach of 2; the next lies 3
        // outside, so there is no answer.
        Assert.Equal(new Vector3(10, 0, 0), Stage.Navigation.NearestWalkable(new Vector3(11, 0, 0), 2));
        Assert.Null(Stage.Navigation.NearestWalkable(new Vector3(13, 0, 0), 2));
    }

    [Fact]
    public void EveryoneInACrowdReachesOneSpotWithoutStandingInsideAnother()
    {
        var crowd = CrowdHeadingForTheOrigin(60);
        var waiting = crowd.ToHashSet();
        // The crowd has 120 seconds of stage time, and the loop ends early once nobody is waiting.
        for (var frame = 0; frame < 120 / FrameSeconds && waiting.Count > 0; frame++)
        {
            RunFrames();
            foreach (var arrived in crowd.Where(agent => !agent.IsStopped && agent.HasArrived))
            {
                // An agent that has arrived is halted for good and becomes an obstacle that later
                // ones must cope with.
                arrived.IsStopped = true;
                waiting.Remove(arrived);
            }

            if (frame % 60 == 0)
            {
                // Two agents that just touch are two radii apart. Some squeezing is allowed, but
                // never a distance of one radius or less.
                Assert.True(NarrowestGap(crowd) > crowd[0].Radius, $"two agents merged in frame {frame}");
            }
        }

        Assert.Empty(waiting);
    }

    [Fact]
    public void ACrowdAllocatesNothing()
    {
        CrowdHeadingForTheOrigin(200);
        // The first ten seconds let buffers grow and code paths run once, so that the measured
        // frames show the steady state.
        RunSeconds(10);
        var before = GC.GetAllocatedBytesForCurrentThread();

        for (var frame = 0; frame < 60; frame++)
        {
            Stage.RunFrame(FrameSeconds);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// An agent is left out of its own comparison, since its distance to itself would always be 0.
    /// </summary>
    private static float NarrowestGap(List<NavigationAgent> crowd) => crowd.Min(agent => crowd
        .Where(other => other != agent)
        .Min(other => Vector3.Distance(agent.Owner.Position, other.Owner.Position)));

    private List<NavigationAgent> CrowdHeadingForTheOrigin(int count) =>
    [
        .. Enumerable.Range(0, count).Select(number =>
        {
            // The number serves as an angle in radians and widens the circle by 0.1, so no two
            // agents start on one spot: a crowd of 60 begins between 15 and 20.9 units out.
            var agent = AgentAt(new Vector3(MathF.Cos(number), 0, MathF.Sin(number)) * (15 + (number * 0.1f)));
            (agent.StoppingDistance, agent.Priority, agent.Destination) = (0.5f, number % 99, Vector3.Zero);
            return agent;
        }),
    ];

    private NavigationAgent AgentAt(Vector3 position)
    {
        var agent = Place(new NavigationAgent());
        agent.Owner.Position = position;
        return agent;
    }
}
