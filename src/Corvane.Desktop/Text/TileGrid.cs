/*
 * Holds which 16-pixel tiles of a picture are marked, row by row in one array, and turns them into
 * pixel rectangles. Mark widens a rectangle to whole tiles; Collect joins neighbours along a row,
 * then equal runs down the rows. Collect leaves the marks in place, so a new set starts with
 * Clear.
 */
using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>A set of the square tiles of a picture.</summary>
internal sealed class TileGrid(int width, int height)
{
    private const int Tile = 16;

    private readonly int _columns = (width + Tile - 1) / Tile;
    /// <summary>
    /// Rounded up, so a width of 100 takes 7 columns.
    /// </summary>
    private readonly bool[] _marked = new bool[(width + Tile - 1) / Tile * ((height + Tile - 1) / Tile)];

    public void Clear() => Array.Clear(_marked);

    public void Mark(SKRectI pixels)
    {
        // Parts outside the picture would index past the array or into another row.
        pixels.Intersect(new SKRectI(0, 0, width, height));
        if (pixels.Width <= 0 || pixels.Height <= 0) return;

        // Right and bottom are exclusive: pixels 16 to 32 touch tile 1 alone.
        var (first, last) = (pixels.Left / Tile, (pixels.Right - 1) / Tile);
        for (var row = pixels.Top / Tile; row <= (pixels.Bottom - 1) / Tile; row++)
        {
            _marked.AsSpan(row * _columns + first, last - first + 1).Fill(true);
        }
    }

    /// <summary>Lists the marked tiles as few rectangles that do not overlap.</summary>
    public void Collect(List<SKRectI> areas)
    {
        areas.Clear();
        for (var row = 0; row * _columns < _marked.Length; row++)
        {
            var tiles = _marked.AsSpan(row * _columns, _columns);
            for (var start = 0; start < _columns && tiles[start..].IndexOf(true) is >= 0 and var skipped;)
            {
                // Both searches count from start, not from the row's beginning.
                start += skipped;
                var end = tiles[start..].IndexOf(false) is >= 0 and var length ? start + length : _columns;
                Add(areas, new SKRectI(start * Tile, row * Tile, Math.Min(end * Tile, width), Math.Min((row + 1) * Tile, height)));
                start = end;
            }
        }
    }

    private static void Add(List<SKRectI> areas, SKRectI run)
    {
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            // Only a run of the same width directly below extends an area, which keeps it a
            // rectangle.
            if (areas[i].Bottom != run.Top || areas[i].Left != run.Left || areas[i].Right != run.Right) continue;

            areas[i] = areas[i] with { Bottom = run.Bottom };
            return;
        }

        areas.Add(run);
    }
}
