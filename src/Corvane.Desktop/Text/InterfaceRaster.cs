using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>
/// The interface as a premultiplied picture in memory. Only the tiles under graphics that have changed are painted again.
/// </summary>
internal sealed class InterfaceRaster(int width, int height, GraphicPainter painter) : IDisposable
{
    private const int PixelsPerBand = 60_000;

    private readonly TileGrid _tiles = new(width, height);
    private List<Painted> _shown = [];
    private List<Painted> _before = [];

    /// <summary>RGBA; the first row is the top one.</summary>
    public SKBitmap Bitmap { get; } = new(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));

    /// <summary>What the last update painted.</summary>
    public List<SKRectI> Repainted { get; } = [];

    /// <summary>Where there is anything to see. The picture is undefined elsewhere.</summary>
    public List<SKRectI> Covered { get; } = [];

    /// <returns>Whether the picture changed.</returns>
    public bool Update(ReadOnlySpan<DisplayItem> items)
    {
        (_before, _shown) = (_shown, _before);
        ListVisible(items);
        MarkChanges();
        _tiles.Collect(Repainted);
        if (Repainted.Count == 0) return false;

        Repaint();
        _tiles.Clear();
        foreach (var item in _shown) _tiles.Mark(item.Bounds);
        _tiles.Collect(Covered);
        return true;
    }

    public void Dispose() => Bitmap.Dispose();

    private void ListVisible(ReadOnlySpan<DisplayItem> items)
    {
        _shown.Clear();
        foreach (ref readonly var item in items)
        {
            if (!item.IsVisible) continue;

            var unchanged = _shown.Count < _before.Count && _before[_shown.Count].Look == item.Appearance;
            _shown.Add(unchanged ? _before[_shown.Count] : new Painted(item.Appearance, painter.Bounds(item.Appearance, height)));
        }
    }

    // The lists are paired from the front while they agree and from the back after that, so an insertion disturbs little.
    private void MarkChanges()
    {
        _tiles.Clear();
        var start = 0;
        while (start < Math.Min(_shown.Count, _before.Count) && _shown[start] == _before[start]) start++;

        for (int now = _shown.Count - 1, then = _before.Count - 1; now >= start || then >= start; now--, then--)
        {
            if (now >= start && then >= start && _shown[now] == _before[then]) continue;

            if (now >= start) _tiles.Mark(_shown[now].Bounds);
            if (then >= start) _tiles.Mark(_before[then].Bounds);
        }
    }

    private void Repaint()
    {
        using var region = new SKRegion();
        foreach (var area in Repainted) region.Op(area, SKRegionOperation.Union);

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(width, height));
        canvas.Clear(SKColors.Transparent);
        foreach (var item in _shown)
        {
            if (region.Intersects(item.Bounds)) painter.Draw(canvas, item.Look, height);
        }

        using var picture = recorder.EndRecording();
        var bands = Math.Clamp(Repainted.Sum(static area => area.Width * area.Height) / PixelsPerBand, 1, Environment.ProcessorCount);
        if (bands == 1) PlayBand(picture, region, 0, 1);
        else Parallel.For(0, bands, band => PlayBand(picture, region, band, bands));
    }

    private void PlayBand(SKPicture picture, SKRegion region, int band, int bands)
    {
        var all = region.Bounds;
        using var canvas = new SKCanvas(Bitmap);
        canvas.ClipRegion(region);
        canvas.ClipRect(new SKRect(0, all.Top + all.Height * band / bands, width, all.Top + all.Height * (band + 1) / bands));
        canvas.DrawPicture(picture);
    }

    private readonly record struct Painted(Appearance Look, SKRectI Bounds);
}
