/*
 * Gathers quads and polygons as triangles in one vertex list, and draws them in the order in which
 * they were added. Each Add clips its quad if needed, splits it into triangles and opens a new run
 * when the texture changes. Draw then uploads the whole list, issues one call per run and empties
 * the batch, so a frame is a series of Adds followed by one Draw. The constructor and Draw both
 * use the graphics library, so the window's context must exist first.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Taborix.Engine.UI;
using Color = Taborix.Engine.Graphics.Color;

namespace Taborix.Desktop.Interface;

/// <summary>
/// Collects flat pictures in design pixels and draws them in order, with one call for each run that shares a texture.
/// </summary>
public sealed unsafe class QuadBatch : IDisposable
{
    private const int FirstCapacity = 16384;

    private const string VertexShader = """
        #version 330
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 texturePoint;
        layout(location = 2) in vec4 vertexTint;
        layout(location = 3) in vec4 vertexTreatment;
        uniform mat4 toClip;
        out vec2 point;
        out vec4 tint;
        flat out vec3 treatment;
        void main()
        {
            point = texturePoint;
            tint = vertexTint;
            treatment = vertexTreatment.xyz;
            gl_Position = toClip * vec4(position, 0.0, 1.0);
        }
        """;

    // The treatment says how much to grey, whether to use the picture's shape alone, and whether to invert that shape.
    private const string FragmentShader = """
        #version 330
        in vec2 point;
        in vec4 tint;
        flat in vec3 treatment;
        uniform sampler2D texture0;
        out vec4 result;
        void main()
        {
            vec4 picture = point.x < -0.5 ? vec4(1.0) : textureLod(texture0, point, 0.0);
            vec4 color = mix(picture, vec4(abs(treatment.z - picture.a)), treatment.y) * tint;
            vec3 grey = dot(color.rgb, vec3(0.3, 0.55, 0.15)) * vec3(0.9, 0.87, 0.97);
            result = vec4(mix(color.rgb, grey, treatment.x), color.a);
        }
        """;

    private readonly List<QuadVertex> _vertices = new(FirstCapacity);
    /// <summary>
    /// Start is the index of a run's first vertex; the run ends where the next one starts, or at
    /// the end of the list.
    /// </summary>
    private readonly List<(uint Texture, int Start)> _runs = [];
    private readonly Shader _shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly int _toClipLocation;
    private uint _buffer;
    /// <summary>
    /// Counted in vertices, not bytes; 0 until the first upload makes a buffer.
    /// </summary>
    private int _bufferCapacity;

    public QuadBatch()
    {
        _toClipLocation = Raylib.GetShaderLocation(_shader, "toClip");
    }

    /// <summary>The draw calls of the last <see cref="Draw"/>.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>The triangles of the last <see cref="Draw"/>.</summary>
    public int Triangles { get; private set; }

    /// <summary>Adds a whole picture.</summary>
    public void Add(in AtlasRegion region, in Quad place, Color color, Finish finish = Finish.Normal) =>
        Add(region, place, new Quad(Rect.Unit), new Paint(color, finish, place.Bounds, 1));

    /// <summary>Adds a part of a picture, given in shares of it, cut to the paint's clip.</summary>
    public void Add(in AtlasRegion region, in Quad place, in Quad part, in Paint paint)
    {
        // The clipper works in place and may turn four corners into eight, so the span has room
        // for them from the start.
        Span<QuadVertex> corners = stackalloc QuadVertex[QuadClipper.MostCorners];
        // The tint and treatment are packed once and shared by all four corners, which the clipper
        // relies on when it makes new corners between them.
        var first = new QuadVertex(place.BottomLeft, region.At(part.BottomLeft), paint.Color, paint.Finish);
        corners[0] = first;
        corners[1] = first with { Position = place.BottomRight, TexturePoint = region.At(part.BottomRight) };
        corners[2] = first with { Position = place.TopRight, TexturePoint = region.At(part.TopRight) };
        corners[3] = first with { Position = place.TopLeft, TexturePoint = region.At(part.TopLeft) };
        // A quad wholly inside its clip skips the clipper. One wholly outside comes back with too
        // few corners to make a triangle.
        var count = paint.Clip.Contains(place.Bounds) ? 4 : QuadClipper.Clip(corners, 4, paint.Clip);
        Add(region.Texture, corners[..count]);
    }

    /// <summary>Adds a convex polygon whose corners may each have their own colour.</summary>
    public void Add(uint texture, ReadOnlySpan<QuadVertex> corners)
    {
        // Texture 0 is plain colour, which the shader never samples, so it joins whatever run is
        // open. Adding textures 0, 5, 0, 5, 7 gives three runs: 0, 5 and 7.
        if (_runs.Count == 0 || (texture != 0 && texture != _runs[^1].Texture))
        {
            _runs.Add((texture, _vertices.Count));
        }

        // Fans out from the first corner, which covers the shape exactly only if it is convex.
        // Five corners give three triangles, or nine vertices; fewer than three give none.
        for (var index = 2; index < corners.Length; index++)
        {
            _vertices.Add(corners[0]);
            _vertices.Add(corners[index - 1]);
            _vertices.Add(corners[index]);
        }
    }

    /// <summary>Draws what was added and empties the batch.</summary>
    /// <param name="toTarget">Takes design pixels to the coordinates that are being drawn in.</param>
    public void Draw(Matrix3x2 toTarget)
    {
        // Both counts are taken before the lists are cleared, and an empty batch sets them to
        // zero.
        DrawCalls = _runs.Count;
        Triangles = _vertices.Count / 3;
        if (_vertices.Count > 0)
        {
            // Flushes what the library has queued, so that it lands beneath this batch and is not
            // drawn with the state set below.
            Rlgl.DrawRenderBatchActive();
            Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
            // A quad or the transform may be mirrored, which turns its triangles round; culling
            // would drop them.
            Rlgl.DisableBackfaceCulling();
            Rlgl.EnableShader(_shader.Id);

            // The library keeps its matrices transposed.
            var toClip = Rlgl.GetMatrixProjection() * Rlgl.GetMatrixModelview() * Matrix4x4.Transpose(new(toTarget));
            // A uniform goes to the shader in use, so this must follow EnableShader.
            Rlgl.SetUniformMatrix(_toClipLocation, toClip);
            Rlgl.EnableVertexArray(_array);
            // The vertex array must be bound by now, because Upload may record the vertex layout
            // in it.
            Upload();
            DrawRuns();
            Rlgl.DisableVertexArray();
            Rlgl.DisableShader();
            Rlgl.EnableBackfaceCulling();
            Raylib.EndBlendMode();
        }

        _vertices.Clear();
        _runs.Clear();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(_buffer);
        Rlgl.UnloadVertexArray(_array);
        Raylib.UnloadShader(_shader);
    }

    private static void Describe(uint location, int components, int type, int offset)
    {
        // Byte attributes are normalised, so 255 reaches the shader as 1.0; floats pass unchanged.
        Rlgl.SetVertexAttribute(location, components, type, type == Rlgl.UNSIGNED_BYTE, sizeof(QuadVertex), offset);
        Rlgl.EnableVertexAttribute(location);
    }

    private void Upload()
    {
        if (_bufferCapacity < _vertices.Count)
        {
            Rlgl.UnloadVertexBuffer(_buffer);
            // Takes the list's capacity, not its count, so the buffer is replaced only when the
            // list itself has grown. With 20000 vertices the list has doubled from 16384 to 32768,
            // and the buffer then lasts until that is passed.
            _bufferCapacity = _vertices.Capacity;
            _buffer = Rlgl.LoadVertexBuffer(null, _bufferCapacity * sizeof(QuadVertex), true);
            // Attributes point into the buffer that was bound when they were described, so a new
            // buffer needs all four again. The offsets 0, 8, 16 and 20 must match the field order
            // of QuadVertex, and the locations those in the vertex shader.
            Describe(0, 2, Rlgl.FLOAT, 0);
            Describe(1, 2, Rlgl.FLOAT, sizeof(Vector2));
            Describe(2, 4, Rlgl.UNSIGNED_BYTE, 2 * sizeof(Vector2));
            Describe(3, 4, Rlgl.UNSIGNED_BYTE, 2 * sizeof(Vector2) + sizeof(uint));
        }

        fixed (QuadVertex* vertices = CollectionsMarshal.AsSpan(_vertices))
        {
            Rlgl.UpdateVertexBuffer(_buffer, vertices, _vertices.Count * sizeof(QuadVertex), 0);
        }
    }

    private void DrawRuns()
    {
        Rlgl.ActiveTextureSlot(0);
        for (var index = 0; index < _runs.Count; index++)
        {
            var (texture, start) = _runs[index];
            // Runs that start at 0, 6 and 30 in a list of 36 vertices draw 6, 24 and 6 of them.
            var end = index + 1 < _runs.Count ? _runs[index + 1].Start : _vertices.Count;
            // Only a run of nothing but plain colour still has texture 0; the library's default
            // texture is bound for it.
            Rlgl.EnableTexture(texture == 0 ? Rlgl.GetTextureIdDefault() : texture);
            Rlgl.DrawVertexArray(start, end - start);
        }

        Rlgl.DisableTexture();
    }
}
