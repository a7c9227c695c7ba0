/*
 * Records which sun is active when asked; the result is not refreshed until the next check.
 */
namespace Corvane.PlanetVorn;

/// <summary>Finds the sun that is shining, for the star-colour dialog.</summary>
public sealed class Stars : Behaviour
{
    public static Stars? instance { get => Current.Value; set => Current.Value = value; }

    private static readonly SceneStatic<Stars> Current = new();

    public Star[] stars = [];
    public Star? activeStar;
    public FlatEarthStar? activeFlatEarthStar;

    public void OnButtonClickedCheckStars() => CheckStarActiveInScene();

    public void CheckStarActiveInScene()
    {
        // The first active entry in array order wins. The scene is searched for a flat planet's
        // sun only when none is active, so at most one field is set.
        activeStar = stars.FirstOrDefault(star => star.Node.ActiveInTree);
        activeFlatEarthStar = activeStar is null ? Scene.Find<FlatEarthStar>() : null;
    }

    protected override void OnFirstFrame() => instance = this;
}
