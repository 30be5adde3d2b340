namespace Taborix.Engine.UI;

/// <summary>Gives its children one size and places them in rows, in reading order.</summary>
public class Grid(int columns, Vector2 cellSize, Vector2 spacing = default) : Layout(nameof(Grid))
{
    public int Columns { get; set; } = columns;

    public Vector2 CellSize { get; set; } = cellSize;

    public Vector2 Spacing { get; } = spacing;

    /// <summary>Whether a last row that is not full is centred, instead of starting at the left.</summary>
    public bool CentersLastRow { get; set; }

    protected override Vector2 Measure(List<Widget> items)
    {
        foreach (var item in items)
        {
            item.Size = CellSize;
            item.Refit();
        }

        var cells = new Vector2(Columns, (items.Count + Columns - 1) / Columns);
        return Vector2.Max(Vector2.Zero, cells * (CellSize + Spacing) - Spacing);
    }

    protected override void Arrange(List<Widget> items, Rect content)
    {
        for (var index = 0; index < items.Count; index++)
        {
            var (row, column) = Math.DivRem(index, Columns);
            var emptyCells = Math.Max(0, (row + 1) * Columns - items.Count);
            var cell = new Vector2(column + (CentersLastRow ? emptyCells / 2f : 0), -row);
            Put(items[index], content.PointAt(Anchor.TopLeft) + cell * (CellSize + Spacing));
        }
    }
}
