/*
 * Draws toon geometry that is already posed, lit and rid of its hidden faces, so the graphics card
 * only places it, tones it and cuts away what the ground or the scenery hides. DrawSolid and
 * DrawBlended set the depth and blend state, then share Draw, which sends the chunks one after
 * another through a single vertex buffer and a single index buffer. The constructor makes these
 * buffers on the graphics card, so a window must be open before it runs and until Dispose.
 */
using Raylib_cs;
using Taborix.Engine.UI;

namespace Taborix.Desktop.World;

/// <summary>Draws toon geometry: a lit tone with a faint sheen, and a violet shade.</summary>
public sealed unsafe class ToonPainter : IDisposable
{
    /// <summary>A closed mesh has two triangles a vertex, of three indices each.</summary>
    private const int ChunkIndices = ToonGeometry.ChunkVertices * 6;

    /// <summary>
    /// Maps the frame to clip space: in a frame from 10 to 30, x = 25 becomes 15 / 20 * 2 - 1 =
    /// 0.5. Depth keeps z between -150 and 150, smaller being nearer; what lies outside is clipped.
    /// Depth pictures compare correctly only if they were drawn with the same DepthUnits.
    /// </summary>
    private const string VertexShader = """
        #version 330
        layout(location = 0) in vec4 positionAndLight;
        layout(location = 1) in vec4 vertexColor;
        uniform vec4 frame;
        uniform vec4 sceneryFrame;
        uniform vec4 ground;
        out vec4 color;
        out vec4 facts;
        const float DepthUnits = 150.0;
        void main()
        {
            vec3 position = positionAndLight.xyz;
            color = vertexColor;
            facts.xy = (position.xy - sceneryFrame.xy) / sceneryFrame.zw;
            facts.z = dot(vec4(position, 1.0), ground);
            facts.w = positionAndLight.w;
            gl_Position = vec4((position.xy - frame.xy) / frame.zw * 2.0 - 1.0, position.z / DepthUnits, 1.0);
        }
        """;

    // The facts are the place in the scenery's depth picture, the height above the ground, and the light.
    private const string FragmentShader = """
        #version 330
        in vec4 color;
        in vec4 facts;
        uniform sampler2D sceneryDepth;
        out vec4 result;
        const vec3 Shade = vec3(0.72, 0.66, 0.82);
        const float Sheen = 0.16;
        void main()
        {
            if (facts.z < 0.0 || gl_FragCoord.z > textureLod(sceneryDepth, facts.xy, 0.0).r)
            {
                discard;
            }

            vec3 toned = color.rgb * mix(Shade, vec3(1.0), smoothstep(0.12, 0.24, facts.w));
            result = vec4(mix(toned, vec3(color.a), Sheen * smoothstep(0.86, 0.97, facts.w)), color.a);
        }
        """;

    private readonly Shader _shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;
    private readonly int _frameLocation;
    private readonly int _sceneryFrameLocation;
    private readonly int _groundLocation;

    public ToonPainter()
    {
        _frameLocation = Raylib.GetShaderLocation(_shader, "frame");
        _sceneryFrameLocation = Raylib.GetShaderLocation(_shader, "sceneryFrame");
        _groundLocation = Raylib.GetShaderLocation(_shader, "ground");
        Rlgl.EnableVertexArray(_array);
        // Room for the largest chunk is reserved once, and Draw only overwrites it. The attributes
        // set next refer to this buffer because loading it leaves it bound.
        _vertexBuffer = Rlgl.LoadVertexBuffer(null, ToonGeometry.ChunkVertices * sizeof(ToonVertex), true);
        Rlgl.SetVertexAttribute(0, 4, Rlgl.FLOAT, false, sizeof(ToonVertex), 0);
        // The four colour bytes follow the position and light, and reach the shader scaled from
        // 0..255 to 0..1.
        Rlgl.SetVertexAttribute(1, 4, Rlgl.UNSIGNED_BYTE, true, sizeof(ToonVertex), sizeof(Vector4));
        Rlgl.EnableVertexAttribute(0);
        Rlgl.EnableVertexAttribute(1);
        // Loaded while the vertex array is bound, which therefore remembers it; Draw then needs to
        // enable only the array.
        _indexBuffer = Rlgl.LoadVertexBufferElement(null, ChunkIndices * sizeof(ushort), true);
        Rlgl.DisableVertexArray();
    }

    /// <summary>The draw calls since the counts were last reset.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>The triangles since the counts were last reset.</summary>
    public int Triangles { get; private set; }

    public void ResetCounts() => (DrawCalls, Triangles) = (0, 0);

    /// <summary>Draws models that hide one another. A translucent one replaces what lies behind it.</summary>
    public void DrawSolid(ToonGeometry geometry, Rect frame, in Cover cover)
    {
        // Flushes the quads that raylib has batched, so that they land beneath the models and are
        // not drawn with the state set below.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        Draw(geometry, frame, cover);
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthTest();
    }

    /// <summary>Blends the geometry over the picture.</summary>
    public void DrawBlended(ToonGeometry geometry, Rect frame, in Cover cover)
    {
        // Depth testing is not turned on here, so triangles cover one another in the order in
        // which they were added.
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Draw(geometry, frame, cover);
        Raylib.EndBlendMode();
    }

    /// <summary>
    /// ModelStudio and SceneryCache borrow the painter without disposing of it, so its owner calls
    /// this after their last drawing.
    /// </summary>
    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(_vertexBuffer);
        Rlgl.UnloadVertexBuffer(_indexBuffer);
        Rlgl.UnloadVertexArray(_array);
        Raylib.UnloadShader(_shader);
    }

    private static void SetUniform(int location, Vector4 value) =>
        Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec4, 1);

    /// <summary>
    /// The shader divides by the last two numbers, so they hold the size and not the far corner.
    /// </summary>
    private static void SetUniform(int location, Rect rect) =>
        SetUniform(location, new Vector4(rect.Min, rect.Size.X, rect.Size.Y));

    private void Draw(ToonGeometry geometry, Rect frame, in Cover cover)
    {
        // ToonGeometry has already dropped the hidden faces, and a mirrored model or an
        // upside-down frame turns the winding round, so culling here could remove visible ones.
        Rlgl.DisableBackfaceCulling();
        // Uniforms go to the shader in use, so this precedes them.
        Rlgl.EnableShader(_shader.Id);
        SetUniform(_frameLocation, frame);
        SetUniform(_sceneryFrameLocation, cover.DepthFrame);
        // Cover.None gives (0, 0, 0, 1), a height of 1 everywhere, so nothing is cut off.
        SetUniform(_groundLocation, cover.Ground);
        // The sampler is never assigned a slot and so reads slot 0, its default.
        Rlgl.ActiveTextureSlot(0);

        // The default texture is white, which as a depth lies behind everything.
        Rlgl.EnableTexture(cover.DepthTexture == 0 ? Rlgl.GetTextureIdDefault() : cover.DepthTexture);
        Rlgl.EnableVertexArray(_array);
        for (var chunk = 0; chunk < geometry.ChunkCount; chunk++)
        {
            geometry.GetChunk(chunk, out var vertices, out var indices);
            fixed (void* vertexData = vertices, indexData = indices)
            {
                // Each chunk overwrites the one before, so it must be drawn before the next is
                // uploaded. Its indices count from its own first vertex, which matches the offset
                // of 0.
                Rlgl.UpdateVertexBuffer(_vertexBuffer, vertexData, vertices.Length * sizeof(ToonVertex), 0);
                Rlgl.UpdateVertexBufferElements(_indexBuffer, indexData, indices.Length * sizeof(ushort), 0);
            }

            Rlgl.DrawVertexArrayElements(0, indices.Length, null);
            DrawCalls++;
            Triangles += indices.Length / 3;
        }

        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        Rlgl.EnableBackfaceCulling();
    }
}
