namespace Velquar.Content;

/// <summary>The colours, shapes and measures of every screen. Lengths are canvas units, 2560 by 1440 to a landscape screen.</summary>
public static class Theme
{
    /// <summary>The layer that interface nodes are on.</summary>
    public const int Layer = 5;

    public const float ButtonSize = 104;
    public const float IconShare = 0.58f;
    public const float RowHeight = 96;
    public const float Gap = 16;
    public const float Margin = 40;
    public const float Radius = 22;

    public const float TitleText = 58;
    public const float BodyText = 42;
    public const float SmallText = 32;

    public static readonly Vector2 Landscape = new(2560, 1440);
    public static readonly Vector2 Portrait = new(1440, 2560);

    /// <summary>No canvas is smaller than this, long side first, whatever the window's shape.</summary>
    public static readonly Vector2 LeastCanvas = new(2200, 1340);

    public static readonly Color Glass = Color.Bytes(14, 22, 40, 204);

    /// <summary>For windows, which have to be read over a bright planet.</summary>
    public static readonly Color DeepGlass = Color.Bytes(9, 14, 28, 244);

    /// <summary>Round the letters of a name that stands over the scene on no plate, so that it reads over a star too.</summary>
    public static readonly Color Halo = Color.Bytes(6, 10, 22, 210);

    /// <summary>For what lies on a window.</summary>
    public static readonly Color Raised = Color.Bytes(27, 39, 66, 220);

    public static readonly Color Hairline = Color.Bytes(130, 165, 220, 72);
    public static readonly Color Ink = Color.Bytes(226, 238, 255);
    public static readonly Color FaintInk = Color.Bytes(140, 158, 190);
    public static readonly Color Accent = Color.Bytes(255, 176, 58);
    public static readonly Color InkOnAccent = Color.Bytes(16, 18, 30);
    public static readonly Color Danger = Color.Bytes(255, 112, 92);
    public static readonly Color Locked = Color.Bytes(44, 52, 72, 204);

    public static readonly PanelSprite Panel = new() { Name = "Panel", Radius = Radius, BorderWidth = 2, BorderColor = Hairline };
    /// <summary>A window's glass, and a card's: whatever stands behind it is hidden, and only the world shows through.</summary>
    public static readonly PanelSprite Sheet = new() { Name = "Sheet", Radius = 32, BorderWidth = 2, BorderColor = Hairline, HidesWhatIsBehind = true };
    public static readonly PanelSprite Flat = new() { Name = "Flat", Radius = 14 };
    public static readonly PanelSprite Pill = new() { Name = "Pill", Radius = 10_000 };
    public static readonly PanelSprite Disc = new() { Name = "Disc", Radius = 10_000, BorderWidth = 2, BorderColor = Hairline };
    public static readonly PanelSprite Ring = new() { Name = "Ring", Radius = 10_000, BorderWidth = 5, Hollow = true };

    /// <summary>Marks what is new, or waits to be unlocked.</summary>
    public static readonly Glow Highlight = new(Color.Bytes(96, 226, 255)) { Name = "Highlight" };
}
