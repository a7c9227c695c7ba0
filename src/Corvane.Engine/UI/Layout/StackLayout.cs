namespace Corvane.Engine;

/// <summary>
/// A row or a column. Each child keeps its own length, unless its <see cref="LayoutItem"/> asks for a share of what is left.
/// </summary>
public sealed class StackLayout : LayoutGroup
{
    public bool Vertical { get; set; }

    public float Spacing { get; set; }

    /// <summary>Makes every child as wide as the column, or as high as the row.</summary>
    public bool Stretch { get; set; }

    private protected override Vector2 Arrange(List<UiRect> cells, Vector2 room)
    {
        var (along, across) = Vertical ? (1, 0) : (0, 1);
        var (needed, shares) = (Vector2.Zero, 0f);
        foreach (var cell in cells)
        {
            shares += ShareOf(cell);
            needed[along] += (ShareOf(cell) > 0 ? 0 : cell.SizeDelta[along]) + (cell == cells[0] ? 0 : Spacing);
            needed[across] = MathF.Max(needed[across], cell.SizeDelta[across]);
        }

        var spare = room[along] - needed[along];
        var travelled = 0f;
        foreach (var cell in cells)
        {
            var size = cell.SizeDelta;
            if (Stretch) size[across] = room[across];
            if (ShareOf(cell) > 0) size[along] = MathF.Max(0, spare) * ShareOf(cell) / shares;

            var unused = room - size;
            unused[along] = shares > 0 ? 0 : spare;
            var corner = Aligned(unused);
            corner[along] += travelled;
            cell.TakeCell(corner, size);
            travelled += size[along] + Spacing;
        }

        return needed;
    }

    private static float ShareOf(UiRect cell) => cell.Get<LayoutItem>()?.Share ?? 0;
}
