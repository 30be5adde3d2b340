using Raylib_cs;
using Taborix.Desktop.Interface;

namespace Taborix.Desktop.World;

/// <summary>A picture off the screen that can be drawn into, with a depth picture beside it.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    /// <summary>Models are drawn this many times too large, and get smooth edges when they are shown.</summary>
    public const int Supersampling = 2;

    public const int LongestSidePixels = 4096;

    private RenderTexture2D _target;

    public int Width => _target.Texture.Width;

    public int Height => _target.Texture.Height;

    public uint DepthTexture => _target.Depth.Id;

    public AtlasRegion Region => new(_target.Texture.Id, Vector2.Zero, Vector2.One);

    /// <summary>Clears the picture, at a new size if need be, and sends all drawing to it until it is closed.</summary>
    public void Open(Vector2 pixels)
    {
        Reserve(pixels);
        Raylib.BeginTextureMode(_target);
        Raylib.ClearBackground(Color.Blank);
    }

    public void Close() => Raylib.EndTextureMode();

    /// <summary>Makes the picture this size, if it is not yet.</summary>
    /// <returns>Whether it had to be made anew.</returns>
    public bool Reserve(Vector2 pixels)
    {
        var size = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(LongestSidePixels));
        if (size == new Vector2(Width, Height))
        {
            return false;
        }

        Dispose();
        Allocate((int)size.X, (int)size.Y);
        return true;
    }

    /// <summary>Reads the picture back, bottom row first; the caller unloads it.</summary>
    public Image ReadBack() => Raylib.LoadImageFromTexture(_target.Texture);

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(_target);
        _target = default;
    }

    // The library's own targets keep their depth where no shader can read it.
    private void Allocate(int width, int height)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        _target.Id = Rlgl.LoadFramebuffer();
        _target.Texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, Format, 1),
            Width = width,
            Height = height,
            Format = Format,
            Mipmaps = 1,
        };
        _target.Depth.Id = Rlgl.LoadTextureDepth(width, height, false);
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_target.Texture, TextureWrap.Clamp);
        Attach(_target.Texture.Id, FramebufferAttachType.ColorChannel0);
        Attach(_target.Depth.Id, FramebufferAttachType.Depth);
    }

    private void Attach(uint texture, FramebufferAttachType role) =>
        Rlgl.FramebufferAttach(_target.Id, texture, role, FramebufferAttachTextureType.Texture2D, 0);
}
