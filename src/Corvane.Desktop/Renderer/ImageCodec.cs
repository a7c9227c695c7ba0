/*
 * Converts between encoded images and textures by way of four-byte RGBA pixels, turning the rows
 * over as it copies. Decode scales the picture to the size that the target already has and then
 * takes one of three routes by the target's format, while EncodePng brings other formats to four
 * bytes first.
 */
using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>Reads and writes image files. It needs no screen. Files start with their top row, and textures with their bottom one.</summary>
public sealed class ImageCodec : IImageCodec
{
    public void Decode(Stream image, Texture2D target)
    {
        // Both failures throw before the target is touched.
        using var codec = SKCodec.Create(image) ?? throw new InvalidDataException($"The image of {target} is in no known format.");
        using var decoded = SKBitmap.Decode(codec, InfoFor(codec.Info.Width, codec.Info.Height))
            ?? throw new InvalidDataException($"The image of {target} is damaged.");
        var fits = (decoded.Width, decoded.Height) == (target.Width, target.Height);
        var sampling = new SKSamplingOptions(SKCubicResampler.Mitchell);
        using var scaled = fits ? null : decoded.Resize(InfoFor(target.Width, target.Height), sampling);

        var pixels = (scaled ?? decoded).GetPixelSpan();
        if (HasFourBytes(target))
        {
            CopyFlipped(pixels, target.EditBytes(), target.Height);
            return;
        }

        if (target.Format == TextureFormat.R8)
        {
            var red = new byte[target.TexelCount];
            // Red is the first of the four bytes, so texel i is read at byte 4 * i.
            for (var i = 0; i < red.Length; i++) red[i] = pixels[i * 4];
            CopyFlipped(red, target.EditBytes(), target.Height);
            return;
        }

        // Other formats go texel by texel through colours. The staging copy is already turned
        // over, so the same x and y serve on both sides: at width 3, i = 7 is row 2, column 1.
        var staging = new Texture2D(target.Width, target.Height);
        CopyFlipped(pixels, staging.EditBytes(), target.Height);
        for (var i = 0; i < target.TexelCount; i++)
        {
            var (y, x) = Math.DivRem(i, target.Width);
            target.SetPixel(x, y, staging.GetPixel(x, y));
        }
    }

    /// <summary>
    /// Gives null for an unknown format, where Decode throws, and decodes no pixels.
    /// </summary>
    public (int Width, int Height)? Measure(Stream image)
    {
        using var codec = SKCodec.Create(image);
        return codec is null ? null : (codec.Info.Width, codec.Info.Height);
    }

    public byte[] EncodePng(Texture2D texture)
    {
        var bytes = texture;
        if (!HasFourBytes(texture)) (bytes = new Texture2D(texture.Width, texture.Height)).SetPixels(texture.GetPixels());

        using var bitmap = new SKBitmap(InfoFor(texture.Width, texture.Height));
        CopyFlipped(bytes.Bytes, bitmap.GetPixelSpan(), texture.Height);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static bool HasFourBytes(Texture texture) => texture.Format is TextureFormat.Rgba8 or TextureFormat.Srgba8;

    /// <summary>
    /// Unpremultiplied, so colours are not scaled by their alpha.
    /// </summary>
    private static SKImageInfo InfoFor(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>
    /// Rows must not be zero and must divide the length evenly. With 3 rows of 8 bytes, row 0 lands
    /// at byte 16 and row 2 at byte 0.
    /// </summary>
    private static void CopyFlipped(ReadOnlySpan<byte> from, Span<byte> to, int rows)
    {
        var stride = from.Length / rows;
        for (var row = 0; row < rows; row++) from.Slice(row * stride, stride).CopyTo(to[((rows - 1 - row) * stride)..]);
    }
}
