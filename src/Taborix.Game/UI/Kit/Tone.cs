namespace Taborix.Game.UI.Kit;

/// <summary>
/// The colours that slabs come in: gold for the main action, green to gain, blue to go, red to leave.
/// </summary>
public enum Tone
{
    Gold,
    Green,
    Blue,
    Red,
    Purple,
    Night,
    Grey,
    Cream,
}
