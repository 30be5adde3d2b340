namespace Taborix.Game.UI.Kit;

/// <summary>A button that sinks and clicks when pressed, and turns grey when it cannot be used.</summary>
public sealed class SlabButton : Button
{
    private const float SinkPixels = 6f;
    private const float PressedScale = 0.96f;

    /// <summary>
    /// The lip and the shadow, by which the middle of a slab's face lies above the middle of its picture.
    /// </summary>
    private const float FaceLiftPixels = 10f;

    private readonly Image _surface;

    /// <summary>An empty button; put its look on <see cref="Face"/>.</summary>
    public SlabButton(string name, Sprite surface, float width, float height)
        : base(name)
    {
        Size = new Vector2(width, height);
        var chunkiness = Math.Min(1f, height / 110f);
        _surface = AddChild(new Image(surface) { PatternScale = chunkiness }.Stretched());
        Face = _surface.AddChild(new Widget(nameof(Face)).Stretched(0f, 0f, 0f, FaceLiftPixels * 1.6f * chunkiness));
        StateChanged += ShowState;
    }

    /// <summary>The top of the slab, which sinks with it.</summary>
    public Widget Face { get; }

    public Image Surface => _surface;

    /// <summary>For a button whose owner plays a sound of its own.</summary>
    public bool IsSilent { get; set; }

    /// <summary>A button with a caption, by which it is also named.</summary>
    public static SlabButton WithText(string text, Tone tone, float width = 400f, float height = 130f) =>
        WithText(Make.Text(text, height * 0.4f), tone, width, height);

    public static SlabButton WithText(Label caption, Tone tone, float width = 400f, float height = 130f)
    {
        var button = new SlabButton(caption.Text, Theme.Slab(tone), width, height);
        button.Face.AddChild(caption.Stretched(22f, 6f, 22f, 6f));
        return button;
    }

    /// <summary>A button with an icon and a caption side by side, such as a price.</summary>
    public static SlabButton WithIconAndText(
        string name, Image icon, Label caption, Tone tone, float width, float height)
    {
        var button = new SlabButton(name, Theme.Slab(tone), width, height);
        button.Face.AddChild(new Row(spacing: 12f).Stretched().With(icon, caption.Hugging()));
        return button;
    }

    public static SlabButton WithIcon(string name, string icon, Tone tone, float side = 130f) =>
        WithIcon(new SlabButton(name, Theme.Slab(tone), side, side * 1.06f), icon);

    public static SlabButton Round(string name, string icon, Tone tone, float side = 130f) =>
        WithIcon(new SlabButton(name, Theme.Disc(tone), side, side * 1.05f), icon);

    public static SlabButton Close() => Round("Close", "icons/close", Tone.Red, 108f);

    private static SlabButton WithIcon(SlabButton button, string icon)
    {
        button.Face.AddChild(Make.Icon(icon, button.Width * 0.64f));
        return button;
    }

    private void ShowState()
    {
        _surface.IsGreyed = !Interactable;
        _surface.At(0f, IsPressed ? -SinkPixels : 0f).Scaled(IsPressed ? PressedScale : 1f);
        if (IsPressed && !IsSilent)
        {
            MusicManager.PlayButtonClick();
        }
    }
}
