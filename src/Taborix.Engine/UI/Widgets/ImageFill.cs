namespace Taborix.Engine.UI;

/// <summary>The way a partly filled image grows: as a bar from its left edge, or clockwise from the top.</summary>
public enum ImageFill
{
    Rightwards,
    Clockwise,
}
