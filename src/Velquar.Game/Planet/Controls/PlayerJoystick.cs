namespace Corvane;

/// <summary>The stick that steers the piloted fighter, flies the free camera, or else turns the view around the planet.</summary>
public sealed class PlayerJoystick : Joystick
{
    /// <summary>The shoot button is held.</summary>
    public static bool isShooting;

    public PlayerFighter? Fighter;

    internal Slider? _throttleUI;

    /// <summary>The stick's displacement: x to the right, y downward.</summary>
    public Vector2 movePos => Displacement;

    public void ShowThrottleUI(bool show) => _throttleUI?.Node.SetActive(show);

    public void SetMaxThrottleUI() => _throttleUI?.Value = 1;

    public void OnButtonClickShootPrimary(bool shoot) => isShooting = shoot;

    /// <summary>Leaves the battleship that the player pilots in the system mode.</summary>
    public void OnButtonClickExitControls()
    {
        if (OrbitalInput.controller.OrNull() is { } input && input.SystemBattleship.OrNull() is { } ship)
        {
            ship.isActive = false;
            ship.ExitScene();
            input.SystemBattleship = null;
        }

        if (OrbitalCamera.instance.OrNull() is { } camera) camera.SetFollowTarget(camera.followTarget, false);
        UISolar.JoystickVisibility(false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!CameraController.controller.Exists() || !InputController.controller.Exists()) return;

        if (CameraController.controller.cameraType == CameraController.CameraType.Free)
        {
            InputController.controller.CameraMove(0.5f * movePos);
        }
        else if (Fighter.Exists()) Fighter.ControlMovement(movePos);
        else InputController.controller.BodyRotate(movePos with { X = -movePos.X }, game: true);
    }
}
