namespace Taborix.Engine.UI;

/// <summary>The way a partly filled image grows: as a bar from one edge, or round its centre from the top.</summary>
public enum ImageFill
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,
    Clockwise,
    CounterClockwise,
}
