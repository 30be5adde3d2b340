namespace Taborix.Game.UI.Menu.Skills;

/// <summary>A speech bubble that tells what a tapped tile is, and fades by itself.</summary>
public sealed class DescriptionWindow : CanvasGroup
{
    private const float FadeSeconds = 0.25f;
    private const float QuickFadeSeconds = 0.1f;
    private const float ReadingSeconds = 3f;

    /// <summary>How far the bubble is shifted sideways from a tile at the edge, to stay on the screen.</summary>
    private const float SideShift = 220f;

    private readonly Label _nameText = Make.BrownText("", 42f).AlongTop(60f, 20f, 30f);
    private readonly Label _descriptionText = Make.Prose("", 34f).Stretched(30f, 80f, 30f, 40f);
    private readonly Image _tail = new Image(Sprite.Load("kit/tail")).At(Anchor.Top);
    private Tween? _pendingHide;

    public DescriptionWindow()
        : base("Description")
    {
        this.Sized(620f, 230f).Pivoted(Anchor.Top).Hidden()
            .With(Make.Panel().Stretched(), _tail, _nameText, _descriptionText);
    }

    public void ShowFor(BaseStatAndPerkView tile)
    {
        var item = tile.StatConfig;
        _nameText.Text = item.IsUnlocked ? item.Name : "Unknown";
        _descriptionText.Text = item.IsUnlocked ? item.Description : "Not studied";
        var shift = tile.Direction switch
        {
            Direction.Left => -SideShift,
            Direction.Right => SideShift,
            _ => 0f,
        };

        // Low on the screen there is no room beneath the tile.
        var opensUp = tile.ScreenRect.Min.Y - Height < Theme.TabBarHeight;
        Pivot = opensUp ? Anchor.Bottom : Anchor.Top;
        Position =
            new Vector3(tile.ScreenRect.PointAt(opensUp ? Anchor.Top : Anchor.Bottom) + new Vector2(shift, 0f), 0f);
        _tail.At(Pivot, -shift, opensUp ? 6f : 12f).Turned(opensUp ? 180f : 0f);
        Alpha = 0f;
        this.Show(FadeSeconds, 0f);
        _pendingHide?.Kill();
        _pendingHide = Tweens.CallAfter(ReadingSeconds, () => this.Hide(FadeSeconds, 0f));
    }

    public void Dismiss() => this.Hide(QuickFadeSeconds, 0f);
}
