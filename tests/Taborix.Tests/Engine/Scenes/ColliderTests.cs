/*
 * Checks ray casts against box colliders and the bounds that follow from an object's placement. No
 * frame is run between a change and the question, so moving, disabling or hiding a collider must
 * take effect at once.
 */
using Taborix.Engine.Graphics;
using Taborix.Engine.Scenes;
using Taborix.Engine.Scenes.Collision;
using Taborix.Tests.Support;

namespace Taborix.Tests.Engine.Scenes;

public sealed class ColliderTests : StageTest
{
    private static readonly Ray Down = new(new Vector3(0, 10, 0), -Vector3.UnitY);

    [Fact]
    public void ARayHitsTheNearestEnabledBoxOfItsLayers()
    {
        var ground = Place(new BoxCollider(new Vector3(50, 0, 50)) { Layer = 3 });
        var crate = Place(new BoxCollider(Vector3.One, center: Vector3.UnitY));

        // The crate is 1 high and centred at y = 1, so its top is at 1.5 and the ray from 10
        // travels 8.5.
        Assert.Equal(new RayHit(crate, new Vector3(0, 1.5f, 0), 8.5f), Stage.Colliders.Cast(Down));
        // The mask has just bit 3 set, so the ray passes through the crate to the ground.
        Assert.Equal(new RayHit(ground, Vector3.Zero, 10), Stage.Colliders.Cast(Down, 1 << 3));
        Assert.Null(Stage.Colliders.Cast(Down with { Direction = Vector3.UnitY }));
        // The ground is 50 wide and ends at x = 25.
        Assert.Null(Stage.Colliders.Cast(Down with { Origin = new Vector3(26, 10, 0) }));

        crate.Enabled = false;
        Assert.Same(ground, Stage.Colliders.Cast(Down)?.Collider);
        ground.Owner.SetActive(false);
        Assert.Null(Stage.Colliders.Cast(Down));
    }

    [Fact]
    public void BoundsFollowTheObjectAtOnce()
    {
        var box = Place(new BoxCollider(new Vector3(2, 1, 4), center: new Vector3(0, 0, 2)));
        box.Owner.Position = new Vector3(10, 0, 0);
        box.Owner.LocalScale = new Vector3(2);
        box.Owner.Rotation = Rotations.Facing(Vector3.UnitX);

        // Scaling makes the box reach from 0 to 8 along its own z and 2 to either side. Facing X
        // turns that length onto the x axis, hence 10 to 18 there and -2 to 2 in z.
        Assert.True(Vector3.Distance(new Vector3(10, -1, -2), box.Bounds.Min) < 0.001f);
        Assert.True(Vector3.Distance(new Vector3(18, 1, 2), box.Bounds.Max) < 0.001f);
    }
}
