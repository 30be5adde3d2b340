namespace Taborix.Game.UI.Kit;

/// <summary>The colours, letterings and surfaces that every screen is made of.</summary>
public static class Theme
{
    // Font sizes in design pixels. Nothing smaller than the last is meant to be read.
    public const float HeroSize = 96f;
    public const float TitleSize = 64f;
    public const float HeadingSize = 50f;
    public const float BodySize = 40f;
    public const float SmallSize = 32f;

    /// <summary>The height of the strip along the top that the currency bar and the settings button take.</summary>
    public const float TopBarHeight = 140f;

    /// <summary>The height of the menu's tab bar, without the selected tab that stands out of it.</summary>
    public const float TabBarHeight = 200f;

    public static Color Ink { get; } = Color.Hex(0x2b1d33);

    public static Color Cream { get; } = Color.Hex(0xfff6e3);

    public static Color Night { get; } = Color.Hex(0x3a2f66);

    public static Color Gold { get; } = Color.Hex(0xffd94d);

    public static Color Green { get; } = Color.Hex(0x8fe04a);

    public static Color Blue { get; } = Color.Hex(0x5cc0ff);

    public static Color Red { get; } = Color.Hex(0xff6b6b);

    public static Color Gem { get; } = Color.Hex(0xd46bff);

    public static Color Brown { get; } = Color.Hex(0x6b4a2e);

    /// <summary>White with an ink outline: for everything that does not stand on cream.</summary>
    public static TextStyle Outlined { get; } =
        new() { OutlineEms = 0.11f, Outline = Ink, ShadowEms = 0.06f, Shadow = Ink };

    /// <summary>The lettering of what cannot be used just now.</summary>
    public static TextStyle Muted { get; } =
        Outlined with { Fill = Color.Hex(0xd9d5e3), Outline = Color.Hex(0x4d4560) };

    public static TextStyle OnCream { get; } = new() { Fill = Brown };

    /// <summary>Running text on cream.</summary>
    public static TextStyle Prose { get; } = new() { Fill = Brown, Weight = FontWeight.SemiBold, LineEms = 1.3f };

    /// <summary>A chunky nine-sliced block, at least 100 pixels high at its native pattern scale.</summary>
    public static Sprite Slab(Tone tone) => Surface("slab", tone);

    public static Sprite Disc(Tone tone) => Surface("disc", tone);

    /// <summary>The flat ground of a portrait or an item.</summary>
    public static Sprite CardFace(Tone tone) => Surface("card", tone);

    public static Sprite BarFill(Tone tone) => Surface("fill", tone);

    public static Sprite Ribbon(Tone tone) => Surface("ribbon", tone);

    /// <summary>A large surface, in cream or night.</summary>
    public static Sprite Panel(Tone tone) => Surface("panel", tone);

    /// <summary>A hollow in a panel, in cream or night.</summary>
    public static Sprite Well(Tone tone) => Surface("well", tone);

    private static Sprite Surface(string shape, Tone tone) =>
        Sprite.Load($"kit/{shape}-{tone.ToString().ToLowerInvariant()}");
}
