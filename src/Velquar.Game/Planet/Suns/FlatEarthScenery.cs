namespace Corvane.PlanetVorn;

/// <summary>The sky of a flat planet: a small sun and moon that circle above the disc.</summary>
public sealed class FlatEarthScenery : Behaviour
{
    private const float DegreesPerSecond = 2;

    internal bool rotate = true;
    internal Node directionalLight = null!;
    internal Node? starSpawn;
    internal Node? moonSpawn;
    internal Node star = null!;
    internal Node moon = null!;

    private Node? starSpawned;

    public void ResetStar()
    {
        starSpawned = Respawn(star, starSpawn);
        Respawn(moon, moonSpawn);
    }

    protected override void OnEnable()
    {
        PlanetController.onResetStar += ResetStar;

        // The set-up switches this sky on only after it has raised the event.
        ResetStar();
    }

    protected override void OnDisable() => PlanetController.onResetStar -= ResetStar;

    protected override void OnFrame()
    {
        if (rotate) Node.Rotate(Node.Up * DegreesPerSecond * Time.Delta);
        else directionalLight.Rotation = Camera.Main.Node.Rotation;
        if (starSpawned.Exists()) PlanetShading.SetLightPosition(starSpawned.Position);
    }

    private static Node? Respawn(Node template, Node? place)
    {
        if (place is null) return null;

        foreach (var old in place.Children) old.Destroy();
        return template.Instantiate(place.Position, place.Rotation, place);
    }
}
