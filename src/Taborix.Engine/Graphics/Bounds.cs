namespace Taborix.Engine.Graphics;

/// <summary>A box aligned with the axes, given by its centre and its half-size.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public Vector3 Size => Extents * 2f;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2f, (max - min) / 2f);

    /// <summary>The smallest aligned box that holds this one after the transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Center, matrix),
        Vector3.Abs(matrix.X.AsVector3()) * Extents.X
        + Vector3.Abs(matrix.Y.AsVector3()) * Extents.Y
        + Vector3.Abs(matrix.Z.AsVector3()) * Extents.Z);
}
