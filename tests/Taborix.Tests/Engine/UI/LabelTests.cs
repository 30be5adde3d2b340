/*
 * Checks how labels lay out their text: wrapping, shrinking, tags, missing glyphs and glyphs moved
 * by hand. The tests read the resulting glyphs, sizes and logged errors straight from the label,
 * so most of them need neither a canvas nor a frame.
 */
using Taborix.Engine.Graphics;
using Taborix.Engine.UI;
using Taborix.Tests.Support;

namespace Taborix.Tests.Engine.UI;

public sealed class LabelTests : InterfaceTest
{
    [Theory]
    [InlineData("Rats are after the fish", true, 300, 400, 2, false)]
    [InlineData("Rats are after the fish", true, 300, 70, 2, true)]
    [InlineData("Rats are after the fish", false, 300, 400, 1, true)]
    [InlineData("Extraordinarily", true, 200, 400, 1, true)]
    [InlineData("One\nTwo", false, 0, 0, 2, false)]
    public void TextWrapsAtSpacesAndShrinksIntoItsBox(
        string text, bool wraps, float width, float height, int lines, bool shrinks)
    {
        var label = new Label(text, 40) { Wraps = wraps }.Sized(width, height);

        // Glyphs of one line share the bottom of their quads, so the distinct bottoms count the
        // lines.
        Assert.Equal(lines, label.Glyphs.ToArray().DistinctBy(glyph => glyph.Quad.BottomLeft.Y).Count());
        Assert.Equal(shrinks, label.ShownFontSize < 40);
        Assert.True(width == 0 || label.TextBounds.Width <= width);
    }

    [Fact]
    public void ALabelThatHugsItsTextDoesNotShrinkIt()
    {
        var label = new Label("9", 40, new TextStyle { OutlineEms = 0.11f }) { Hugs = Axes.Both };
        var narrow = label.Width;

        label.SetNumber(-12345);

        Assert.True(label.Width > 3 * narrow);
        Assert.Equal(("-12345", 40), (label.Text, label.ShownFontSize));
    }

    [Fact]
    public void TagsBecomeSpansAndPicturesAndOtherBracketsStay()
    {
        var label = new Label("<color=#ff0000>a</color>b<sprite=\"icon_lock_01\", index=0> 1<2 <x>", 40);

        Assert.Equal("ab 1<2 <x>", label.PlainText);
        // Glyph 0 is the red a, glyph 1 the b after the closing tag, and glyph 2 the picture,
        // which PlainText leaves out.
        Assert.Equal((new Color(1, 0, 0), null), (label.Glyphs[0].SpanColor, label.Glyphs[1].SpanColor));
        Assert.Same(Sprite.Load("icons/lock"), label.Glyphs[2].Picture);
    }

    [Fact]
    public void AMissingGlyphIsAnErrorEvenIfNothingIsDrawn()
    {
        _ = new Label("é × — 猫", 40);

        Assert.Contains("U+732B", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void MovedGlyphsStayMovedUntilTheTextChanges()
    {
        var label = Canvas.AddChild(new Label("Hi", 40));
        var level = label.Glyphs[0].Quad;
        label.Glyphs[0].Quad = level.Transform(Matrix3x2.CreateTranslation(0, 30));

        label.At(100, 100).Alpha = 0.5f;
        RunFrames();
        Assert.NotEqual(level, label.Glyphs[0].Quad);
        label.Text = "Ho";
        // New text lays the glyphs out again. Only the height is compared, since another width may
        // shift the letters sideways.
        Assert.Equal(level.BottomLeft.Y, label.Glyphs[0].Quad.BottomLeft.Y);
    }
}
