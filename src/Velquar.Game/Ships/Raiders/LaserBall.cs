/*
 * Charges its glow, switches its beams on once, and turns the node that carries them. FireBeam
 * does one frame of work per call and has to be called until beamFired is set; from then on
 * OnFrame counts the firing time that FireDuration reports. StopFiring and WarpOut also fade by
 * one frame per call, so they must be repeated for the fade to finish. Turning runs apart from
 * this in the physics step, under Spin.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>A sphere that charges up, and then sweeps the planet with a tumbling cluster of lasers.</summary>
public sealed class LaserBall : Raider
{
    private const string Glow = "_Glow";

    internal MeshRenderer meshRenderer = null!;
    internal AudioClip? chargeSound;
    internal LaserBallBeamManager _beamManager = null!;
    internal float maxTimeToFire = 5;

    /// <summary>Degrees a second.</summary>
    internal float rotateSpeed = 10;

    private WeaponData _weaponSettings = null!;
    /// <summary>
    /// Must not become readonly: Fade changes the struct in place, and would then work on a copy.
    /// </summary>
    private FadingLoop _hum;
    private float timeFired;
    private bool chargeBeam = true;
    private bool playedChargeSound;
    private bool canSpin;
    private float speedIntensity;

    public bool beamFired { get; private set; }

    /// <summary>The beams have been on for their full time.</summary>
    public bool FireDuration => timeFired > maxTimeToFire;

    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        _weaponSettings = weaponSettings;
        Node.Position -= Node.Up;
        Node.LookAt(hitPos);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        RefuseOccupiedSpot(weaponSettings);
    }

    public override void StopFiring()
    {
        ShootSound(false);
        _beamManager.StopFiringBeams();
        meshRenderer.Ramp(Glow, -Time.Delta);
    }

    public override void WarpOut()
    {
        meshRenderer.Ramp(Glow, -Time.Delta);
        base.WarpOut();
    }

    public override void FinishedWarpingOut()
    {
        // Faces the ball the opposite way before the base method runs.
        Node.LookAt(Node.Position - Node.Forward);
        base.FinishedWarpingOut();
    }

    /// <summary>One step of the charge, or after it the switching on of the beams.</summary>
    public void FireBeam()
    {
        if (chargeBeam)
        {
            if (!playedChargeSound) Play3dSound(chargeSound, Node.Position);
            playedChargeSound = true;
            // The glow gains 1 a second, so a charge from zero takes about a second. The beams
            // come on with the call after the one that fills it.
            chargeBeam = meshRenderer.Ramp(Glow, Time.Delta) < 1;
        }
        else if (!beamFired)
        {
            beamFired = true;
            _beamManager.ShootBeams(_weaponSettings);
        }
    }

    public void ShootSound(bool shoot)
    {
        // Silent during the charge. The hum needs a call each frame to fade, a quarter of a second
        // for the full range.
        if (!chargeBeam) _hum.Fade(this, shoot);
    }

    public void Spin(bool startSpin) => canSpin = startSpin;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (beamFired && !FireDuration) timeFired += Time.Delta;
        if (state == States.FireBeam) ShootSound(true);
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!canSpin) return;

        // The spin gathers speed over one second. Stopping does not reset this, so a later start
        // resumes at the speed reached.
        speedIntensity = Maths.Clamp01(speedIntensity + Time.FixedStep);
        var degrees = Time.FixedStep * rotateSpeed * speedIntensity;
        _beamManager.Node.Rotate(Vector3.Right * degrees);
        // At full speed and steps of 0.02 seconds, degrees is 0.2. This turn then swings between
        // -0.4 and 0.4, and the next between -0.2 and 0.2, while the first stays steady.
        _beamManager.Node.Rotate(Vector3.Up * (2 * MathF.Cos(Time.Now) * degrees));
        _beamManager.Node.Rotate(Vector3.Forward * (MathF.Sin(Time.Now) * degrees));
    }
}
