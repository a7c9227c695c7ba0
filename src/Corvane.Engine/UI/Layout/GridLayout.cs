/*
 * Picks a column count, derives the rows from it, and gives each child an equal cell in the block
 * that LayoutGroup's alignment positions. The size returned becomes ContentSize, which a
 * ContentFitter on the node reads.
 */
namespace Corvane.Engine;

public enum GridConstraint
{
    /// <summary>As many columns as fit.</summary>
    Flexible,
    FixedColumns,
    FixedRows,
}

/// <summary>Equal cells, filled row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    public GridConstraint Constraint { get; set; }

    public int ConstraintCount { get; set; } = 1;

    /// <summary>Makes cells and spacing smaller, in proportion, when there are more than the rectangle holds.</summary>
    public bool ShrinkToFit { get; set; }

    private protected override Vector2 Arrange(List<UiRect> cells, Vector2 room)
    {
        if (cells.Count == 0) return Vector2.Zero;

        // At least one column, even when the room is narrower than a cell, so the division below
        // is never by zero.
        var columns = Math.Clamp(ColumnsFor(cells.Count, room.X), 1, cells.Count);
        var rows = (cells.Count + columns - 1) / columns;
        var block = new Vector2(columns, rows) * (CellSize + Spacing) - Spacing;
        // A lone column ignores the width and a lone row the height, so neither shrinks for that
        // axis.
        var scale = ShrinkToFit ? Maths.Clamp01(MathF.Min(columns > 1 ? room.X / block.X : 1, rows > 1 ? room.Y / block.Y : 1)) : 1;
        var start = Aligned(room - block * scale);
        for (var i = 0; i < cells.Count; i++)
        {
            cells[i].TakeCell(start + new Vector2(i % columns, i / columns) * (CellSize + Spacing) * scale, CellSize * scale);
        }

        return block * scale;
    }

    /// <summary>
    /// One spacing is added because the last column has none after it: width 320, cells 100,
    /// spacing 10 gives 330.01 / 110, so 3.
    /// </summary>
    private int ColumnsFor(int count, float width) => Constraint switch
    {
        GridConstraint.FixedColumns => ConstraintCount,
        GridConstraint.FixedRows => Maths.CeilToInt(count / (float)Math.Max(1, ConstraintCount)),
        _ => Maths.FloorToInt((width + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)),
    };
}
