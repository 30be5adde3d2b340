namespace Taborix.Engine.UI;

/// <summary>What a widget is told about the pointer.</summary>
/// <param name="Position">Where it is, in design pixels.</param>
/// <param name="Delta">How far it moved since the widget was last told.</param>
/// <param name="Over">The topmost widget under it that catches the pointer.</param>
/// <param name="IsClick">On a release: it came on the pressed widget, and no drag took the press away.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Widget? Over, bool IsClick = false);
