using System.Runtime.InteropServices;
using Taborix.Engine.Graphics;
using Taborix.Engine.Graphics.Models;
using Taborix.Engine.UI;

namespace Taborix.Desktop.World;

/// <summary>
/// Any number of models, posed, lit, outlined and rid of their hidden faces. Doing that here and not in a shader makes
/// a whole battle a handful of draw calls, and halves the triangles that a software renderer has to look at.
/// </summary>
public sealed class ToonGeometry
{
    /// <summary>Indices have 16 bits, so the geometry is kept in chunks of at most so many vertices.</summary>
    public const int ChunkVertices = ushort.MaxValue + 1;

    private const float BattleInkUnits = 0.065f;
    private const float CloseUpInkUnits = 0.042f;
    private const int BlobCorners = 10;
    private const float BlobCoreShare = 0.68f;

    /// <summary>In the axes of the view, so that a model is lit alike in battle and in a portrait.</summary>
    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.4f, 0.56f, -0.73f));

    private readonly List<ToonVertex> _vertices = [];
    private readonly List<ushort> _indices = [];
    private readonly List<(int Vertex, int Index)> _chunkStarts = [];
    private Vector2 _min = Vector2.PositiveInfinity;
    private Vector2 _max = Vector2.NegativeInfinity;

    /// <summary>The colour of the light on the models that are added from now on.</summary>
    public Color Light { get; set; } = Color.White;

    public int ChunkCount => _chunkStarts.Count;

    /// <summary>The rectangle of the view that the models cover.</summary>
    public Rect Extent => new(_min, _max);

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _chunkStarts.Clear();
        (_min, _max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
    }

    public void GetChunk(int chunk, out ReadOnlySpan<ToonVertex> vertices, out ReadOnlySpan<ushort> indices)
    {
        var start = _chunkStarts[chunk];
        var end = chunk + 1 < ChunkCount ? _chunkStarts[chunk + 1] : (Vertex: _vertices.Count, Index: _indices.Count);
        vertices = CollectionsMarshal.AsSpan(_vertices)[start.Vertex..end.Vertex];
        indices = CollectionsMarshal.AsSpan(_indices)[start.Index..end.Index];
    }

    /// <summary>Adds a model in its present pose; the matrix takes it from its object's space to the view.</summary>
    public void Add(ModelRenderer renderer, in Matrix4x4 toView, ModelDetail detail)
    {
        Span<Matrix4x4> joints = stackalloc Matrix4x4[renderer.Model.Skeleton.Count];
        renderer.SolvePose(toView, joints);
        Add(renderer.MeshAt(detail), joints, Colouring.Of(renderer), detail);
    }

    /// <summary>Adds a model at rest.</summary>
    public void Add(Model model, in Matrix4x4 toView, ModelDetail detail)
    {
        Span<Matrix4x4> joints = stackalloc Matrix4x4[model.Skeleton.Count];
        joints.Fill(Matrix4x4.CreateScale(model.Scale) * toView);
        Add(model.MeshAt(detail), joints, Colouring.Of(model), detail);
    }

    /// <summary>Adds a soft disc; the matrix takes the unit circle in the xz plane to the view.</summary>
    public void AddBlob(in Matrix4x4 toView, Color color)
    {
        var vertices = Reserve(2 * BlobCorners, out var first);
        var core = ToonVertex.Pack(color.ToVector().AsVector3(), color.A);
        for (var i = 0; i < BlobCorners; i++)
        {
            var (z, x) = MathF.SinCos(i * MathF.Tau / BlobCorners);
            var rim = Vector3.Transform(new Vector3(x, 0f, z), toView);
            var coreRim = Vector3.Lerp(toView.Translation, rim, BlobCoreShare);
            vertices[2 * i] = new ToonVertex(coreRim, ToonVertex.PlainLight, core);
            vertices[2 * i + 1] = new ToonVertex(rim, ToonVertex.PlainLight, 0);

            var (inner, next) = (first + 2 * i, first + 2 * ((i + 1) % BlobCorners));
            AddTriangle(inner, inner + 1, next + 1);
            AddTriangle(inner, next + 1, next);
            if (inner != first && next != first)
            {
                AddTriangle(first, inner, next);
            }
        }
    }

    private static Matrix4x4 MatrixOf(in MeshVertex vertex, ReadOnlySpan<Matrix4x4> joints) => vertex.NextShare == 0f
        ? joints[vertex.Joint]
        : Matrix4x4.Lerp(joints[vertex.Joint], joints[vertex.NextJoint], vertex.NextShare);

    private void Add(Mesh mesh, ReadOnlySpan<Matrix4x4> joints, in Colouring colouring, ModelDetail detail)
    {
        var vertices = Reserve(mesh.Vertices.Length + mesh.InkedVertices, out var first);
        var body = vertices[..mesh.Vertices.Length];
        var hull = vertices[mesh.Vertices.Length..];
        var tint = (colouring.Tint.ToVector() * Light.ToVector()).AsVector3();
        var emission = colouring.Emission.ToVector().AsVector3();
        var ink = ToonVertex.Pack(colouring.OutlineColor.ToVector().AsVector3(), colouring.Tint.A);
        var inkUnits = colouring.OutlineWidth * (detail == ModelDetail.CloseUp ? CloseUpInkUnits : BattleInkUnits);
        var (min, max) = (_min, _max);
        for (var i = 0; i < body.Length; i++)
        {
            ref readonly var vertex = ref mesh.Vertices[i];
            var matrix = MatrixOf(vertex, joints);
            var position = Vector3.Transform(vertex.Position, matrix);
            var normal = Vector3.TransformNormal(vertex.Normal, matrix);
            var light = normal == Vector3.Zero ? ToonVertex.PlainLight : Vector3.Dot(normal, ToLight) / normal.Length();
            var color = ToonVertex.Pack(vertex.Color * tint + emission, colouring.Tint.A);
            body[i] = new ToonVertex(position, light, color);
            if (i < hull.Length)
            {
                // The line shrinks away with a model that does, but does not grow with it.
                var outward = Vector3.TransformNormal(vertex.Outward, matrix);
                position += outward * (inkUnits / MathF.Max(1f, outward.Length()));
                hull[i] = new ToonVertex(position, ToonVertex.PlainLight, ink);
            }

            min = Vector2.MinNative(min, position.AsVector2());
            max = Vector2.MaxNative(max, position.AsVector2());
        }

        (_min, _max) = (min, max);
        var front = joints[0].GetDeterminant() < 0f ? 1f : -1f;
        AddFaces(mesh.Indices, body, first, front);
        AddFaces(mesh.Indices.AsSpan(0, mesh.InkedIndices), hull, first + body.Length, -front);
    }

    // Keeps the triangles whose outward side points along z with the given sign.
    private void AddFaces(ReadOnlySpan<int> indices, ReadOnlySpan<ToonVertex> vertices, int first, float sign)
    {
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var side = vertices[b].Position - vertices[a].Position;
            var other = vertices[c].Position - vertices[a].Position;
            if ((side.X * other.Y - side.Y * other.X) * sign > 0f)
            {
                AddTriangle(first + a, first + b, first + c);
            }
        }
    }

    private void AddTriangle(int a, int b, int c)
    {
        _indices.Add((ushort)a);
        _indices.Add((ushort)b);
        _indices.Add((ushort)c);
    }

    private Span<ToonVertex> Reserve(int count, out int firstInChunk)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, ChunkVertices);
        var start = _vertices.Count;
        if (ChunkCount == 0 || start + count - _chunkStarts[^1].Vertex > ChunkVertices)
        {
            _chunkStarts.Add((start, _indices.Count));
        }

        firstInChunk = start - _chunkStarts[^1].Vertex;
        CollectionsMarshal.SetCount(_vertices, start + count);
        return CollectionsMarshal.AsSpan(_vertices)[start..];
    }
}
