namespace Corvane.Engine;

/// <summary>Turns image files into texels and back.</summary>
public interface IImageCodec
{
    /// <summary>Fills <paramref name="target"/> from an encoded image, scaled to fit.</summary>
    void Decode(Stream image, Texture2D target);

    /// <summary>The size that an encoded image declares, without decoding it; null if it is no image.</summary>
    (int Width, int Height)? Measure(Stream image);

    byte[] EncodePng(Texture2D texture);
}

/// <summary>The engine's ports to whatever draws. Both are absent in a run without a screen.</summary>
public static class Graphics
{
    public static IImageCodec? Images { get; set; }

    /// <summary>Draws the present frame, interface and all, and reads it back.</summary>
    public static Func<Texture2D>? ScreenReader { get; set; }

    /// <summary>What the player sees now. Without a screen it is black.</summary>
    public static Texture2D CaptureScreen()
    {
        if (ScreenReader != null) return ScreenReader();

        var blank = new Texture2D(Screen.Width, Screen.Height, TextureFormat.Srgba8);
        blank.Fill(Color.Black);
        return blank;
    }
}
