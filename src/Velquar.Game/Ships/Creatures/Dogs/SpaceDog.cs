/*
 * Carries one attack from spawn to removal. OnFrame steers by the distance to aimPoint: the dog
 * runs in, slows inside HaltDistance and raises the animator's "Beam" flag. StartBeam and StopBeam
 * set fireBeam, which lets BeamFiring, called at the end of each frame, trace the eyes and pass
 * hits to CheckDamage. Leave sets exiting, which turns the same movement code toward exitPoint
 * until the dog is far enough from aimPoint to be removed.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>Runs up to the planet, fires beams from its eyes, and runs off. Its animation says when it fires and when it leaves.</summary>
public sealed class SpaceDog : WeaponBase
{
    private const float StartBelow = 4;
    private const float StartBehind = 10;
    private const float HaltDistance = 30;
    private const float GoneDistance = 200;
    private const float ExitDistance = 300;
    private const float RunningSpeed = 55;
    private const float Acceleration = 3;
    private const float ApproachDegreesPerSecond = 100;
    private const float ExitDegreesPerSecond = 300;
    private const float BeamLength = 200;
    private const float FrozenTimeScale = 0.1f;

    public bool exiting;
    public bool fireBeam;
    public Vector3 exitPoint;
    public Vector3 aimPoint;

    /// <summary>From 0 to 1.</summary>
    public float speed;

    /// <summary>Each runs from its own node along that node's forward axis.</summary>
    internal LineRenderer[] eyeBeams = [];

    internal Renderer meshRenderer = null!;
    internal AudioClip? bork;
    internal AudioClip? step;
    internal ParticleEmitter? footFall;
    internal Node[] footIndex = [];
    internal ParticleEmitter? beamImpact;

    private Animator animator = null!;

    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        (exiting, aimPoint, speed) = (false, hitPos, 1);
        Node.LookAt(Vector3.Zero);
        // Forward already points at the world origin here, so this step backs away from the
        // planet; it would go astray before LookAt.
        Node.Position -= Node.Up * StartBelow + Node.Forward * StartBehind;
        IncrementMonsterSummmoned();
    }

    public void BeamFiring()
    {
        if (!fireBeam || Time.Scale < FrozenTimeScale) return;

        foreach (var beam in eyeBeams)
        {
            var (eye, gaze) = (beam.Node.Position, beam.Node.Forward);
            var hits = Physics.Raycast(eye, gaze, out var hit, BeamLength, GameController.Control!._selectableMask, Triggers.Ignore);
            beam.SetPosition(0, eye);
            beam.SetPosition(1, hits ? hit.Point : eye + gaze * BeamLength);
            // A beam that hits nothing runs its full length and tapers to a point.
            beam.EndWidth = hits ? beam.StartWidth : 0;
            if (!hits) continue;

            CheckDamage(hit);
            beamImpact?.PlayAt(hit.Point);
        }
    }

    public void CheckDamage(RaycastHit hit)
    {
        var blow = BeamBlow(hit.Point, 1) with
        {
            Shield = new(hit.Point, damageRange / 3),
            Debris = new(hit.Point, damageIntensity / 5, damageRange, amplitude),
        };
        // Area damage is only the fallback, for a hit that Strike reports as not dealt with.
        if (blow.Strike(Struck.Identify(hit.Node))) return;

        DamageArea(hit.Point, damageIntensity, damageRange, shockwave: false, checkShield: true);
    }

    public void StartBeam()
    {
        SwitchBeams(on: true);
        PlayImpactSound(passiveAudio: true, loop: true);
    }

    public void StopBeam()
    {
        SwitchBeams(on: false);
        ReleaseAudioSource(_impactAudioSource);
        _impactAudioSource = null;
    }

    public void Leave()
    {
        // The flag and exiting must change together: with exiting still false, the next OnFrame
        // inside HaltDistance would set "Beam" again.
        animator.SetBool("Beam", false);
        exiting = true;
        // The point lies 300 behind the dog, so from a halt within 30 of aimPoint it is at least
        // 270 away from it, and GoneDistance removes the dog on the way there.
        exitPoint = Node.Position - Node.Forward * ExitDistance;
    }

    public void Bark() => AudioController.PlaySound3D(bork, Node.Position);

    public void Footfall(int index)
    {
        footFall?.PlayAt(footIndex[index].Position);
        AudioController.PlaySound3D(step, footIndex[index].Position);
    }

    protected override void OnFirstFrame() => animator = Node.Require<Animator>();

    protected override void OnFrame()
    {
        var body = Rigidbody!;
        var distance = Vector3.Distance(body.Position, aimPoint);
        var halts = distance < HaltDistance && !exiting;
        if (halts) animator.SetBool("Beam", true);
        else if (exiting) TurnTo(body, exitPoint, ExitDegreesPerSecond);
        else TurnTo(body, aimPoint, ApproachDegreesPerSecond);

        // At 3 a second, full speed dies away in a third of a second, so the dog still runs on
        // about 9 units (55 / 3 / 2) after the halt begins.
        speed = Maths.MoveTowards(speed, halts ? 0 : 1, Acceleration * Time.Delta);
        var coat = meshRenderer.Material;
        coat.SetFloat("_EyeGlow", Maths.MoveTowards(coat.GetFloat("_EyeGlow"), halts ? 1 : 0, Time.Delta));
        if (distance > GoneDistance) RemoveGameObject();

        body.MovePosition(body.Position + body.Rotation * Vector3.Forward * (Time.Delta * RunningSpeed * speed));
        BeamFiring();
    }

    private static void TurnTo(RigidBody body, Vector3 point, float degreesPerSecond) => body.MoveRotation(
        Quaternion.RotateTowards(body.Rotation, Quaternion.LookRotation(point - body.Position), degreesPerSecond * Time.Delta));

    private void SwitchBeams(bool on)
    {
        fireBeam = on;
        // BeamFiring sets points 0 and 1, so both must exist while fireBeam is true; a count of 0
        // leaves no line to draw.
        foreach (var beam in eyeBeams) beam.PositionCount = on ? 2 : 0;
    }
}
