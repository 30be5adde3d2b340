namespace Taborix.Engine.UI;

/// <summary>A sheet of colour with a hole in it, which shows what is beneath and lets the pointer through.</summary>
public sealed class Cutout : Graphic
{
    public Cutout()
        : base(nameof(Cutout))
    {
        CatchesPointer = true;
        Hole = AddChild(new Image { Name = nameof(Hole), IsDrawn = false });
    }

    /// <summary>The hole: move it, size it and give it the sprite whose shape it has. It stays upright.</summary>
    public Image Hole { get; }

    /// <summary>
    /// How round the hole's corners are to the pointer, from 0 (square) to 1 (a circle or a capsule).
    /// </summary>
    public float HoleRoundness { get; set; }

    private Rect HoleRect => new Quad(Hole.PictureRect).Transform(FlatPlacement.Of(Hole)).Bounds;

    internal override void Draw(in Brush brush)
    {
        var sheet = Rect;
        var hole = HoleRect;
        var bottom = Math.Clamp(hole.Min.Y, sheet.Min.Y, sheet.Max.Y);
        var top = Math.Clamp(hole.Max.Y, sheet.Min.Y, sheet.Max.Y);
        brush.Fill(new Rect(sheet.Min.X, sheet.Min.Y, sheet.Max.X, bottom), Color);
        brush.Fill(new Rect(sheet.Min.X, top, sheet.Max.X, sheet.Max.Y), Color);
        brush.Fill(new Rect(sheet.Min.X, bottom, hole.Min.X, top), Color);
        brush.Fill(new Rect(hole.Max.X, bottom, sheet.Max.X, top), Color);
        (brush with { Finish = Finish.Stencil }).Picture(Hole.Sprite, hole.Size, hole, Rect.Unit, Color);
    }

    internal override bool Covers(Vector2 point)
    {
        var hole = HoleRect;
        var radius = HoleRoundness * MathF.Min(hole.Width, hole.Height) / 2;
        var core = hole.Grow(-radius);
        return base.Covers(point) && Vector2.Distance(point, Vector2.Clamp(point, core.Min, core.Max)) > radius;
    }
}
