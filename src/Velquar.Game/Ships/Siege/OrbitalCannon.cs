/*
 * Circles the planet with a beam and turns its contact into timed ticks of damage or repair.
 * FireBeam is the step to call each frame: it moves the ship along its orbit, casts a ray ahead
 * and either strikes or uses up patience. Once that is gone, CooldownBeam lets the beam die,
 * PrepareWarpOut frees the ship from its pivot and WarpOut plays the exit sound. State is only
 * stored here, so the caller decides when to move on.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>A gun that circles the planet and cuts, or heals, a ring around it for as long as its beam finds ground.</summary>
public sealed class OrbitalCannon : ShipBase
{
    private const float OrbitAcceleration = 4;
    private const float Reach = 1000;
    private const float PatienceSeconds = 5;
    private const float TickSeconds = 0.15f;
    private const float GrowthPerSecond = 4;
    private const float RepairScale = 6;
    private const float LeaveDistance = 100;

    public States State;

    internal ImpactType impactType;

    /// <summary>The beam, when there is no <see cref="_beamMesh"/>.</summary>
    internal LineRenderer[] _lineRenderer = [];

    internal MeshRenderer? _beamMesh;
    internal ParticleEmitter _particles = null!;

    /// <summary>Degrees a second.</summary>
    internal float _maxOrbitSpeed = 5;

    /// <summary>How many more seconds the beam may miss.</summary>
    private float _attemptsBeforeLeave = 1;

    private Node? _pivot;
    private FadingLoop _hum;
    private float _waitToDamage;
    private float _orbitSpeed;
    private bool playedWarp;

    public enum States
    {
        MoveToPlanet,
        RotateToFace,
        CheckAndFireBeam,
        WarpOut,
    }

    public bool IsReadyToLeave => _attemptsBeforeLeave <= 0;

    private Vector3 FarAhead => Node.Position + Node.Forward * Reach;

    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        // Has to come before the base spawn, which works out the station and the push from the
        // ship's forward direction.
        Node.LookAt(hitPos);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        foreach (var line in _lineRenderer) line.Color = weaponSettings.WeaponColour.Linear();
        damageIntensity *= weaponSettings.WeaponIntensity;
        amplitude *= weaponSettings.WeaponIntensity;
    }

    public void FireBeam()
    {
        Orbit();
        if (!Physics.Raycast(Node.Position, Node.Forward, out var hit, Reach, GameController.Control!._bodyMask, Triggers.Ignore))
        {
            _attemptsBeforeLeave -= Time.Delta;
            DrawLineRenderer(FarAhead);
            return;
        }

        // A hit refills the patience to five seconds, while before the first hit the ship has only
        // one. The beam must miss for that whole time, with no hit in between, before the ship may
        // leave.
        _attemptsBeforeLeave = PatienceSeconds;
        // The wait runs down only while the beam hits, and must drop below zero. At 0.04 seconds a
        // frame it goes 0.11, 0.07, 0.03, -0.01 after a strike, and the next frame strikes again.
        if (_waitToDamage < 0) Strike(hit);
        else _waitToDamage -= Time.Delta;
        _hum.Fade(this, heard: true);
        DrawLineRenderer(hit.Point);
    }

    /// <summary>
    /// Call it only once IsReadyToLeave is true: with patience left, DrawLineRenderer would go on
    /// growing the beam.
    /// </summary>
    public void CooldownBeam()
    {
        _hum.Fade(this, heard: false);
        DrawLineRenderer(FarAhead);
    }

    public void DrawLineRenderer(Vector3 end)
    {
        if (_beamMesh is not null)
        {
            _beamMesh.Stretch(Vector3.Distance(_beamMesh.Node.Position, end) / Node.LocalScale.X);
            _beamMesh.Ramp("_Intensity", (IsReadyToLeave ? -GrowthPerSecond : GrowthPerSecond) * Time.Delta);
            return;
        }

        for (var i = 0; i < _lineRenderer.Length; i++)
        {
            var line = _lineRenderer[i];
            // Each further line is thinner: 0.5, 0.25, then about 0.17. When the ship is ready to
            // leave the limit is zero, so the lines vanish at once, while the mesh fades over a
            // quarter of a second.
            var widest = IsReadyToLeave ? 0 : 0.5f / (i + 1);
            line.StartWidth = MathF.Min(line.StartWidth + Time.Delta, widest);
            line.EndWidth = MathF.Min(line.StartWidth + Time.Delta, widest);
            line.SetPositions([Node.Position, end]);
        }
    }

    public void PrepareWarpOut()
    {
        // Detaches the ship first, so that it is no longer a child of the pivot when that is
        // destroyed. FireBeam must not be called after this, as _pivot stays set and Orbit would
        // not make a new one.
        Node.SetParent(null);
        RemovePivot();
        TargetRotationAmount = EulerTo(FacingAway);
        _travelDistanceLeft = LeaveDistance;
    }

    public void WarpOut()
    {
        if (!playedWarp) PlayWarpOutSound();
        playedWarp = true;
    }

    /// <summary>
    /// The pivot is a scene node of its own, so a ship destroyed in mid-orbit has to take it along.
    /// </summary>
    protected override void OnRemove()
    {
        base.OnRemove();
        RemovePivot();
    }

    protected override void OnContactBegin(in Contact contact) => DestroyGameObject(shotDown: false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (Struck.Identify(other).Kind == StruckKind.Sun) DestroyGameObject(shotDown: false);
    }

    private void RemovePivot() => _pivot.OrNull()?.Destroy();

    private void Orbit()
    {
        if (_pivot is null)
        {
            _pivot = Scene.Add(new Node("Orbital Cannon Rot") { Rotation = Node.Rotation });
            Node.SetParent(_pivot);
        }
        else
        {
            _pivot.Rotate(Vector3.Up * (_orbitSpeed * Time.Delta));

            // A free body does not follow its parent by itself.
            (Body.Position, Body.Rotation) = (Node.Position, Node.Rotation);
        }

        _orbitSpeed = MathF.Min(_orbitSpeed + OrbitAcceleration * Time.Delta, _maxOrbitSpeed);
    }

    private void Strike(in RaycastHit hit)
    {
        var struck = Struck.Identify(hit.Node);
        // A repairing beam on a shield matches no case: the particles play and the wait restarts,
        // but nothing is repaired.
        switch (impactType, struck.Kind == StruckKind.Shield)
        {
            case (ImpactType.Damage, false):
                DamageArea(hit.Point, damageIntensity, damageRange * 2.5f, shockwave: false, checkShield: true);
                break;
            case (ImpactType.Damage, true):
                struck.Shield?.ShieldImpact(hit.Point, damageRange * damageIntensity / 5);
                break;
            case (ImpactType.Regen, false):
                PlanetController.Body?.Repair(data?.WeaponRange ?? 0, hit.Point, RepairScale, minimumRange: 0);
                break;
        }

        _particles.PlayAt(hit.Point);
        _waitToDamage = TickSeconds;
    }
}
