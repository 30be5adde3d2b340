namespace Taborix.Desktop.Interface;

/// <summary>The textures that sprites and letters share, so that a screen of both is one draw call.</summary>
internal sealed class AtlasPages : IDisposable
{
    private const int SmallestPageSide = 2048;
    private const int LargestPageSide = 4096;

    /// <summary>The side, in design pixels, of a page that a screen's pictures fit on.</summary>
    private const float DesignPageSide = 5120f;

    /// <summary>A picture that would take more than this share of a page gets a texture of its own.</summary>
    private const float LargestShare = 1f / 40;

    private const int PagesBeforeStartingOver = 4;

    /// <summary>After a battle, pictures that fill more than so many pages are let go.</summary>
    private const float PagesToKeep = 1.5f;

    private readonly List<AtlasPage> _pages = [];
    private AtlasPage? _open;
    private int _side = LargestPageSide;
    private long _pixels;

    public bool IsOverfull => _pixels > (long)PagesBeforeStartingOver * _side * _side;

    public bool IsCrowded => _pixels > PagesToKeep * _side * _side;

    public AtlasRegion Add(Raster raster)
    {
        var isLarge = Math.Max(raster.PaddedWidth, raster.PaddedHeight) > _side
            || raster.Width * raster.Height > _side * _side * LargestShare;
        if (isLarge)
        {
            return NewPage(raster.PaddedWidth, raster.PaddedHeight).TryAdd(raster)!.Value;
        }

        if (_open?.TryAdd(raster) is { } region)
        {
            return region;
        }

        _open = NewPage(_side, _side);
        return _open.TryAdd(raster)!.Value;
    }

    /// <summary>Drops every picture, and picks the page size for so many window pixels to a design pixel.</summary>
    public void StartOver(float density)
    {
        Dispose();
        _side = Math.Clamp((int)(DesignPageSide * density), SmallestPageSide, LargestPageSide);
    }

    public void Dispose()
    {
        _pages.ForEach(page => page.Dispose());
        _pages.Clear();
        _open = null;
        _pixels = 0;
    }

    private AtlasPage NewPage(int width, int height)
    {
        var page = new AtlasPage(width, height);
        _pages.Add(page);
        _pixels += page.Pixels;
        return page;
    }
}
