/*
 * Carries what a widget's drawing inherits as an immutable value, so a changed brush leaves its
 * source as it was. The drawing methods take shapes in the widget's space, map them through
 * ToScreen and pass them to the surface with a Paint made by PaintOf. Clip is in screen space and
 * does not move with the brush.
 */
using Taborix.Engine.Graphics;

namespace Taborix.Engine.UI;

/// <summary>Draws in one widget's own space, with the placement, fading and clipping that it inherits.</summary>
internal readonly record struct Brush(
    IInterfaceSurface Surface,
    Matrix3x2 ToScreen,
    Rect Clip,
    float Alpha,
    Finish Finish)
{
    /// <summary>
    /// The offset comes first in the product, so it is measured in the widget's space: under a
    /// scale of 2, an offset of 10 moves 20 on screen.
    /// </summary>
    public Brush Moved(Vector2 offset) => this with { ToScreen = Matrix3x2.CreateTranslation(offset) * ToScreen };

    public void Fill(Rect place, Color color) => Picture(null, place.Size, place, Rect.Unit, color);

    public void Picture(Sprite? sprite, Vector2 size, Rect place, Rect part, Color color)
    {
        if (!place.IsEmpty)
        {
            Picture(sprite, size, new Quad(place), new Quad(part), color);
        }
    }

    public void Picture(Sprite? sprite, Vector2 size, in Quad place, in Quad part, Color color)
    {
        var onScreen = place.Transform(ToScreen);
        // Skips what lies wholly outside; a picture partly inside is sent whole, with the clip in
        // its paint.
        if (onScreen.Bounds.Overlaps(Clip))
        {
            Surface.DrawPicture(sprite, size, onScreen, part, PaintOf(color));
        }
    }

    public void Letter(LetterShape shape, float fontSize, in Matrix3x2 frame, Color color) =>
        Surface.DrawLetter(shape, fontSize, frame * ToScreen, PaintOf(color));

    public void Model(ModelView view) =>
        Surface.DrawModel(view, new Quad(view.Rect).Transform(ToScreen), PaintOf(view.Color));

    private Paint PaintOf(Color color)
    {
        var across = new Vector2(ToScreen.M11, ToScreen.M12);
        var up = new Vector2(ToScreen.M21, ToScreen.M22);
        // The matrix rows are the unit axes as they appear on screen, so turning does not change
        // their lengths. The longer counts: a scale of 3 by 2 gives 3.
        var zoom = MathF.Sqrt(MathF.Max(across.LengthSquared(), up.LengthSquared()));
        return new Paint(color.WithAlpha(color.A * Alpha), Finish, Clip, zoom);
    }
}
