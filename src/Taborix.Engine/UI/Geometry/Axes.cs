namespace Taborix.Engine.UI;

/// <summary>A choice among the two directions of the screen.</summary>
[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
