/*
 * Moves the groups of the planet HUD into the places of one PlanetHudArrangement and turns its
 * grids into rows or columns. ConfigurePortrait and ConfigureLandscape scale the canvases and then
 * pass their arrangement to Arrange, which does the rest for both. The weapon menu adds its
 * spacers to the list here, and Arrange switches them together with the grids.
 */
namespace Corvane.UI;

/// <summary>Rearranges the planet HUD when the screen turns: the weapons are columns at the right edge, or rows at the bottom.</summary>
public sealed class UIDynamicDeviceModePlanetVorn : UIDynamicDeviceMode
{
    public static UIDynamicDeviceModePlanetVorn? instance { get => Current.Value; set => Current.Value = value; }

    private static readonly SceneStatic<UIDynamicDeviceModePlanetVorn> Current = new();

    /// <summary>The empty cells of the categories' panels, which the weapon menu adds.</summary>
    public readonly List<Node> rectSubGroupGridLayoutSpacers = [];

    internal PlanetHudArrangement portrait = PlanetHudArrangement.Portrait;
    internal PlanetHudArrangement landscape = PlanetHudArrangement.Landscape;
    internal UiRect topLeftRect = null!, topMiddleRect = null!, leftMiddleRect = null!, leftBottomRect = null!;
    internal UiRect rightParentGroupRect = null!, customGroupRect = null!;
    internal GridLayout rightGroupGridLayout = null!, variantsGrid = null!;
    internal GridLayout[] rectSubGroupGridLayout = [];

    public override void ConfigurePortrait()
    {
        Log.Info("Portrait");
        ScaleCanvases(portrait: true);
        Arrange(portrait, asRows: true);
    }

    public override void ConfigureLandscape()
    {
        ScaleCanvases(portrait: false);
        Arrange(landscape, asRows: false);
    }

    protected override void OnCreate() => instance = this;


    /// <summary>
    /// Writes places outright and adds nothing to what was there, so running it again for the same
    /// orientation shifts nothing.
    /// </summary>
    private void Arrange(PlanetHudArrangement places, bool asRows)
    {
        places.TopLeft.ApplyTo(topLeftRect);
        places.TopMiddle.ApplyTo(topMiddleRect);
        places.LeftMiddle.ApplyTo(leftMiddleRect);
        places.LeftBottom.ApplyTo(leftBottomRect);
        places.RightParent.ApplyTo(rightParentGroupRect);
        customGroupRect.AnchoredPosition = places.CustomGroupPosition;

        // With a count of 1, FixedRows makes a single row that grows sideways and FixedColumns a
        // single column that grows downwards.
        var constraint = asRows ? GridConstraint.FixedRows : GridConstraint.FixedColumns;
        Line(rightGroupGridLayout, places.RightGroup, Anchor.TopRight);
        foreach (var grid in rectSubGroupGridLayout) Line(grid, places.SubGroups, Anchor.TopLeft);
        // The spacers take up room in the columns; left on, they would put gaps into the portrait
        // rows.
        foreach (var spacer in rectSubGroupGridLayoutSpacers) spacer.SetActive(!asRows);

        // Done apart from Line, since the variants keep their own padding, alignment and
        // constraint count.
        places.Variants.ApplyTo(variantsGrid.Node.UiRect);
        (variantsGrid.Spacing, variantsGrid.Constraint) = (places.VariantSpacing, constraint);

        // Centres a row, and gives a column the alignment passed in: right for the tabs, left for
        // the panels. The padding gets a new top and keeps its other sides.
        void Line(GridLayout grid, HudPlacement place, Vector2 alignmentOfColumn)
        {
            place.ApplyTo(grid.Node.UiRect);
            (grid.Padding, grid.Spacing) = (grid.Padding with { Top = places.GridTop }, places.GridSpacing);
            (grid.Alignment, grid.Constraint, grid.ConstraintCount) = (asRows ? Anchor.Centre : alignmentOfColumn, constraint, 1);
        }
    }
}
