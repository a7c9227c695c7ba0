/*
 * Turns either its own node or the sky each frame, as rotateScene decides. The flag starts from
 * _rotate, and each planet reset sets it anew from the planet's subtype; flat planets are skipped
 * in OnFrame.
 */
namespace Corvane.PlanetVorn;

/// <summary>Carries the sun and the sky slowly around the planet. Over a tidally locked planet only the sky turns.</summary>
[ExecutionOrder(PlanetOrder.DayNight)]
public sealed class DayNight : Behaviour
{
    private static readonly Vector3 SkyTilt = new(14, 0, 7);

    public static bool rotateScene = true;

    internal bool _rotate = true;
    internal Node _skyBoxRotate = null!;
    internal Node _lightPos = null!;

    public void SetLightDisabled(bool state) => _lightPos.SetActive(!state);

    protected override void OnFirstFrame()
    {
        PlanetController.onPlanetReset += OnPlanetReset;
        rotateScene = _rotate;
    }

    protected override void OnDisable() => PlanetController.onPlanetReset -= OnPlanetReset;

    protected override void OnFrame()
    {
        if (PlanetController.currentPlanetStatic?.planetType == PlanetObject.PlanetType.Flat) return;

        // One degree a second makes a full turn in 6 minutes; the sky alone takes 12.
        if (rotateScene) Node.Rotate(Node.Up * Time.Delta);
        else _skyBoxRotate.Rotate(_skyBoxRotate.Up * Time.Delta * 0.5f);
    }

    private void OnPlanetReset()
    {
        rotateScene = PlanetController.currentPlanetStatic?.planetSubType != PlanetObject.PlanetSubType.Eyeball_Planet;
        // Whichever part will now stand still goes back to its fixed pose, so no turn from the
        // last planet remains.
        if (rotateScene) _skyBoxRotate.LocalEuler = SkyTilt;
        else Node.LocalRotation = Quaternion.Identity;
    }
}
