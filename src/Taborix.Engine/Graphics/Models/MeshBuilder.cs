using Taborix.Engine.Graphics.Shapes;

namespace Taborix.Engine.Graphics.Models;

/// <summary>Stitches the rings of a model's parts into one mesh.</summary>
internal sealed class MeshBuilder(Skeleton skeleton, float tolerance)
{
    // How far, in world units, a mesh may stray from the true surface.
    private const float BattleTolerance = 0.026f;
    private const float SmoothTolerance = 0.009f;
    private const float CloseUpTolerance = 0.003f;

    // A close-up mesh is large, and growing new lists for each would leave a trail of large arrays for the collector.
    [ThreadStatic]
    private static List<MeshVertex>? _sharedVertices;

    [ThreadStatic]
    private static List<int>? _sharedIndices;

    private readonly List<MeshVertex> _vertices = _sharedVertices ??= [];
    private readonly List<int> _indices = _sharedIndices ??= [];

    public static Mesh Build(IEnumerable<Part> parts, Skeleton skeleton, ModelDetail detail, float scale)
    {
        var tolerance = detail switch
        {
            ModelDetail.Battle => BattleTolerance,
            ModelDetail.Smooth => SmoothTolerance,
            _ => CloseUpTolerance,
        };
        var builder = new MeshBuilder(skeleton, tolerance / scale);
        builder._vertices.Clear();
        builder._indices.Clear();
        var shown = parts.Where(part => detail == ModelDetail.CloseUp || !part.IsCloseUpOnly).ToList();
        shown.FindAll(part => part.HasInk).ForEach(builder.Add);
        var (inkedVertices, inkedIndices) = (builder._vertices.Count, builder._indices.Count);
        shown.FindAll(part => !part.HasInk).ForEach(builder.Add);
        return new Mesh([.. builder._vertices], [.. builder._indices], inkedVertices, inkedIndices);
    }

    // Four corners a face; at a cap two of them are the same point.
    private static List<int[]> Stitch(List<Ring> rings)
    {
        var faces = new List<int[]>();
        var first = 0;
        for (var r = 0; r + 1 < rings.Count; r++)
        {
            var (below, above) = (rings[r].Points.Length, rings[r + 1].Points.Length);
            var next = first + below;
            for (var i = 0; i < Math.Max(below, above); i++)
            {
                faces.Add([first + i % below, next + i % above, next + (i + 1) % above, first + (i + 1) % below]);
            }

            first = next;
        }

        return faces;
    }

    private static Vector3 AreaOf(int[] face, Vector3[] points) =>
        Vector3.Cross(points[face[2]] - points[face[0]], points[face[3]] - points[face[1]]);

    private static Vector3 Unit(Vector3 vector) => vector == Vector3.Zero ? vector : Vector3.Normalize(vector);

    private void Add(Part part)
    {
        var rings = part.Shape.Cut(tolerance / MathF.Cbrt(MathF.Abs(part.Placement.GetDeterminant())));
        Vector3[] points = [.. rings.SelectMany(ring => ring.Points).Select(p => Vector3.Transform(p, part.Placement))];
        var faces = Stitch(rings);

        // Mirrored parts and outlines written the other way round come out with their faces turned inwards.
        if (faces.Sum(face => Vector3.Dot(AreaOf(face, points), points[face[0]] - part.Placement.Translation)) < 0f)
        {
            faces.ForEach(Array.Reverse);
        }

        // Weighing by area keeps the sides of a box flat in the light; the ink needs the even mean to be even.
        var normals = new Vector3[points.Length];
        var outwards = new Vector3[points.Length];
        foreach (var face in faces)
        {
            var area = AreaOf(face, points);
            for (var k = 0; k < face.Length; k++)
            {
                // At a cap a corner comes twice, and counts once.
                if (Array.IndexOf(face, face[k], 0, k) < 0)
                {
                    normals[face[k]] += area;
                    outwards[face[k]] += Unit(area);
                }
            }

            AddTriangle(face[0], face[1], face[2]);
            AddTriangle(face[0], face[2], face[3]);
        }

        var joints = Array.ConvertAll(part.Joints, skeleton.IndexOf);
        foreach (var (i, along) in rings.SelectMany(ring => ring.Points.Select(_ => ring.Along)).Index())
        {
            var (paint, nextPaint, paintShare) = Spread.At(part.Paints, along);
            var (joint, nextJoint, jointShare) = Spread.At(joints, along);
            _vertices.Add(new MeshVertex(
                points[i],
                part.Glows ? Vector3.Zero : Unit(normals[i]),
                Unit(outwards[i]),
                Color.Lerp(paint.Color, nextPaint.Color, paintShare).ToVector().AsVector3(),
                joint,
                nextJoint,
                joint == nextJoint ? 0f : jointShare));
        }
    }

    private void AddTriangle(int a, int b, int c)
    {
        if (a != b && b != c && a != c)
        {
            _indices.AddRange(_vertices.Count + a, _vertices.Count + b, _vertices.Count + c);
        }
    }
}
