namespace Taborix.Engine.UI;

/// <summary>Places its children from the top down.</summary>
public class Column(float spacing = 0) : LineLayout(nameof(Column), Axes.Vertical, spacing);
