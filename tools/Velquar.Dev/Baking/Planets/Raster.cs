/*
 * Holds a globe as a grid of equal steps in longitude and latitude, and moves such grids to and
 * from image files. Raster turns directions into cells and back, and Fill paints every cell.
 * MapFiles reads an image into a raster of colours, or scales one and encodes it.
 */
using SkiaSharp;

namespace Velquar.Dev;

/// <summary>A map of a globe in memory, twice as wide as high, with north in its first row.</summary>
internal sealed class Raster<T>(int width)
{
    public int Width => width;
    public int Height => width / 2;
    public T[] Cells { get; } = new T[width * width / 2];

    /// <summary>
    /// Columns wrap round the globe, so x = -1 is the last one; rows stop at the poles.
    /// </summary>
    public ref T this[int x, int y] => ref Cells[Math.Clamp(y, 0, Height - 1) * width + (x % width + width) % width];

    /// <summary>
    /// Longitude 180 falls one column past the end and wraps to the first; the south pole is
    /// clamped into the last row.
    /// </summary>
    public ref T this[Vector3 p] =>
        ref this[(int)((Globe.Longitude(p) / 360 + 0.5f) * width), (int)((0.5f - Globe.Latitude(p) / 180) * Height)];

    /// <summary>
    /// Points at the middle of the cell: at width 360, cell 0, 0 lies at latitude 89.5 and
    /// longitude -179.5.
    /// </summary>
    public Vector3 Direction(int x, int y) => Globe.Direction(90 - (y + 0.5f) * 180 / Height, (x + 0.5f) * 360 / width - 180);

    public Raster<T> Fill(Func<int, int, T> paint)
    {
        // Rows are painted on several threads at once, so paint must not change shared state.
        Parallel.For(0, Height, y =>
        {
            for (var x = 0; x < width; x++) this[x, y] = paint(x, y);
        });
        return this;
    }

    public Raster<T> Fill(Func<Vector3, T> paint) => Fill((x, y) => paint(Direction(x, y)));
}

/// <summary>Reads and writes the image files of maps.</summary>
internal static class MapFiles
{
    public static Raster<Color> Read(SKBitmap image)
    {
        // Fetched once, since the property builds a new array on each call. The image has to be
        // twice as wide as high, like the raster.
        var pixels = image.Pixels;
        return new Raster<Color>(image.Width)
            .Fill((x, y) => pixels[y * image.Width + x] is var c ? Color.Bytes(c.Red, c.Green, c.Blue) : default);
    }

    /// <summary>JPEG keeps all three channels at full size, which data needs; WebP is smaller, and serves for pictures.</summary>
    public static void Write(Raster<Color> map, string path, int width, int quality)
    {
        using var full = new SKBitmap(map.Width, map.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        full.Pixels = [.. map.Cells.Select(colour => new SKColor(Byte(colour.R), Byte(colour.G), Byte(colour.B)))];
        using var image = full.Resize(new SKSizeI(width, width / 2), new SKSamplingOptions(SKFilterMode.Linear));
        using var pixels = image.PeekPixels();
        using var data = path.EndsWith(".jpg", StringComparison.Ordinal)
            ? pixels.Encode(new SKJpegEncoderOptions(quality, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore))
            : pixels.Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, quality));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, data!.ToArray());
    }

    /// <summary>
    /// Adding a half rounds to the nearest step, and clamping first keeps the byte from
    /// overflowing.
    /// </summary>
    private static byte Byte(float value) => (byte)(Maths.Clamp01(value) * 255 + 0.5f);
}
