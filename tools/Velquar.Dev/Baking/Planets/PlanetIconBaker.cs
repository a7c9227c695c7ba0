/*
 * Renders a portrait of each planet off screen and saves it, scaled down, as a WebP icon named
 * after its sheet. Bake chooses the shell and the framing, Model puts shell, skin and air
 * together, and Save shrinks and encodes the picture.
 */
using Corvane.Desktop;
using SkiaSharp;

namespace Velquar.Dev;

/// <summary>Draws the planets with their own shaders, for the picker.</summary>
internal static class PlanetIconBaker
{
    /// <summary>
    /// Pictures are drawn three times too large each way, so about nine pixels are averaged into
    /// each one of the icon.
    /// </summary>
    private const int Oversampling = 3;

    /// <summary>Leaves room for the air.</summary>
    private const float Margin = 1.1f;

    public static void Bake(IEnumerable<PlanetSheet> sheets, string folder)
    {
        using var host = new OffscreenHost();
        foreach (var sheet in sheets)
        {
            var shell = sheet.Form.Shell?.Invoke() ?? Shells.Ball;
            // The furthest vertex sets the frame, so an uneven shell is not cut off. Balls and
            // planets with air get the margin; a bare rock fills the picture.
            var portrait = new Portrait(PlanetIcons.Size * Oversampling, () => Model(sheet, shell))
            {
                Radius = shell.Vertices.ToArray().Max(vertex => vertex.Length()) * (shell == Shells.Ball || sheet.HasAir ? Margin : 1),
                Facing = Quaternion.Euler(sheet.Form.Pitch, 0, 0),
            };
            Save(host.Capture(portrait), Path.Combine(folder, sheet.Name + ".webp"));
        }
    }

    /// <summary>Writes a square picture of any size as an icon.</summary>
    public static void Save(Texture2D picture, string path)
    {
        using var large = SKImage.FromEncodedData(picture.EncodePng());
        using var icon = new SKBitmap(PlanetIcons.Size, PlanetIcons.Size);
        // The mipmaps average all the pixels; linear filtering alone would skip some at this
        // reduction.
        large.ScalePixels(icon.PeekPixels(), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using var webp = icon.Encode(SKEncodedImageFormat.Webp, quality: 90);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, webp.ToArray());
    }

    private static Node Model(PlanetSheet sheet, Mesh shell)
    {
        var skin = sheet.Surface == null
            ? sheet.Rock.Build(sheet.Form, DecorativePlanets.Decorative) : DecorativePlanets.Surface(sheet.Name);
        // Only the shell is turned; the air hangs on the parent and keeps its own attitude.
        var model = new Node(sheet.Name).Child(new Node("Shell").With(shell, skin).Turned(sheet.Rotation));
        return sheet.HasAir ? model.Child(DecorativePlanets.Air(sheet.AirColour, sheet.Form.Air!())) : model;
    }
}
