namespace Taborix.Game.UI.Kit;

/// <summary>A cream card with a picture on a coloured ground, a title across its lower edge and room beneath.</summary>
public sealed class Card : Image
{
    private const float MarginPixels = 16f;

    /// <param name="tone">The colour of the picture's ground.</param>
    /// <param name="width">The card's width.</param>
    /// <param name="height">The card's height.</param>
    /// <param name="pictureHeight">How much of that the picture takes.</param>
    public Card(Tone tone, float width, float height, float pictureHeight)
        : base(Theme.Panel(Tone.Cream))
    {
        Size = new Vector2(width, height);
        PatternScale = 0.85f;
        var side = Math.Min(width - 2f * MarginPixels, pictureHeight);
        Picture = Make.Icon((Sprite?)null, side);
        Ground = AddChild(new Image(Theme.CardFace(tone)).AlongTop(pictureHeight, MarginPixels, MarginPixels))
            .With(Make.Icon("kit/circle", side * 0.9f).Tinted(Color.White.WithAlpha(0.2f)), Picture);
        Title = AddChild(Make.Text("", Theme.HeadingSize).AlongTop(70f, MarginPixels + pictureHeight - 32f, 14f));
        Body = AddChild(new Widget(nameof(Body))
            .Stretched(MarginPixels, MarginPixels + pictureHeight + 40f, MarginPixels, 30f));
    }

    public Image Ground { get; }

    public Image Picture { get; }

    public Label Title { get; }

    public Widget Body { get; }
}
