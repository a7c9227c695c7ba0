/*
 * Arranges picture files in a grid and writes the result as numbered PNG pages. Write clears the
 * pages of earlier runs, splits the pictures into groups of twelve and has WritePage draw each
 * group.
 */
using SkiaSharp;

namespace Velquar.Dev;

/// <summary>Many pictures on a page, each under its name.</summary>
internal static class ContactSheet
{
    private const int Columns = 3;
    private const int Rows = 4;
    private const int CellWidth = 640;
    private const int CellHeight = 360;

    /// <summary>Writes the pages beside the folder, as "folder-1.png" and so on, and returns their paths.</summary>
    public static List<string> Write(string[] pictures, string folder)
    {
        // Without this, a run with fewer pages would leave old ones behind, such as a third page
        // beside two new ones.
        foreach (var old in Directory.GetFiles(Path.GetDirectoryName(folder)!, $"{Path.GetFileName(folder)}-*.png")) File.Delete(old);
        // Fourteen pictures give pages of 12 and 2; an empty array gives no page.
        return [.. pictures.Chunk(Columns * Rows).Select((page, index) => WritePage(page, $"{folder}-{index + 1}.png"))];
    }

    private static string WritePage(string[] pictures, string path)
    {
        // The row count rounds up, so 7 pictures get (7 + 2) / 3 = 3 rows and a page 1080 high.
        using var surface = SKSurface.Create(new SKImageInfo(Columns * CellWidth, (pictures.Length + Columns - 1) / Columns * CellHeight));
        using var font = new SKFont(SKTypeface.FromStream(ContentFiles.Open("Screens/Fonts/Sans.ttf")), 15);
        using var ink = new SKPaint { Color = SKColors.Yellow, IsAntialias = true };
        surface.Canvas.Clear(SKColors.Black);

        foreach (var (index, picture) in pictures.Index())
        {
            using var image = SKImage.FromEncodedData(picture);
            // Index 4 falls in column 1, row 1, at (640, 360). The 2 pixels taken off leave a gap
            // between cells.
            var cell = SKRect.Create(index % Columns * CellWidth, index / Columns * CellHeight, CellWidth - 2, CellHeight - 2);
            surface.Canvas.DrawImage(image, cell.AspectFit(image.Info.Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            surface.Canvas.DrawText(Path.GetFileNameWithoutExtension(picture), cell.MidX, cell.Bottom - 6, SKTextAlign.Center, font, ink);
        }

        using var page = surface.Snapshot();
        File.WriteAllBytes(path, page.Encode().ToArray());
        return path;
    }
}
