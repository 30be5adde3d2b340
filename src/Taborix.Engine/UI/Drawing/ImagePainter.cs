/*
 * Turns an image's box, fill and fit into calls to the brush, each pairing a place in the box with
 * the share of the sprite shown there. Draw picks one way: a partial clockwise fill comes first
 * and passes over tiling and borders, then tiles, slices and last a single quad. Nothing is kept
 * between calls.
 */
using Taborix.Engine.Graphics;

namespace Taborix.Engine.UI;

/// <summary>Cuts an image into the quads that its fit and its fill ask for.</summary>
internal static class ImagePainter
{
    private const int Octants = 8;

    public static void Draw(Image image, in Brush brush)
    {
        var box = image.PictureRect;
        if (box.IsEmpty || image.FillAmount <= 0)
        {
            return;
        }

        // A rightward fill cuts the picture off instead of squashing it: at 0.25, place and part
        // both end at a quarter of the width.
        var shown = image.Fill == ImageFill.Rightwards ? new Rect(0, 0, image.FillAmount, 1) : Rect.Unit;
        var place = new Rect(box.PointAt(shown.Min), box.PointAt(shown.Max));
        if (image is { Fill: ImageFill.Clockwise, FillAmount: < 1 })
        {
            DrawSector(image, box, brush);
        }
        else if (image is { Fit: ImageFit.Tile, Sprite: { } tile })
        {
            DrawTiles(tile, tile.Size * image.PatternScale, place, image.Color, brush);
        }
        else if (image is { Fit: ImageFit.Stretch, Sprite: { } sliced } && sliced.Border != Vector4.Zero)
        {
            // The scale comes from the whole box, not the filled place, so a bar's ends keep their
            // shape as it fills.
            DrawSlices(sliced, SliceScale(sliced, box.Size, image.PatternScale), place, image.Color, brush);
        }
        else
        {
            brush.Picture(image.Sprite, box.Size, place, shown, image.Color);
        }
    }

    /// <summary>
    /// Corners stay round: they shrink together in a small box, and a strip's ends follow its thickness.
    /// </summary>
    private static float SliceScale(Sprite sprite, Vector2 room, float wanted)
    {
        var borders = BorderOf(sprite).Total;
        if (borders.X == 0 || borders.Y == 0)
        {
            // With no borders on one axis the sprite fits the box there and the wanted scale is
            // ignored: 20 high in a box 40 high gives 2.
            return borders.Y == 0 ? room.Y / sprite.Size.Y : room.X / sprite.Size.X;
        }

        return MathF.Min(wanted, MathF.Min(room.X / borders.X, room.Y / borders.Y));
    }

    private static Insets BorderOf(Sprite sprite) =>
        new(sprite.Border.X, sprite.Border.Y, sprite.Border.Z, sprite.Border.W);

    private static void DrawSlices(Sprite sprite, float scale, Rect place, Color color, in Brush brush)
    {
        var border = BorderOf(sprite);
        var low = new Vector2(border.Left, border.Bottom);
        var high = new Vector2(border.Right, border.Top);

        // A nearly empty bar has no room for both of its ends, so they are squeezed.
        var squeezed = Vector2.Min(new Vector2(scale), place.Size / Vector2.Max(low + high, Vector2.One));
        // Each entry holds one cut for x and one for y. With ends of 10 each at scale 1 in a place
        // 12 wide, the squeeze is 12 / 20 = 0.6: both ends are 6 wide and the middle has no width.
        ReadOnlySpan<Vector2> cuts = [place.Min, place.Min + low * squeezed, place.Max - high * squeezed, place.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                brush.Picture(sprite, sprite.Size * scale, Cell(cuts, column, row), Cell(parts, column, row), color);
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(cuts[column].X, cuts[row].Y, cuts[column + 1].X, cuts[row + 1].Y);

    private static void DrawTiles(Sprite sprite, Vector2 tile, Rect place, Color color, in Brush brush)
    {
        for (var y = place.Min.Y; y < place.Max.Y; y += tile.Y)
        {
            for (var x = place.Min.X; x < place.Max.X; x += tile.X)
            {
                // Cells at the right and top are cut together with their part: tiles 32 wide in a
                // place 80 wide leave 16, which shows half the sprite.
                var cell = new Rect(x, y, x + tile.X, y + tile.Y).Intersect(place);
                brush.Picture(sprite, tile, cell, new Rect(Vector2.Zero, cell.Size / tile), color);
            }
        }
    }

    /// <summary>One triangle for each eighth of a turn, so that no triangle cuts a corner of the picture off.</summary>
    private static void DrawSector(Image image, Rect box, in Brush brush)
    {
        var toBox = Matrix3x2.CreateScale(box.Size) * Matrix3x2.CreateTranslation(box.Min);
        var end = image.FillAmount * Octants;
        for (var octant = 0; octant < end; octant++)
        {
            // A fill of 0.3 gives an end of 2.4, where the third triangle stops.
            var to = RimPoint(MathF.Min(octant + 1, end));
            var part = new Quad(Anchor.Center, RimPoint(octant), to, to);
            brush.Picture(image.Sprite, box.Size, part.Transform(toBox), part, image.Color);
        }
    }

    private static Vector2 RimPoint(float octantsFromTop)
    {
        var (sin, cos) = MathF.SinCos(octantsFromTop * MathF.Tau / Octants);
        // Dividing by the larger component moves the point from a circle to the unit square's
        // edge: 0 gives the top middle (0.5, 1), 1 the corner (1, 1).
        return Anchor.Center + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }
}
