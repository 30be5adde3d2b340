/*
 * Collects pictures as cells of caption, background and paint action, and lays them out in one
 * PNG. The Add methods only queue cells; the painting happens in Save, through the studio that the
 * queued actions hold, so the sheet must not be disposed before it is saved. A cell's place
 * follows from its index in the list, eight to a row, so the order of adding is the order on the
 * sheet.
 */
using SkiaSharp;
using Taborix.Desktop.World;
using Taborix.Engine.Animation;
using Taborix.Engine.Content;
using Taborix.Engine.Graphics.Models;
using Taborix.Engine.UI;

namespace Taborix.Playtest.Commands;

/// <summary>A contact sheet of models, filled cell by cell and row by row.</summary>
internal sealed class ModelSheet : IDisposable
{
    /// <summary>
    /// Shared with the camera that ModelCommand puts in a scenery, so both show models at the same
    /// slant.
    /// </summary>
    public const float BattlePitchDegrees = 52f;

    private const int Columns = 8;
    private const int CellPixels = 240;
    private const float CaptionPixels = 16f;
    private const float BattlePixelsPerUnit = 53f;
    private const float RoomToMove = 1.5f;
    private const float FramesPitchDegrees = 24f;

    private static readonly SKColor Sky = new(0xb5, 0xe3, 0xf2);
    private static readonly SKColor Grass = new(0x7c, 0xcb, 0x55);
    private static readonly Vector2 Cell = new(CellPixels);

    private readonly ToonPainter _painter = new();
    private readonly ModelStudio _studio;
    private readonly List<(string Caption, SKColor Back, Action<SKCanvas> Paint)> _cells = [];

    public ModelSheet()
    {
        _studio = new ModelStudio(_painter);
    }

    /// <summary>
    /// Scales the longer side to the full cell and keeps the proportions: a size of 2 by 4 is
    /// painted 120 by 240 pixels.
    /// </summary>
    public void AddStill(string name, Still still) => _cells.Add((name, Sky, canvas =>
        _studio.Paint(still, canvas, still.Size * CellPixels / MathF.Max(still.Size.X, still.Size.Y))));

    /// <summary>Adds two close-ups, and the model from the front and from behind as large as it is in battle.</summary>
    public void AddViews(string name, Still subject)
    {
        AddStill(name, subject with { Turn = Vector3.UnitY * -18f });
        AddStill("", subject with { Turn = Vector3.UnitY * -105f });
        foreach (var turn in (float[])[-25f, 150f])
        {
            // A cell spans at least 240 / 53, about 4.5 units, which is battle size. A model with
            // a longer diagonal gets a wider span and so appears smaller, rather than being cut
            // off.
            var units = MathF.Max(CellPixels / BattlePixelsPerUnit, subject.Model.Bounds.Size.Length());
            var fromAbove = subject with { Turn = Vector3.UnitY * turn, Pitch = BattlePitchDegrees };
            AddShot("", fromAbove, ModelDetail.Smooth, units);
        }
    }

    /// <summary>Adds a row of frames from the start of a clip to its end.</summary>
    public void AddFrames(Still subject, Clip clip)
    {
        // Blank cells fill up the row so that the clip starts in the first column. After the four
        // cells of one AddViews, four blanks are added; after a full row, none.
        while (_cells.Count % Columns != 0)
        {
            _cells.Add(("", Sky, _ => { }
            ));
        }

        // One span serves the whole row, so the scale does not jump between frames, with half as
        // much again for limbs that reach beyond the bounds.
        var units = subject.Model.Bounds.Size.Length() * RoomToMove;
        for (var i = 0; i < Columns; i++)
        {
            // A looping clip ends where it starts, so it is cut in eighths, from 0 to 0.875,
            // without showing that pose twice. Other clips are cut in sevenths, so the last cell
            // shows the end at 1.
            var progress = i / (clip.Loops ? Columns : Columns - 1f);
            var frame = subject with
            {
                Pose = new ClipMoment(clip, progress),
                Turn = Vector3.UnitY * -50f,
                Pitch = FramesPitchDegrees,
            };
            AddShot($"{clip.Name} {progress:0.00}", frame, ModelDetail.CloseUp, units);
        }
    }

    public void Save(string path)
    {
        // Rounds up, so that 20 cells take (20 + 7) / 8 = 3 rows.
        var rows = (_cells.Count + Columns - 1) / Columns;
        var columns = Math.Min(Columns, _cells.Count);
        using var surface = SKSurface.Create(new SKImageInfo(columns * CellPixels, rows * CellPixels));
        using var typeface = SKTypeface.FromFile(ContentFiles.Shipped.PathOf("fonts/OpenSans-SemiBold.ttf"));
        using var font = new SKFont(typeface, CaptionPixels);
        using var ink = new SKPaint();
        var canvas = surface.Canvas;
        canvas.Clear(Sky);
        foreach (var (index, (caption, back, paint)) in _cells.Index())
        {
            // Undoes the shift and the clip at the end of each turn; otherwise they would pile up
            // from cell to cell. The clip also confines Clear to this cell.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(index % Columns * CellPixels, index / Columns * CellPixels);
            canvas.ClipRect(SKRect.Create(CellPixels, CellPixels));
            canvas.Clear(back);
            paint(canvas);
            canvas.DrawText(caption, 2f, CaptionPixels, SKTextAlign.Left, font, ink);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        // The studio was built on the painter, so it goes first.
        _studio.Dispose();
        _painter.Dispose();
    }

    private void AddShot(string caption, Still subject, ModelDetail detail, float units)
    {
        // Seen from a pitch, heights shrink by its cosine: at 52 degrees a centre 1 unit up
        // appears about 0.62 up. Aiming there keeps the model in the middle of its cell.
        var middle = new Vector2(0f, subject.Model.Bounds.Center.Y * MathF.Cos(float.DegreesToRadians(subject.Pitch)));
        var frame = new Rect(middle, middle).Grow(units / 2f);
        _cells.Add((caption, Grass, canvas =>
            _studio.Paint(subject.Arrange(), subject.Pitch, detail, frame, canvas, Cell)));
    }
}
