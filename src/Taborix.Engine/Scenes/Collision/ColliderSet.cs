using Taborix.Engine.Graphics;

namespace Taborix.Engine.Scenes.Collision;

/// <summary>The enabled colliders of the stage's active objects.</summary>
public sealed class ColliderSet
{
    public const int AllLayers = ~0;

    private readonly List<BoxCollider> _colliders = [];

    /// <summary>The nearest hit among the colliders whose layer's bit is set in the mask.</summary>
    public RayHit? Cast(Ray ray, int layerMask = AllLayers)
    {
        RayHit? nearest = null;
        foreach (var collider in _colliders)
        {
            if ((layerMask & (1 << collider.Layer)) != 0
                && collider.DistanceAlong(ray) is { } distance
                && distance < (nearest?.Distance ?? float.PositiveInfinity))
            {
                nearest = new RayHit(collider, ray.PointAt(distance), distance);
            }
        }

        return nearest;
    }

    internal void Add(BoxCollider collider) => _colliders.Add(collider);

    internal void Remove(BoxCollider collider) => _colliders.Remove(collider);
}
