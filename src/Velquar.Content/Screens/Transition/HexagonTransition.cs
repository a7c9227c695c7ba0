/*
 * Builds an inactive overlay of staggered hexagon columns on a canvas and hands those columns to
 * ScreenTransition. The tiles start at scale zero, so switching the overlay on plays the sound and
 * blocks the pointer before any tile shows. CoverCanvas then fits the honeycomb to the window from
 * the covered size worked out here.
 */
namespace Velquar.Content;

/// <summary>The honeycomb that hides a change of scene.</summary>
internal static class HexagonTransition
{
    private const int Columns = 13;
    private const int Rows = 8;
    private const int InFrontOfEverything = 1000;
    private const float Radius = 150;
    private const float ColumnPitch = Radius * 1.5f;

    /// <summary>Neighbours overlap a little, so that no light leaks between them.</summary>
    private const float Overlap = 1.03f;

    private static readonly float RowPitch = Radius * MathF.Sqrt(3);

    public static Node Build()
    {
        Node[] columns = [.. Enumerable.Range(0, Columns).Select(Column)];
        // Neighbouring columns are staggered by half a row, so only 7.5 of the 8 rows are solid
        // across the width. With the further margin this gives about 2700 by 1874.
        var covered = new Vector2((Columns - 1) * ColumnPitch, (Rows - 0.5f) * RowPitch - Radius / 2);
        var overlay = Ui.Box("Overlay", Ui.Box("Honeycomb", columns).With(new CoverCanvas { Covered = covered })).Fill()
            .With(new Image { Color = Color.Clear, BlocksPointer = true })
            .With(new AudioSource { Clip = Sounds.Transition, PlayOnEnable = true });

        return Ui.Canvas("Screen Transition", InFrontOfEverything).Child(overlay.Inactive())
            .With(new ScreenTransition { _hexColumn = columns });
    }

    private static Node Column(int column) =>
        Ui.Box("Column", [.. Enumerable.Range(0, Rows).Select(row => Tile(column, row))])
            .Pin(Anchor.Centre, (column - (Columns - 1) / 2f) * ColumnPitch, (column % 2 - 0.5f) * RowPitch / 2);

    private static Node Tile(int column, int row)
    {
        // The cast keeps the division from truncating to zero. Column 3, row 2 gives 5/21 * 0.7 +
        // 3 * 0.07, about 0.38.
        var shade = (float)(column + row) / (Columns + Rows) * 0.7f + (column * 7 + row * 11) % 5 * 0.07f;
        return Ui.Picture("Hexagon", Icons.Get("hexagon-tile"), Color.Lerp(Color.Bytes(6, 9, 19), Color.Bytes(20, 31, 58), shade))
            .Sized(2 * Radius * Overlap).Pin(Anchor.Centre, 0, (row - (Rows - 1) / 2f) * RowPitch).Scaled(0);
    }
}
