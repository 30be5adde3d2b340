namespace Taborix.Engine.Graphics.Models;

/// <summary>The triangles of a model; those of the parts that have an ink line come first.</summary>
/// <param name="Vertices">The corners.</param>
/// <param name="Indices">Three a triangle, ordered so that (b - a) × (c - a) points outwards.</param>
/// <param name="InkedVertices">How many of the vertices belong to inked parts.</param>
/// <param name="InkedIndices">How many of the indices belong to inked parts.</param>
public sealed record Mesh(MeshVertex[] Vertices, int[] Indices, int InkedVertices, int InkedIndices)
{
    public int TriangleCount => Indices.Length / 3;

    internal Bounds Measure() => Vertices.Length == 0
        ? default
        : Bounds.Between(
            Vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Min),
            Vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Max));
}
