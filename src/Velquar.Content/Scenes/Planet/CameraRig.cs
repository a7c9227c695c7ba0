namespace Velquar.Content;

/// <summary>The planet scene's camera: a rig that yaws, a pivot that pitches, and the camera sliding after its zoom target.</summary>
internal static class CameraRig
{
    /// <summary>Just outside the picture, low on the right, so that a beam crosses the screen and a shot is seen to fly.</summary>
    private static readonly Vector3 WeaponSpawn = new(2.2f, -3.4f, 3.2f);

    public static Node Build(DayNight environment, out Node weaponSpawn)
    {
        var start = new Vector3(0, 1, -1).Normalized() * 40;
        var camera = new Node("Main Camera").At(start).Turned(45, 0, 0)
            .With(new Camera(), new AudioListener())
            .Child(new Node("Weapon Spawn").At(WeaponSpawn), out weaponSpawn)
            .Child(new Node("Camera Light").With(new Light { Kind = LightKind.Sun }).Inactive(), out var light);
        var pivot = new Node("Pivot").Turned(-CameraController.StartPitch, 0, 0)
            .Child(new Node("Zoom Target").At(start).Turned(45, 0, 0), out var zoomTarget)
            .Child(camera);

        return new Node("Camera Rig").Child(pivot).With(new CameraController
        {
            _rotateTarget = pivot,
            _zoomTarget = zoomTarget,
            _zoomMin = 25,
            _zoomMax = 90,
            _cameraLight = light,
            _environment = environment,
        });
    }
}
