namespace Corvane.Engine;

/// <summary>The size of the picture in pixels, as the host last reported it.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    public static bool IsPortrait => Height > Width;

    public static float Dpi { get; set; } = 96;

    /// <summary>Whether the display should be kept from going to sleep.</summary>
    public static bool KeepAwake { get; set; }

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
