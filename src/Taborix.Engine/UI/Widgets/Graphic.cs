using Taborix.Engine.Graphics;

namespace Taborix.Engine.UI;

/// <summary>A widget that draws something in a colour.</summary>
public abstract class Graphic(string name) : Widget(name)
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>. Unlike a group's, it does not reach the children.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>When false the graphic is neither drawn nor hit, while its children still are.</summary>
    public bool IsDrawn { get; set; } = true;

    /// <summary>Whether the graphic may show even when its rectangle is out of sight.</summary>
    internal virtual bool DrawsAnywhere => false;

    internal abstract void Draw(in Brush brush);

    internal override bool Covers(Vector2 point) => IsDrawn && base.Covers(point);
}
