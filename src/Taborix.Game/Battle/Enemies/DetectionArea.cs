namespace Enemies;

/// <summary>Marks a box of the level, of the given size, round its object.</summary>
public sealed class DetectionArea(Vector3 size) : SceneBehaviour
{
    public Vector3 Center => Owner.Position;

    public Vector3 Size => size;

    public Bounds Bounds => new(Center, size / 2f);
}
