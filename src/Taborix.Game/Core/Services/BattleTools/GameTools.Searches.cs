using Taborix.Engine.Graphics;

namespace Taborix.Game.Core.Services;

// "Flat" means on the ground plane: heights are ignored.
public static partial class GameTools
{
    /// <summary>The hash code that stands for no entity.</summary>
    public const int NoEntity = -1;

    /// <summary>The hash code of the nearest entity within range; of equally near ones, the group's last.</summary>
    public static int FindEnemy(Vector3 position, float range, EntityGroup<GameEntity> group) =>
        FindEnemyExceptCurrent(position, range, group, NoEntity);

    /// <inheritdoc cref="FindEnemy"/>
    public static int FindBoss(Vector3 position, float range, EntityGroup<GameEntity> group) =>
        FindEnemy(position, range, group);

    /// <inheritdoc cref="FindEnemy"/>
    public static int FindEnemyExceptCurrent(
        Vector3 position, float range, EntityGroup<GameEntity> group, int excludedHashCode)
    {
        var best = range;
        var nearest = NoEntity;
        foreach (var entity in group.Members)
        {
            var distance = GetFlatDistance(position, entity);
            if (distance <= best && entity.hashCode.value != excludedHashCode)
            {
                best = distance;
                nearest = entity.hashCode.value;
            }
        }

        return nearest;
    }

    /// <summary>The nearest entities within range, nearest first; a count below 1 still yields one.</summary>
    /// <remarks>A list handed in is refilled and returned in place of a new one.</remarks>
    public static List<GameEntity> FindEnemies(
        Vector3 position, float range, EntityGroup<GameEntity> group, int count, List<GameEntity>? found = null)
    {
        found ??= [];
        found.Clear();
        foreach (var entity in group.Members)
        {
            var distance = GetFlatDistance(position, entity);
            if (distance > range)
            {
                continue;
            }

            var rank = found.Count;
            while (rank > 0 && GetFlatDistance(position, found[rank - 1]) > distance)
            {
                rank--;
            }

            found.Insert(rank, entity);
            if (found.Count > Math.Max(count, 1))
            {
                found.RemoveAt(found.Count - 1);
            }
        }

        return found;
    }

    /// <summary>Every entity strictly inside the range, in group order.</summary>
    /// <inheritdoc cref="FindEnemies" path="/remarks"/>
    public static List<GameEntity> FindAllEntitiesInRange(
        Vector3 position, float range, EntityGroup<GameEntity> group, List<GameEntity>? found = null)
    {
        found ??= [];
        found.Clear();
        foreach (var entity in group.Members)
        {
            if (GetFlatDistance(position, entity) < range)
            {
                found.Add(entity);
            }
        }

        return found;
    }

    public static float GetFlatDistance(Vector3 from, Vector3 to) => MathF.Sqrt(FlatDistanceSquared(from, to));

    /// <summary>Whether the points are at most the range apart.</summary>
    public static bool IsInFlatRange(Vector3 from, Vector3 to, float range) =>
        FlatDistanceSquared(from, to) <= range * range;

    /// <summary>Whether the point lies in the box, each of whose edges is multiplied first.</summary>
    public static bool IsInFlatArea(Vector3 point, Bounds box, float multiplier = 1f)
    {
        var min = box.Min * multiplier;
        var max = box.Max * multiplier;
        return point.X >= min.X && point.X <= max.X && point.Z >= min.Z && point.Z <= max.Z;
    }

    /// <summary>Whether the boxes overlap or touch.</summary>
    public static bool AreFlatBoundsIntersecting(Bounds first, Bounds second) =>
        first.Min.X <= second.Max.X && first.Max.X >= second.Min.X
        && first.Min.Z <= second.Max.Z && first.Max.Z >= second.Min.Z;

    public static Quaternion GetRotationToTarget(Vector3 from, Vector3 to) => Rotations.Facing(to - from);

    private static float GetFlatDistance(Vector3 position, GameEntity entity) =>
        GetFlatDistance(position, entity.transform.value.Position);

    private static float FlatDistanceSquared(Vector3 from, Vector3 to)
    {
        var offset = to - from;
        return offset.X * offset.X + offset.Z * offset.Z;
    }
}
