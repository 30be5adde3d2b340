/*
 * Packs rasters into one texture, in shelves stacked from the top down and each filled from left
 * to right. TryAdd has TryReserve find room, then uploads the pixels and returns their texture
 * coordinates. Room is only ever handed out, so a page is emptied by disposing of it. A null
 * result means that the picture does not fit here, and the caller must use another page.
 */
using Raylib_cs;

namespace Taborix.Desktop.Interface;

/// <summary>One texture, filled with pictures shelf by shelf.</summary>
internal sealed unsafe class AtlasPage : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    /// <summary>A picture goes on a shelf only if it fills this share of its height.</summary>
    private const float LeastShelfUse = 0.7f;

    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private readonly uint _texture;
    private readonly int _width;
    private readonly int _height;
    private int _usedHeight;

    public AtlasPage(int width, int height)
    {
        _width = width;
        _height = height;
        _texture = Rlgl.LoadTexture(null, width, height, Format, 1);
        Raylib.SetTextureFilter(new Texture2D { Id = _texture, Mipmaps = 1 }, TextureFilter.Bilinear);
    }

    public long Pixels => (long)_width * _height;

    /// <summary>Copies a raster in, if there is room for it.</summary>
    public AtlasRegion? TryAdd(Raster raster)
    {
        if (TryReserve(raster.PaddedWidth, raster.PaddedHeight) is not var (left, top))
        {
            return null;
        }

        // Seal fills the rim before the upload, and the whole padded raster is copied so that the
        // rim reaches the texture too.
        Rlgl.UpdateTexture(_texture, left, top, raster.PaddedWidth, raster.PaddedHeight, Format, (void*)raster.Seal());
        var size = new Vector2(_width, _height);
        var topLeft = new Vector2(left + Raster.Padding, top + Raster.Padding);
        // Rows count downwards from the picture's top, so the bottom left corner has the larger Y.
        // A 100 by 50 picture reserved at (0, 0) runs from (1, 51) to (101, 1), before the
        // division by the page's size.
        return new AtlasRegion(
            _texture,
            (topLeft + new Vector2(0, raster.Height)) / size,
            (topLeft + new Vector2(raster.Width, 0)) / size);
    }

    public void Dispose() => Rlgl.UnloadTexture(_texture);

    private (int Left, int Top)? TryReserve(int width, int height)
    {
        for (var index = 0; index < _shelves.Count; index++)
        {
            var shelf = _shelves[index];
            // A shelf 100 high takes a picture 80 high but not one 60 high, which would leave too
            // much of it empty.
            if (height <= shelf.Height && height >= shelf.Height * LeastShelfUse && shelf.Used + width <= _width)
            {
                _shelves[index] = shelf with { Used = shelf.Used + width };
                return (shelf.Used, shelf.Top);
            }
        }

        if (width > _width || _usedHeight + height > _height)
        {
            return null;
        }

        // The first picture sets the shelf's height for good.
        _shelves.Add((_usedHeight, height, width));
        _usedHeight += height;
        return (0, _usedHeight - height);
    }
}
