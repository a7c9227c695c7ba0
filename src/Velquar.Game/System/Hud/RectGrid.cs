namespace Corvane.SystemVorn;

/// <summary>
/// Rectangles of the screen, filed by the squares of a coarse grid that they touch, so that asking whether a rectangle overlaps any
/// of them looks only at those nearby: with a marker for every body, a plain list would make the frame grow with their square.
/// What lies beyond the screen is filed in the squares along its edge, so that it is still found.
/// </summary>
internal sealed class RectGrid
{
    private const float Square = 64;

    private readonly List<Rect> _rects = [];
    private readonly List<(int Rect, int Next)> _entries = [];
    private int[] _first = [];
    private (int X, int Y) _squares;

    public IReadOnlyList<Rect> Rects => _rects;

    /// <summary>Empties it, for a screen of that size.</summary>
    public void Clear(Vector2 screen)
    {
        _squares = (Math.Max(1, (int)MathF.Ceiling(screen.X / Square)), Math.Max(1, (int)MathF.Ceiling(screen.Y / Square)));
        var count = _squares.X * _squares.Y;
        if (_first.Length < count) _first = new int[count];
        Array.Fill(_first, -1, 0, count);
        _rects.Clear();
        _entries.Clear();
    }

    public void Add(Rect rect)
    {
        var (low, high) = SquaresOf(rect);
        for (var y = low.Y; y <= high.Y; y++)
        {
            for (var x = low.X; x <= high.X; x++)
            {
                var square = y * _squares.X + x;
                _entries.Add((_rects.Count, _first[square]));
                _first[square] = _entries.Count - 1;
            }
        }

        _rects.Add(rect);
    }

    public void AddRange(IReadOnlyList<Rect> rects)
    {
        for (var i = 0; i < rects.Count; i++) Add(rects[i]);
    }

    public bool AnyOverlaps(Rect area) => FirstOverlap(area) is not null;

    /// <summary>One of the rectangles that overlap the area, if any.</summary>
    public Rect? FirstOverlap(Rect area)
    {
        var (low, high) = SquaresOf(area);
        for (var y = low.Y; y <= high.Y; y++)
        {
            for (var x = low.X; x <= high.X; x++)
            {
                for (var entry = _first[y * _squares.X + x]; entry >= 0; entry = _entries[entry].Next)
                {
                    if (_rects[_entries[entry].Rect].Overlaps(area)) return _rects[_entries[entry].Rect];
                }
            }
        }

        return null;
    }

    private ((int X, int Y) Low, (int X, int Y) High) SquaresOf(Rect rect) => (SquareOf(rect.Min), SquareOf(rect.Max));

    private (int X, int Y) SquareOf(Vector2 point) =>
        (Math.Clamp((int)MathF.Floor(point.X / Square), 0, _squares.X - 1), Math.Clamp((int)MathF.Floor(point.Y / Square), 0, _squares.Y - 1));
}
