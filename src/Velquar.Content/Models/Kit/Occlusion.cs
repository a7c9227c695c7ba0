/*
 * Marks the grid cells that a model's triangles touch, then scores a point by how soon rays on its
 * normal's side strike a marked cell. The constructor fills the grid once and queries only read
 * it. Both share one mapping to grid space, so queried positions must be in the model's own
 * coordinates.
 */
namespace Velquar.Content;

/// <summary>How shut in each point of a model is, judged by short rays through a coarse grid of the cells that its surface fills.</summary>
internal sealed class Occlusion
{
    private const int Cells = 64;
    private const int Steps = 6;
    private const float StepCells = 1.3f;

    /// <summary>Rays start this many cells off the surface, so that it does not shade itself.</summary>
    private const float Clearance = 1.6f;

    /// <summary>
    /// Index 13 is the middle of the 3 x 3 x 3 block, a zero vector with no direction.
    /// </summary>
    private static readonly Vector3[] Directions = [.. Enumerable.Range(0, 27)
        .Where(i => i != 13).Select(i => new Vector3(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1).Normalized())];

    private readonly bool[] _filled = new bool[Cells * Cells * Cells];
    private readonly Vector3 _centre;
    private readonly float _cellsPerUnit;

    public Occlusion(Solid model)
    {
        var (centre, size) = model.Bounds;
        _centre = centre;
        // The longest side spans grid coordinates 1 to 63, which keeps Fill, which checks no
        // bounds, inside the array.
        _cellsPerUnit = (Cells - 2) / MathF.Max(MathF.Max(size.X, size.Y), MathF.Max(size.Z, 1e-3f));

        var corners = model.Corners;
        for (var i = 0; i < corners.Length; i += 3)
        {
            Fill(ToGrid(corners[i].Position), ToGrid(corners[i + 1].Position), ToGrid(corners[i + 2].Position));
        }
    }

    /// <summary>From 0 in the open to 1 in a closed hollow.</summary>
    public float At(Vector3 position, Vector3 normal)
    {
        var start = ToGrid(position) + normal * Clearance;
        var (blocked, total) = (0f, 1e-6f);
        foreach (var direction in Directions)
        {
            var weight = Vector3.Dot(direction, normal);
            if (weight < 0.2f) continue;

            var step = 0;
            while (step < Steps && !IsFilled(start + direction * ((step + 1) * StepCells))) step++;
            // A hit at the first step counts fully, one after three free steps 1 - 9/36 = 0.75,
            // and six free steps nothing.
            blocked += weight * (1 - step * step / (float)(Steps * Steps));
            total += weight;
        }

        return blocked / total;
    }

    private static int IndexOf(Vector3 cell) => ((int)cell.X * Cells + (int)cell.Y) * Cells + (int)cell.Z;

    private Vector3 ToGrid(Vector3 position) => (position - _centre) * _cellsPerUnit + new Vector3(Cells / 2f);

    /// <summary>
    /// Rays may leave the grid, where all counts as open; the range tests must precede the lookup.
    /// </summary>
    private bool IsFilled(Vector3 cell) =>
        Vector3.GreaterThanOrEqualAll(cell, Vector3.Zero) && Vector3.LessThanAll(cell, new Vector3(Cells)) && _filled[IndexOf(cell)];

    private void Fill(Vector3 p, Vector3 q, Vector3 r)
    {
        // Rows lie at most a cell apart, and the added 1 avoids dividing by zero when the points
        // coincide.
        var rows = (int)MathF.Max(Vector3.Distance(p, q), Vector3.Distance(p, r)) + 1;
        for (var row = 0; row <= rows; row++)
        {
            Vector3 from = Vector3.Lerp(p, q, row / (float)rows), to = Vector3.Lerp(p, r, row / (float)rows);
            var points = (int)Vector3.Distance(from, to) + 1;
            for (var point = 0; point <= points; point++) _filled[IndexOf(Vector3.Lerp(from, to, point / (float)points))] = true;
        }
    }
}
