/*
 * Runs a missile platform as a state machine that only moves forward: approach, brake and aim,
 * fire in volleys, leave. OnSpawn sets the aim and the halting point, and OnFrame then does one
 * step of the current state each frame. A launch only plays emitters and a sound; the damage comes
 * later, when NukePlatformParticle reports each landing to ParticleBlast. The static launch count
 * is shared by the platforms and spreads their launches over several frames.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>A missile barge that steers itself: it halts short of the touched point, empties its tubes in volleys and drifts off.</summary>
public sealed class NukePlatform : ShipBase
{
    private const float StandOff = 10;
    private const float ApproachSpeed = 2;
    private const float DepartSpeed = 6;
    private const float GoneDistance = 130;
    private const float BrakingRate = 40;
    private const float AimedWithinDegrees = 5;
    private const float StillSpeed = 0.1f;
    private const float SecondsToFirstVolley = 1;
    private const float SecondsBetweenVolleys = 2.5f;
    private const float SecondsBetweenMissiles = 0.3f;
    private const int MostLaunchesPerFrame = 10;

    /// <summary>By all platforms together.</summary>
    private static int firedMissilesFrame;

    /// <summary>Each time it plays, one missile leaves.</summary>
    internal ParticleEmitter _nukePs = null!;

    internal LineRenderer[] _lineRenderer = [];

    /// <summary>The blast, moved to each hit.</summary>
    internal ParticleEmitter _particles = null!;

    internal ParticleEmitter _fireEffect = null!;

    /// <summary>The tubes' mouths, in its own space.</summary>
    internal Vector3[] _firePoint = [];

    internal int _numMissilesBeforeRetreat = 18;

    private Vector3 _aimPos;
    private int _missilesLeft;

    /// <summary>The game time at which the volley starts.</summary>
    private float fireWait;

    private int currentMissile;

    public enum CannonState
    {
        MoveToPlanet,
        RotateToFace,
        CheckFire,
        Depart,
    }

    public CannonState State { get; private set; }

    /// <summary>
    /// Sets the ship up by itself without calling the base spawn, so ShipBase gives no opening push
    /// here; OnFrame sets the velocity instead.
    /// </summary>
    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        IncrementWeaponsFired(1);
        _missilesLeft = _numMissilesBeforeRetreat;
        foreach (var line in _lineRenderer) line.Color = weaponSettings.WeaponColour.Linear();
        damageIntensity *= weaponSettings.WeaponIntensity;
        amplitude *= weaponSettings.WeaponIntensity;

        Node.LookAt(hitPos);
        _aimPos = hitPos;
        PickPosition = hitPos - Node.Forward * StandOff;
    }

    public void ParticleBlast(Vector3 position)
    {
        DamageArea(position, damageIntensity * 0.5f, damageRange * 3, shockwave: false, checkShield: true);
        _particles.PlayAt(position);
        Play3dImpactSound(Node.Position);
    }

    protected override void OnFrame()
    {
        switch (State)
        {
            case CannonState.MoveToPlanet:
                Body.Velocity = Node.Forward * ApproachSpeed;
                // In the ship's own space a Z of zero or less means that the halting point is
                // level with the ship or behind it, so a long frame that overshoots still ends the
                // approach.
                if (Node.InverseTransformPoint(PickPosition).Z <= 0) State = CannonState.RotateToFace;
                break;
            case CannonState.RotateToFace:
                HoldAim();
                RotateToFace();
                break;
            case CannonState.CheckFire:
                HoldAim();
                FireMissiles();
                break;
            case CannonState.Depart:
                Depart();
                break;
        }
    }

    protected override void OnLateFrame() => firedMissilesFrame = 0;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Struck.Identify(other).Kind == StruckKind.Sun) DestroyGameObject(shotDown: false);
    }

    private void HoldAim()
    {
        Body.Velocity = Maths.Lerp(Body.Velocity, Vector3.Zero, Time.Delta * BrakingRate);
        Body.AngularVelocity = Maths.Lerp(Body.AngularVelocity, Vector3.Zero, Time.Delta * BrakingRate);
        TurnTowards(Quaternion.LookRotation(_aimPos - Node.Position));
    }

    /// <summary>
    /// Covers only a fraction of the remaining turn each frame, about a sixtieth at 60 frames a
    /// second, so the turn slows as it closes in and RotateToFace has to accept a few degrees of
    /// error.
    /// </summary>
    private void TurnTowards(Quaternion rotation) => Node.Rotation = Maths.Lerp(Node.Rotation, rotation, Time.Delta);

    private void RotateToFace()
    {
        if (Vector3.Angle(Node.Forward, _aimPos - Node.Position) >= AimedWithinDegrees || Body.Velocity.Length() >= StillSpeed) return;

        Body.Velocity = Vector3.Zero;
        State = CannonState.CheckFire;
        fireWait = Time.Now + SecondsToFirstVolley;
    }

    private void FireMissiles()
    {
        // Missile n of a volley, counted from zero, may leave n * 0.3 seconds after fireWait, so
        // the fourth waits 0.9 seconds. When the shared cap of ten is reached, the launch is put
        // off to a later frame, not dropped.
        if (Time.Now <= fireWait + currentMissile * SecondsBetweenMissiles || firedMissilesFrame >= MostLaunchesPerFrame) return;

        // With six tubes the index reaches 6 and is reset about 1.8 seconds into the volley; the
        // next volley starts 2.5 seconds after that.
        if (currentMissile >= _firePoint.Length) (currentMissile, fireWait) = (0, Time.Now + SecondsBetweenVolleys);
        else Launch(Node.TransformPoint(_firePoint[currentMissile++]));
    }

    private void Launch(Vector3 tube)
    {
        _nukePs.PlayAt(tube);
        _fireEffect.PlayAt(tube);
        PlayShootSound();
        firedMissilesFrame++;
        // Counts across volleys, so the platform leaves with its last missile even in the middle
        // of one. With 18 missiles and four tubes that is two missiles into the fifth volley.
        if (--_missilesLeft <= 0) State = CannonState.Depart;
    }

    private void Depart()
    {
        TurnTowards(FacingAway);
        Body.Velocity = Maths.Lerp(Body.Velocity, Node.Position.Normalized() * DepartSpeed, Time.Delta);
        if (HasFlownOff(GoneDistance)) RemoveGameObject();
    }
}
