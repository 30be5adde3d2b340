using System.Diagnostics;
using SkiaSharp;
using Taborix.Desktop.World;
using Taborix.Engine.Graphics;
using Taborix.Engine.UI;

namespace Taborix.Desktop.Interface;

/// <summary>Keeps sprites and letters rasterised at about the size that they have in the window.</summary>
public sealed class SpriteAtlas(string artFolder, ModelStudio studio) : IDisposable
{
    /// <summary>
    /// Sizes are rounded up to so many steps per doubling, so that a growing picture needs few rasters.
    /// </summary>
    private const int StepsPerDoubling = 4;

    private const float LongestSidePixels = 4000;
    private const int SmallestStep = -5 * StepsPerDoubling;

    /// <summary>A zoom this little above a step is not worth the next one: buttons bounce by about as much.</summary>
    private const float ZoomSlackSteps = 0.45f;

    private const float SmallestZoom = 0.5f;
    private const float LargestZoom = 8;

    /// <summary>
    /// Once a frame has spent this on rasters, sprites make do with a size that is already there, and new stills wait.
    /// </summary>
    private static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(6);

    private static readonly TimeSpan ResizeSettleTime = TimeSpan.FromSeconds(0.25);

    private readonly Dictionary<(Sprite Sprite, int StepX, int StepY), AtlasRegion> _sprites = [];
    private readonly Dictionary<Sprite, AtlasRegion> _latest = [];
    private readonly Dictionary<(LetterShape Shape, int PixelsPerEm), (AtlasRegion, Rect)> _letters = [];
    private readonly AtlasPages _pages = new();
    private readonly SvgRasteriser _svgs = new(artFolder);
    private readonly LetterRasteriser _letterRasteriser = new();
    private readonly Stopwatch _spent = new();
    private readonly Stopwatch _sinceResize = new();
    private float _windowDensity;
    private float _density;
    private bool _isShedding;

    /// <summary>Whether this frame made do with a size that was there, or left out a still, for want of time.</summary>
    public bool IsMakingDo { get; private set; }

    /// <summary>
    /// Starts a frame, before anything is looked up. Regions of earlier frames may be void after this.
    /// </summary>
    /// <param name="density">Window pixels to a design pixel.</param>
    public void BeginFrame(float density)
    {
        _spent.Reset();
        IsMakingDo = false;
        if (density != _windowDensity)
        {
            _windowDensity = density;
            _sinceResize.Restart();
        }

        // While the window's edge is being dragged the old rasters are stretched.
        var isResized = density != _density && (_density == 0 || _sinceResize.Elapsed > ResizeSettleTime);
        if (isResized || _pages.IsOverfull || _isShedding)
        {
            _isShedding = false;
            _density = density;
            _pages.StartOver(density);
            _sprites.Clear();
            _latest.Clear();
            _letters.Clear();
        }
    }

    /// <summary>
    /// The sprite, fit to be shown at a size in design pixels and enlarged by a passing zoom. Once a frame has spent
    /// its budget it makes do with a size that is there, and a still that it has never taken is left out until a
    /// later frame: each is a picture of a model, and a page of them would hold up its first frame.
    /// </summary>
    public AtlasRegion? Find(Sprite sprite, Vector2 size, float zoom = 1)
    {
        var scale = size / sprite.Size * StepOfZoom(zoom);
        var key = (Sprite: sprite, StepX: StepOf(scale.X), StepY: StepOf(scale.Y));
        if (_sprites.TryGetValue(key, out var region))
        {
            return region;
        }

        if (_spent.Elapsed > FrameBudget && (_latest.ContainsKey(sprite) || sprite.Still is not null))
        {
            IsMakingDo = true;
            return _latest.TryGetValue(sprite, out region) ? region : null;
        }

        _spent.Start();
        using var raster = new Raster(PixelsOf(sprite.Size.X, key.StepX), PixelsOf(sprite.Size.Y, key.StepY));
        Paint(sprite, raster.Canvas, new Vector2(raster.Width, raster.Height));
        region = _pages.Add(raster);
        _spent.Stop();
        return _latest[sprite] = _sprites[key] = region;
    }

    /// <summary>
    /// After a battle: once the pictures of earlier screens fill more than a page and a half, lets them all go at
    /// the start of the next frame, so that the atlas holds about what the screens to come show.
    /// </summary>
    public void ShedIfCrowded() => _isShedding = _pages.IsCrowded;

    /// <summary>A letter, and the rectangle that it covers in ems from the pen's position.</summary>
    public (AtlasRegion Region, Rect Ems) Find(LetterShape shape, float fontSize, float zoom)
    {
        var key = (shape, PixelsPerEm: (int)MathF.Ceiling(MathF.Max(1, fontSize * StepOfZoom(zoom) * _density)));
        if (!_letters.TryGetValue(key, out var letter))
        {
            using var raster = _letterRasteriser.Paint(shape, key.PixelsPerEm, out var ems);
            letter = _letters[key] = (_pages.Add(raster), ems);
        }

        return letter;
    }

    /// <summary>Paints a sprite onto a canvas, from its origin, without keeping it.</summary>
    public void Paint(Sprite sprite, SKCanvas canvas, Vector2 size)
    {
        if (sprite.Still is { } still)
        {
            studio.Paint(still, canvas, size);
        }
        else
        {
            _svgs.Paint(sprite, canvas, size);
        }
    }

    /// <summary>
    /// Paints onto a raster with several threads at once, each on a band of rows, unless the sprite is a still of
    /// a model, which only this thread may paint: then the raster is painted in one piece.
    /// </summary>
    /// <param name="paint">Paints onto a canvas; its second argument paints the sprite there, at the size.</param>
    public void PaintInBands(Raster raster, Sprite sprite, Vector2 size, Action<SKCanvas, Action<SKCanvas>> paint)
    {
        if (sprite.Still is { } still)
        {
            paint(raster.Canvas, canvas => studio.Paint(still, canvas, size));
        }
        else
        {
            raster.PaintInBands(band => paint(band, canvas => _svgs.Paint(sprite, canvas, size)));
        }
    }

    public void Dispose()
    {
        _pages.Dispose();
        _svgs.Dispose();
        _letterRasteriser.Dispose();
    }

    /// <summary>Zooms are mostly animations, and go in coarser steps: two per doubling.</summary>
    private static float StepOfZoom(float zoom) => zoom == 1
        ? 1
        : float.Exp2(MathF.Ceiling(2 * MathF.Log2(Math.Clamp(zoom, SmallestZoom, LargestZoom)) - ZoomSlackSteps) / 2);

    private static int StepOf(float scale) =>
        (int)MathF.Max(SmallestStep, MathF.Ceiling(StepsPerDoubling * MathF.Log2(scale) - 0.1f));

    private int PixelsOf(float nativeLength, int step) => (int)MathF.Ceiling(
        Math.Clamp(nativeLength * _density * float.Exp2((float)step / StepsPerDoubling), 1, LongestSidePixels));
}
