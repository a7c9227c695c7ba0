using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>
/// Texels in memory, x fastest, then y upwards, then z. They are made when first touched, so a run without a screen pays nothing for
/// pictures that only shaders read. Every edit is uploaded before the next draw.
/// </summary>
public abstract class Texture : Asset
{
    // One trimmed buffer of each size. Images are large and come in few sizes, and the collector is slow to take them back.
    private static readonly ConcurrentDictionary<int, byte[]> Spares = [];

    private byte[]? _texels;

    protected Texture(int width, int height, int depth, TextureFormat format)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(Math.Min(width, Math.Min(height, depth)), 1, "size");
        (Width, Height, Depth, Format) = (width, height, depth, format);
    }

    public int Width { get; }
    public int Height { get; }
    public int Depth { get; }
    public TextureFormat Format { get; }
    public TextureWrap Wrap { get; set; }
    public TextureFilter Filter { get; set; }

    /// <summary>Rises with every edit.</summary>
    public int Version { get; private set; }

    public int TexelCount => Width * Height * Depth;
    public int ByteCount => TexelCount * TexelSize;
    public ReadOnlySpan<byte> Bytes => Texels;

    /// <summary>Fills the texels when they are first needed.</summary>
    internal Action? Source { get; set; }

    /// <summary>Whether it comes from an image that can be decoded again, so that unedited texels need not be kept.</summary>
    public bool Reloadable { get; internal init; }

    private int TexelSize => Format switch { TextureFormat.R8 => 1, TextureFormat.RgbaFloat => 16, _ => 4 };

    private byte[] Texels
    {
        get
        {
            if (_texels != null) return _texels;

            _texels = Reloadable && Spares.TryRemove(ByteCount, out var spare) ? spare : new byte[ByteCount];
            var version = Version;
            Source?.Invoke();
            if (Reloadable) Version = version;
            else Source = null;
            return _texels;
        }
    }

    /// <summary>The raw texels, to be changed in place during this frame.</summary>
    public Span<byte> EditBytes()
    {
        var texels = Texels;
        Version++;
        return texels;
    }

    /// <summary>Frees the texels of an unedited image once the device has its own copy. They are decoded again if they are needed.</summary>
    public void Trim()
    {
        if (Reloadable && Version == 0 && _texels != null) (Spares[ByteCount], _texels) = (_texels, null);
    }

    public void SetPixels(ReadOnlySpan<Color> colors)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(colors.Length, TexelCount);
        var texels = EditBytes();
        for (var i = 0; i < colors.Length; i++) Store(texels, i, colors[i]);
    }

    public Color[] GetPixels()
    {
        var colors = new Color[TexelCount];
        for (var i = 0; i < colors.Length; i++) colors[i] = Read(i);
        return colors;
    }

    public void Fill(Color color)
    {
        var texels = EditBytes();
        for (var i = 0; i < TexelCount; i++) Store(texels, i, color);
    }

    protected void Write(int index, Color color) => Store(EditBytes(), index, color);

    protected Color Read(int index)
    {
        var texel = Texels.AsSpan(index * TexelSize, TexelSize);
        return Format switch
        {
            TextureFormat.R8 => new Color(texel[0] / 255f, 0, 0, 1),
            TextureFormat.RgbaFloat => MemoryMarshal.Read<Color>(texel),
            _ => new Color(texel[0] / 255f, texel[1] / 255f, texel[2] / 255f, texel[3] / 255f),
        };
    }

    /// <summary>Has <paramref name="paint"/> (x, y, z) called for every texel, on several threads, when first needed.</summary>
    protected void PaintLater(Func<int, int, int, Color> paint) => Source = () => Parallel.For(0, Height * Depth, row =>
    {
        for (var x = 0; x < Width; x++) Store(_texels, row * Width + x, paint(x, row % Height, row / Height));
    });

    private void Store(Span<byte> texels, int index, Color color)
    {
        var texel = texels.Slice(index * TexelSize, TexelSize);
        if (Format == TextureFormat.RgbaFloat)
        {
            MemoryMarshal.Write(texel, color);
            return;
        }

        texel[0] = ToByte(color.R);
        if (Format != TextureFormat.R8) (texel[1], texel[2], texel[3]) = (ToByte(color.G), ToByte(color.B), ToByte(color.A));
    }

    private static byte ToByte(float value) => (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
}
