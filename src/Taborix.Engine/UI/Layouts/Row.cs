namespace Taborix.Engine.UI;

/// <summary>Places its children from left to right.</summary>
public class Row(float spacing = 0) : LineLayout(nameof(Row), Axes.Horizontal, spacing);
