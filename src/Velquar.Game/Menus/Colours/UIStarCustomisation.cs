/*
 * Fills the panel with one row for each particle set of the active star. ShowDialog, called by the
 * button that opens the panel, empties the list and rebuilds it through CreatePanel.
 */
namespace Corvane.UI;

/// <summary>The panel that recolours the sun.</summary>
public sealed class UIStarCustomisation : Behaviour
{
    public static UIStarCustomisation? Instance { get => Current.Value; set => Current.Value = value; }

    private static readonly SceneStatic<UIStarCustomisation> Current = new();

    internal UIStar uiStar = null!;
    internal Node starContentPanel = null!;

    /// <summary>Lists the star that shines now.</summary>
    public void ShowDialog()
    {
        starContentPanel.Clear();
        var stars = Stars.instance!;
        stars.OnButtonClickedCheckStars();
        // The ordinary star comes first, then the flat-earth one; with neither, the panel stays
        // empty.
        foreach (var particles in stars.activeStar.OrNull()?.starParticles ?? stars.activeFlatEarthStar.OrNull()?.starParticles ?? [])
        {
            CreatePanel(particles);
        }
    }

    public void CreatePanel(StarParticles particles)
    {
        var row = uiStar.Instantiate(starContentPanel);
        (row.coronaPicker.system, row.flarePicker.system, row.glowPicker.system) =
            (particles.coronaPS, particles.flarePS, particles.glowPS);
        // Needs the systems assigned above, since it copies each one's start colour to its swatch
        // and skips those that are missing.
        row.ConfigureButtons();
    }

    protected override void OnFirstFrame() => Instance = this;

}
