namespace Taborix.Game.UI.Kit;

/// <summary>A round-ended progress bar in an ink track, with room for a figure on it.</summary>
public sealed class Bar : Image
{
    private const float NativeHeight = 52f;
    private const float BorderPixels = 6f;

    public Bar(Tone tone, float width, float height = NativeHeight)
        : base(Sprite.Load("kit/track"))
    {
        Size = new Vector2(width, height);
        PatternScale = height / NativeHeight;
        Filling = AddChild(
            new Image(Theme.BarFill(tone)) { PatternScale = PatternScale, FillAmount = 0f }
                .Stretched(BorderPixels * PatternScale));
        Caption = AddChild(Make.Text("", Math.Max(Theme.SmallSize, height * 0.62f)));
    }

    /// <summary>The coloured part; its fill amount is the progress.</summary>
    public Image Filling { get; }

    public Label Caption { get; }
}
