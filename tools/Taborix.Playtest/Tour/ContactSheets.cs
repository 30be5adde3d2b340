/*
 * Lays picture files out as captioned grids and saves each grid as a numbered PNG. Write cuts the
 * paths into batches of ten, has Compose draw each batch with the one shared font, and encodes the
 * bitmap it gets back. Compose hands ownership of that bitmap to Write, which disposes of it after
 * saving. With no pictures there is no batch, so no sheet is written and Compose never sees an
 * empty array.
 */
using SkiaSharp;
using Taborix.Engine.Content;

namespace Taborix.Playtest.Tour;

/// <summary>Lays pictures side by side under their names, a few to a sheet.</summary>
internal static class ContactSheets
{
    private const int Columns = 5;
    private const int PicturesPerSheet = 10;
    private const int CellWidth = 396;
    private const int CellHeight = 704;
    private const int CaptionHeight = 30;
    private const int Gap = 4;

    public static void Write(IEnumerable<string> pictures, string folder)
    {
        using var typeface = SKTypeface.FromFile(ContentFiles.Shipped.PathOf("fonts/OpenSans-SemiBold.ttf"));
        using var font = new SKFont(typeface, 20);
        foreach (var (index, batch) in pictures.Chunk(PicturesPerSheet).Index())
        {
            using var sheet = Compose(batch, font);
            using var file = File.Create(Path.Combine(folder, $"sheet-{index + 1:00}.png"));
            sheet.Encode(file, SKEncodedImageFormat.Png, 100);
        }
    }

    private static SKBitmap Compose(string[] pictures, SKFont font)
    {
        // Rounds up, so that a part-filled row still gets its height: 7 pictures give (7 + 4) / 5
        // = 2 rows.
        var rows = (pictures.Length + Columns - 1) / Columns;
        var sheet =
            new SKBitmap(Math.Min(pictures.Length, Columns) * (CellWidth + Gap), rows * (CellHeight + CaptionHeight));
        using var canvas = new SKCanvas(sheet);
        using var ink = new SKPaint { Color = SKColors.Black };
        canvas.Clear(SKColors.White);
        foreach (var (index, path) in pictures.Index())
        {
            // Fills row by row: index 6 lands in column 1 of row 1, at left 400 and top 734.
            var (left, top) = (index % Columns * (CellWidth + Gap), index / Columns * (CellHeight + CaptionHeight));
            using var picture = SKImage.FromEncodedData(path);
            canvas.DrawText(Path.GetFileNameWithoutExtension(path), left + Gap, top + 22, SKTextAlign.Left, font, ink);
            canvas.DrawImage(
                picture,
                SKRect.Create(left, top + CaptionHeight, CellWidth, CellHeight),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        return sheet;
    }
}
