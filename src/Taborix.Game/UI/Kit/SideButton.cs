namespace Taborix.Game.UI.Kit;

/// <summary>A square button for the columns beside the map, with a caption across its foot and a badge.</summary>
public sealed class SideButton : Widget
{
    private const float Side = 144f;

    /// <param name="name">The button's name, and its caption until that is changed.</param>
    /// <param name="icon">The picture on it.</param>
    /// <param name="tone">The colour of its slab.</param>
    public SideButton(string name, Sprite? icon, Tone tone = Tone.Blue)
        : base($"{name} side button")
    {
        this.Sized(Side, Side + 24f);
        Button = AddChild(new SlabButton(name, Theme.Slab(tone), Side, Side).Docked(Anchor.Top));
        Icon = Button.Face.AddChild(Make.Icon(icon, Side * 0.7f).At(0f, 2f));
        Caption = Button.AddChild(Make.Text(name, 34f).Sized(Side + 36f, 48f).At(Anchor.Bottom, 0f, 2f));
        Badge = AddChild(new NotificationUi().At(Anchor.TopRight, -8f, -8f));
    }

    public SlabButton Button { get; }

    public Image Icon { get; }

    public Label Caption { get; }

    public NotificationUi Badge { get; }
}
