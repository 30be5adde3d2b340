using Taborix.Engine.Graphics;

namespace Taborix.Engine.Scenes.Collision;

/// <summary>A box that moves, turns and scales with its object, for area tests and for rays to hit.</summary>
public sealed class BoxCollider(Vector3 size, Vector3 center = default) : SceneBehaviour
{
    public Vector3 Size { get; set; } = size;

    public Vector3 Center { get; set; } = center;

    /// <summary>From 0 to 31: the bit of a ray's layer mask that lets it hit this box.</summary>
    public int Layer { get; init; }

    /// <summary>The world-aligned box round this one, whether or not the collider is enabled.</summary>
    public Bounds Bounds => new Bounds(Center, Size / 2).Transformed(Owner.WorldMatrix);

    /// <summary>How far along the ray the box begins: 0 from inside it, null for a miss.</summary>
    internal float? DistanceAlong(Ray ray)
    {
        var toLocal = Quaternion.Conjugate(Owner.Rotation);
        var origin = Vector3.Transform(ray.Origin - Owner.LocalToWorld(Center), toLocal);
        var direction = Vector3.Transform(ray.Direction, toLocal);
        var extents = Vector3.Abs(Size * Owner.Scale) / 2;
        var (entry, exit) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] != 0)
            {
                var low = (-extents[axis] - origin[axis]) / direction[axis];
                var high = (extents[axis] - origin[axis]) / direction[axis];
                entry = MathF.Max(entry, MathF.Min(low, high));
                exit = MathF.Min(exit, MathF.Max(low, high));
            }
            else if (MathF.Abs(origin[axis]) > extents[axis])
            {
                return null;
            }
        }

        return entry <= exit ? entry : null;
    }

    protected override void OnEnabled() => Stage.Current.Colliders.Add(this);

    protected override void OnDisabled() => Stage.Current.Colliders.Remove(this);
}
