/*
 * Checks what the interface sends to its surface, without a real renderer. Draw passes a
 * RecordingSurface to the stage's interface and returns the place and paint of each piece, on
 * which the tests then assert.
 */
using Taborix.Engine.Graphics;
using Taborix.Engine.UI;
using Taborix.Tests.Support;

namespace Taborix.Tests.Engine.UI;

public sealed class DrawingTests : InterfaceTest
{
    [Theory]
    [InlineData(ImageFill.Rightwards, 0.25f, 0, 0, 25, 100)]
    [InlineData(ImageFill.Clockwise, 0.25f, 50, 50, 100, 100)]
    [InlineData(ImageFill.Clockwise, 0.5f, 50, 0, 100, 100)]
    public void AFilledImageCoversItsShare(ImageFill fill, float amount, int left, int bottom, int right, int top)
    {
        Canvas.AddChild(new Image { Fill = fill, FillAmount = amount }.Sized(100).Docked(Anchor.BottomLeft));

        var places = Draw().Select(piece => piece.Place.Bounds).ToList();

        // A fill may be drawn in several pieces, so the box around all of them is compared,
        // rounded to whole pixels.
        Assert.Equal(new Vector2(left, bottom), Vector2.Round(places.Select(box => box.Min).Aggregate(Vector2.Min)));
        Assert.Equal(new Vector2(right, top), Vector2.Round(places.Select(box => box.Max).Aggregate(Vector2.Max)));
    }

    [Fact]
    public void AlphaGreyAndClipReachDownwardsAndWhatCannotShowIsPassedOver()
    {
        static Image Patch() => new Image(Color.White.WithAlpha(0.5f)).Sized(100);
        var outer = Canvas.AddChild(new CanvasGroup { Alpha = 0.5f, IsGreyed = true, ClipsChildren = true }.Sized(80));
        outer.With(
            new CanvasGroup { Alpha = 0.5f }.With(Patch()),
            new CanvasGroup { Alpha = 0 }.With(Patch()),
            Patch().At(200, 0),
            Patch().Scaled(0),
            Patch().Inactive());

        // Only the first patch is left, with alpha 0.5 * 0.5 * 0.5 = 0.125. The others are fully
        // faded, moved outside the 80-wide clip, scaled to nothing or inactive.
        var paint = Assert.Single(Draw()).Paint;

        Assert.Equal((0.125f, Finish.Greyed, outer.ScreenRect), (paint.Color.A, paint.Finish, paint.Clip));
    }

    private List<(Quad Place, Paint Paint)> Draw()
    {
        var surface = new RecordingSurface();
        Stage.Interface.Draw(surface);
        return surface.Pieces;
    }

    private sealed class RecordingSurface : IInterfaceSurface
    {
        public List<(Quad Place, Paint Paint)> Pieces { get; } = [];

        public void DrawPicture(Sprite? sprite, Vector2 size, in Quad place, in Quad part, in Paint paint) =>
            Pieces.Add((place, paint));

        /// <summary>
        /// A letter comes with a frame instead of a quad, so the unit square is carried through the
        /// frame to get its place.
        /// </summary>
        public void DrawLetter(LetterShape shape, float fontSize, in Matrix3x2 frame, in Paint paint) =>
            Pieces.Add((new Quad(Rect.Unit).Transform(frame), paint));

        public void DrawModel(ModelView view, in Quad place, in Paint paint) => Pieces.Add((place, paint));
    }
}
