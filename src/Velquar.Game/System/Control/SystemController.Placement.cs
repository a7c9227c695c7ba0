namespace Corvane.SystemVorn.Controllers;

// The wireframe that stands in for a planet while the player designs it.
public sealed partial class SystemController
{
    /// <summary>Where <see cref="SpawnSystemPlanet"/> puts the next planet.</summary>
    public static Vector3 captureSpawnPlanetPoint;

    internal Wireframe createPlanetWireframe = null!;

    /// <summary>The part of the HUD that is hidden meanwhile.</summary>
    internal CanvasGroup? rightPanel;

    private static Wireframe? Preview => controller.OrNull()?.createPlanetWireframe;

    public static void PreConfigureSystemPlanet(Vector3 point)
    {
        var wireframe = controller!.createPlanetWireframe.Node;
        // Dropping the height keeps the planet on the plane Y = 0, so (3, 7, 2) becomes (3, 0, 2).
        // The same value is stored for the spawn, so the body appears where the preview stood.
        wireframe.Position = captureSpawnPlanetPoint = point with { Y = 0 };
        wireframe.SetActive(true);
        controller.orbitCamera.SetFollowTarget(wireframe, follow: true);
        if (!UITutorial.IsPlacingPlanet) UISolar.OpenCreatePlanet();
        controller.rightPanel?.SetShown(false);
    }

    public static void SetWireframeScale(float scale) => Preview?._targetScale = new Vector3(scale);

    public static void SetWireframeTexture(Texture? texture) => Preview?.material.SetTexture("_PlanetTexture", texture);

    public static void SetWireframeColours(Color colourOne, Color colourTwo)
    {
        Preview?.material.SetColor("_Colour1", colourOne);
        Preview?.material.SetColor("_Colour2", colourTwo);
    }

    /// <param name="planetType">0 for rock, 1 for gas, and -1 for neither.</param>
    public static void SetWireframePlanetType(int planetType)
    {
        // Types outside the range leave the material as it was, whereas -1 passes and clears both
        // flags.
        if (planetType is < -1 or > 1) return;

        Preview?.material.SetFloat("_Rocky", planetType == 0 ? 1 : 0);
        Preview?.material.SetFloat("_Gas", planetType == 1 ? 1 : 0);
    }

    public static void DisableWireframe()
    {
        var (camera, wireframe) = (controller!.orbitCamera, controller.createPlanetWireframe.Node);
        controller.rightPanel?.SetShown(true);
        camera.modifiedZoom = false;
        camera.SetFollowTarget(wireframe, follow: false);
        camera.ResetCameraOrientation();
        wireframe.SetActive(false);
    }
}
