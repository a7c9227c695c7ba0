namespace Corvane.Engine;

/// <summary>How pictures are made. The renderer and the window read these every frame.</summary>
public static class RenderSettings
{
    /// <summary>Whether light brighter than white is kept until the picture is finished. Bloom needs it.</summary>
    public static bool Hdr { get; set; } = true;

    /// <summary>The size of the 3D picture as a fraction of the window's. The interface is always at full size.</summary>
    public static float RenderScale { get; set; } = 1;

    /// <summary>Samples per pixel: 2, 4 or 8, as far as the device goes. Any other number turns multisampling off.</summary>
    public static int MultisampleCount { get; set; }

    public static bool Bloom { get; set; } = true;
    public static float BloomIntensity { get; set; } = 0.6f;

    /// <summary>The linear brightness at which things start to bloom.</summary>
    public static float BloomThreshold { get; set; } = 1;

    public static float Exposure { get; set; } = 1;

    /// <summary>Frames a second. Zero or less sets no limit.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>The linear light that reaches every surface.</summary>
    public static Color AmbientLight { get; set; } = new(0.035f, 0.045f, 0.07f, 1);
}
