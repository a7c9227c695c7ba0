/*
 * Checks where the layout puts nodes, in canvas units through UiRect.Size and AnchoredPosition,
 * and in screen pixels through ScreenRect. Screen points count upwards from the bottom left, and
 * at the rig's 1280 by 720 a canvas unit is half a pixel. Each test runs at least one frame
 * between a change and its check, so that the layout can settle.
 */
using static Velquar.Tests.UiRig;

namespace Velquar.Tests;


public sealed class LayoutTests
{
    [Theory]
    [InlineData(1280, 720, 0.5f)]
    [InlineData(3840, 2160, 1.5f)]
    [InlineData(3000, 670, 0.5f)] // So flat that the least height of the canvas decides.
    public void Anchored_rectangles_keep_to_their_edges_at_any_size(int width, int height, float scale)
    {
        Show(Ui.Box("Corner").Sized(200, 100).Pin(Anchor.TopRight, -40, -20).Out(out var corner),
            Ui.Box("Sheet").Fill(100).Out(out var sheet));
        Screen.Resize(width, height);
        Frames(1);

        // At 1280 by 720 the corner box is 100 by 50 pixels with its lower left at (1160, 660): 40
        // units from the right edge and 20 from the top, halved.
        AssertNear(new Rect(width - 240 * scale, height - 120 * scale, 200 * scale, 100 * scale), corner.UiRect.ScreenRect);
        AssertNear(new Rect(0, 0, width, height).Grown(-100 * scale), sheet.UiRect.ScreenRect);
    }

    [Fact]
    public void A_node_put_at_a_screen_point_stays_there_and_its_anchored_position_follows()
    {
        Show(Ui.Box("Marker").Pin(Anchor.TopLeft).Out(out var marker));
        marker.Position = new Vector3(100, 700, 0);
        Frames(2);

        Assert.Equal(new Vector2(100, 700), marker.Position.XY);
        // The point is 100 pixels from the left and 20 below the top of a screen 720 high, which
        // doubles to (200, -40).
        Assert.Equal(new Vector2(200, -40), marker.UiRect.AnchoredPosition);
    }

    [Fact]
    public void Nested_stacks_and_fitters_settle_within_one_frame_and_skip_inactive_children()
    {
        var row = Ui.Row("Row", Ui.Box("Fixed").Wide(100), Ui.Box("Rest").Grow().Out(out var rest)).Spaced(10).High(50);
        var grid = Ui.Grid("Grid", new Vector2(100), [.. Enumerable.Range(0, 4).Select(i => Ui.Box($"Cell {i}"))]).Hug();
        Show(Ui.Column("Column", row, grid).Spaced(10).Padded(20).Wide(400).Hug().Pin(Anchor.BottomLeft).Out(out var column));
        Assert.Equal(20 + 50 + 10 + 216 + 20, column.UiRect.Size.Y);
        // The column's 400 less its padding leaves 360, and the fixed box and the gap take 110 of
        // that.
        Assert.Equal(new Vector2(250, 50), rest.UiRect.Size);

        grid.Children[0].SetActive(false);
        Frames(1);
        // Three cells fit in one row, so the grid drops from 216 to 100 and the column to 200
        // units, which are 100 pixels.
        AssertNear(new Rect(0, 0, 200, 100), column.UiRect.ScreenRect);
        Assert.Equal(Centre(grid.Children[1]).Y, Centre(grid.Children[3]).Y);
    }

    [Fact]
    public void A_shrinking_grid_keeps_too_many_cells_inside_itself()
    {
        var layout = new GridLayout { Constraint = GridConstraint.FixedColumns, Spacing = new Vector2(10), ShrinkToFit = true };
        Show(Ui.Box("Line", [.. Enumerable.Range(0, 12).Select(_ => Ui.Box("Cell"))]).Sized(100, 800).With(layout).Out(out var line));

        // The last cell's lower edge meets the box's own, so the rows fill the height and none
        // hangs out below.
        Assert.Equal(line.UiRect.ScreenRect.Y, line.Children[^1].UiRect.ScreenRect.Y, 0.01f);
    }

    private static void AssertNear(Rect expected, Rect actual) =>
        Assert.True(
            Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.05f, $"{actual}, not {expected}");
}
