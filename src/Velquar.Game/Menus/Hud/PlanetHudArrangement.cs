/*
 * Holds the two sets of places between which the planet HUD switches when the screen turns.
 * UIDynamicDeviceModePlanetVorn takes Portrait and Landscape as its defaults and applies one set
 * as a whole. HudPlacement leaves an omitted pivot or size alone, so a group that gives one in the
 * first set gives it in the second too; otherwise the value of the last orientation would stay
 * behind.
 */
namespace Corvane.UI;

/// <summary>Where the groups of the planet HUD stand in one orientation.</summary>
public sealed record PlanetHudArrangement
{
    /// <summary>
    /// RightParent and SubGroups are anchored along the whole bottom edge with a size of (0, 400),
    /// so they take their parent's width and stand 400 high.
    /// </summary>
    public static readonly PlanetHudArrangement Portrait = new()
    {
        TopLeft = new(200, -125, Anchor.TopLeft),
        TopMiddle = new(400, -250, Anchor.TopLeft),
        LeftMiddle = new(100, -600, Anchor.TopLeft),
        LeftBottom = new(-375, -650, Anchor.TopRight),
        RightParent = new(new(0, 200), Anchor.BottomLeft, Anchor.BottomRight, Anchor.Right, new(0, 400)),
        RightGroup = new(0, 200, Anchor.Bottom, Anchor.Bottom),
        SubGroups = new(new(0, 400), Anchor.BottomLeft, Anchor.BottomRight, Anchor.Right, new(0, 400)),
        Variants = new(new(0, 525), Anchor.Bottom, Anchor.Bottom, Anchor.Bottom, new(2000, 160)),
        GridTop = 0,
        GridSpacing = new(50, 0),
        VariantSpacing = new(25, 0),
        CustomGroupPosition = new(0, 75),
    };

    /// <summary>
    /// The weapon groups span the height of the right edge instead: RightParent is 800 wide,
    /// SubGroups and Variants 400.
    /// </summary>
    public static readonly PlanetHudArrangement Landscape = new()
    {
        TopLeft = new(200, -100, Anchor.TopLeft),
        TopMiddle = new(0, -100, Anchor.Top),
        LeftMiddle = new(100, 250, Anchor.Left),
        LeftBottom = new(125, 100, Anchor.BottomLeft),
        RightParent = new(Vector2.Zero, Anchor.BottomRight, Anchor.TopRight, Anchor.Right, new(800, 0)),
        RightGroup = new(new(-200, 0), Anchor.BottomRight, Anchor.TopRight, Anchor.Right),
        SubGroups = new(new(-175, 0), Anchor.BottomRight, Anchor.TopRight, Anchor.Right, new(400, 0)),
        Variants = new(Vector2.Zero, Anchor.BottomRight, Anchor.TopRight, Anchor.Right, new(400, 0)),
        GridTop = 75,
        GridSpacing = new(0, 50),
        VariantSpacing = new(0, 25),
        CustomGroupPosition = new(0, 250),
    };

    public required HudPlacement TopLeft { get; init; }
    public required HudPlacement TopMiddle { get; init; }
    public required HudPlacement LeftMiddle { get; init; }
    /// <summary>
    /// At the bottom left in landscape, but hung from the top right corner in portrait.
    /// </summary>
    public required HudPlacement LeftBottom { get; init; }

    /// <summary>The whole weapon menu.</summary>
    public required HudPlacement RightParent { get; init; }

    /// <summary>Its tabs.</summary>
    public required HudPlacement RightGroup { get; init; }

    /// <summary>Each category's panel.</summary>
    public required HudPlacement SubGroups { get; init; }

    public required HudPlacement Variants { get; init; }

    /// <summary>The top padding and the spacing of the grids of the tabs and the panels.</summary>
    public required float GridTop { get; init; }
    /// <summary>
    /// The gap runs along the line: X between the cells of a portrait row, Y between those of a
    /// landscape column.
    /// </summary>
    public required Vector2 GridSpacing { get; init; }

    public required Vector2 VariantSpacing { get; init; }
    /// <summary>
    /// A position alone; the group's anchors, pivot and size are not touched when the screen turns.
    /// </summary>
    public required Vector2 CustomGroupPosition { get; init; }
}
