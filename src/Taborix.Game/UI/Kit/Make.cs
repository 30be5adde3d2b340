namespace Taborix.Game.UI.Kit;

/// <summary>The themed pieces that have no behaviour of their own.</summary>
public static class Make
{
    public static Canvas Canvas(string name, Layer layer) => new(name, (int)layer);

    /// <summary>White, outlined text. Give it a size and it shrinks to fit.</summary>
    public static Label Text(string text, float size = Theme.BodySize) => new(text, size, Theme.Outlined);

    /// <summary>Bold brown text, for cream surfaces.</summary>
    public static Label BrownText(string text, float size = Theme.BodySize) => new(text, size, Theme.OnCream);

    /// <summary>Brown text that wraps, for cream surfaces.</summary>
    public static Label Prose(string text, float size = Theme.BodySize) =>
        new(text, size, Theme.Prose) { Wraps = true };

    public static Image Icon(string name, float side) => Icon(Sprite.Load(name), side);

    public static Image Icon(Sprite? sprite, float side) => new Image(sprite) { Fit = ImageFit.KeepAspect }.Sized(side);

    public static Image Panel(Tone tone = Tone.Cream) => new(Theme.Panel(tone));

    public static Image Well(Tone tone = Tone.Cream) => new(Theme.Well(tone));

    /// <param name="tone">Its colour.</param>
    /// <param name="chunkiness">The scale of border and corners; less than 1 for slabs under 100 pixels high.</param>
    public static Image Slab(Tone tone, float chunkiness = 1f) => new(Theme.Slab(tone)) { PatternScale = chunkiness };

    /// <summary>A dark, see-through capsule to put a figure or a caption on.</summary>
    public static Image Pill(float width, float height) =>
        new Image(Sprite.Load("kit/pill")) { Color = Theme.Ink.WithAlpha(0.8f), PatternScale = height / 64f }
            .Sized(width, height);

    /// <summary>The outline of a rounded rectangle, to mark what is selected.</summary>
    public static Image Frame(Color color) => new(Sprite.Load("kit/frame")) { Color = color };

    /// <summary>A heading on a ribbon.</summary>
    public static Image Ribbon(Label title, float width, Tone tone = Tone.Red) =>
        new Image(Theme.Ribbon(tone)).Sized(width, 140f).With(title.Stretched(76f, 10f, 76f, 44f));

    /// <summary>A small slab with a word on it, such as "NEW".</summary>
    public static Image Tag(Label text, float width, Tone tone = Tone.Gold) =>
        Slab(tone, 0.7f).Sized(width, 76f).With(text.Stretched(16f, 4f, 16f, 18f));

    /// <summary>The red dot that asks for attention, with a count or a mark on it.</summary>
    public static Image Badge(Label text) => new Image(Sprite.Load("kit/badge")).With(text.Stretched(8f, 4f, 8f, 6f));

    /// <summary>Darkens the whole screen and stops the pointer.</summary>
    public static Image Dim(float alpha = 0.8f) =>
        new Image(Theme.Ink.WithAlpha(alpha)).Named("Dim").Stretched().CatchingPointer();

    /// <summary>The patterned night ground of a full-screen page.</summary>
    public static Image Backdrop() => new Image(Sprite.Load("kit/backdrop")).Stretched().CatchingPointer();

    /// <summary>Slowly turning rays, to put behind a prize.</summary>
    public static Image Rays(float side, Color color)
    {
        var rays = Icon("icons/rays", side);
        rays.Color = color;
        rays.Add(new Spinner(degreesPerSecond: -20f));
        return rays;
    }

    /// <summary>A group that starts faded out and lets the pointer through, as after a hide.</summary>
    public static T Hidden<T>(this T group)
        where T : CanvasGroup
    {
        group.Alpha = 0f;
        group.Interactable = false;
        group.BlocksPointer = false;
        return group;
    }

    public static Label Aligned(this Label label, Vector2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>A label as large as its text, for rows and columns.</summary>
    public static Label Hugging(this Label label)
    {
        label.Hugs = Axes.Both;
        return label;
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
