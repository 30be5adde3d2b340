/*
 * Tests the movement wrapper around a navigation agent on a bare stage, without a battle. The
 * constructor joins the two on one owner and links them to an entity with speed 4, and the tests
 * then advance time by frames or seconds. They cover walking, the push of a stun and delayed
 * warps.
 */
using NavMeshEntities;
using Taborix.Engine.Navigation;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.Battle.Enemies;

public sealed class PathfinderAgentTests : StageTest
{
    private readonly NavigationAgent _legs;
    private readonly NavMeshPathfinderAgent _agent;

    public PathfinderAgentTests()
    {
        _legs = Place(new NavigationAgent());
        _agent = _legs.Owner.Add(new NavMeshPathfinderAgent(_legs));
        var entity = Contexts.sharedInstance.game.CreateEntity();
        entity.AddSpeed(4);
        _agent.Link(entity);
    }

    [Fact]
    public void APauseKeepsTheWayAndTheSlowedSpeed()
    {
        var arrivals = 0;
        _agent.MoveToDestination(Stage.Root.AddChild("Crate", new Vector3(0, 1, 4)), () => arrivals++);
        _agent.MultiplySpeed(0.5f);
        _agent.PauseSpeed();
        RunSeconds(3);
        Assert.Equal(Vector3.Zero, _agent.Owner.Position);

        _agent.ResumeSpeed();
        // Four units at the halved speed of 2 take about two seconds, so the agent still walks
        // after 1.5 and has arrived after 2.5. At full speed it would already be there at the
        // first check.
        RunSeconds(1.5f);
        Assert.True(_agent.IsMoving());
        RunSeconds(1);
        _agent.StopMovement();
        Assert.Equal((true, 1), (_legs.HasArrived, arrivals));
    }

    [Fact]
    public void EachStunPushesOnceAndDeathCutsThePushShort()
    {
        Push(frames: 60);
        var first = _agent.Owner.Position.X;
        Assert.InRange(first, 0.74f, 0.84f);

        // Without this call the next push would count as part of the first stun.
        _agent.StopPunch();
        Push(frames: 1);
        _agent.OffAgent();
        // These sixty calls must add nothing, so only the single frame before OffAgent shows in
        // the distance.
        Push(frames: 60);
        Assert.InRange(_agent.Owner.Position.X - first, 0.1f, 0.17f);
    }

    [Fact]
    public void ASecondWarpIsIgnoredUntilTheFirstHasLanded()
    {
        var landings = 0;
        _agent.OffAgent();
        _agent.Warp(new Vector3(5, 2, 0), 0.1f, onComplete: () => landings++);
        _agent.Warp(new Vector3(-5, 0, 0), 0, onStart: () => Assert.Fail());

        RunSeconds(0.2f);

        Assert.Equal((new Vector3(5, 0, 0), 1, true), (_agent.Owner.Position, landings, _legs.Enabled));
    }

    private void Push(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            RunFrames();
            _agent.PunchShift(Vector3.UnitX, 0.5f);
        }
    }
}
