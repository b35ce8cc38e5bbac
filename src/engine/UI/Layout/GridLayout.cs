namespace Ferrovane.Engine.UI;

/// <summary>Children in equal cells, row by row. A row takes as many as fit, unless the columns or rows are fixed.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>Above 0, the number of columns.</summary>
    public int Columns { get; set; }

    /// <summary>Above 0, the most rows; counts only when the columns are not fixed.</summary>
    public int Rows { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    private protected override float Measure(List<UiRect> children, int axis)
    {
        int columns = ColumnsFor(children.Count);
        int cells = axis == 0 ? Math.Min(columns, children.Count) : DivideUp(children.Count, columns);
        return MathF.Max(cells * Pitch[axis] - Spacing[axis], 0);
    }

    private protected override void Arrange(List<UiRect> children, int axis)
    {
        int columns = ColumnsFor(children.Count);
        float start = AlignedStart(axis, Measure(children, axis));
        for (int i = 0; i < children.Count; i++)
            Place(
                children[i],
                axis,
                start + (axis == 0 ? i % columns : i / columns) * Pitch[axis],
                CellSize[axis]
            );
    }

    private static int DivideUp(int count, int divisor) => (count + divisor - 1) / divisor;

    private int ColumnsFor(int count)
    {
        // Rounding must not push out a cell that fits exactly.
        const float Slack = 0.01f;
        int columns =
            Columns > 0 ? Columns
            : Rows > 0 ? DivideUp(count, Rows)
            : Math.Min((int)((Room(0) + Spacing.X + Slack) / Pitch.X), count);
        return Math.Max(columns, 1);
    }
}
