/*
 * Runs its whole life off _timer, which drives the size, the volume and the reach. In the middle
 * part of that life OnFrame either calls DamageArea, which strikes at intervals, or repairs the
 * planet on every frame. Each strike first looks for a shield, then passes what is in range to
 * Devour, and then damages the surface and the explosive balls. When _timer passes _length the
 * hole is removed.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>Opens just above the ground, eats whatever is near for a few seconds, and closes. Its repairing kind gives rock back.</summary>
public sealed class BlackHole : WeaponBase
{
    private const float Altitude = 2;
    private const float FirstTick = 0.2f;
    private const float TickInterval = 0.15f;
    private const float SwallowingDistance = 2;
    private const float DebrisPull = 20;
    private const float RepairGrowthPerSecond = 1.25f;
    private const float RepairStrength = 2.5f;

    /// <summary>The share of its life, at either end, in which it only grows or shrinks.</summary>
    private const float HarmlessShare = 0.15f;

    public ImpactType impactType;

    /// <summary>Its size, from 0 to 1, over its life.</summary>
    internal Curve _curve = null!;

    internal float _scale = 10;

    /// <summary>Its life in seconds.</summary>
    internal float _length = 5;

    internal ParticleEmitter? _orbitalParticles;

    /// <summary>A plain stand-in, for graphics that cannot draw the real thing.</summary>
    internal Node? _hole;

    [NotCopied] private AudioSource? _hum;
    private float _timer;
    private float _damageInterval = FirstTick;
    private float _rangeCurrent;

    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        // Outward is taken from the world's origin, so this relies on the planet being centred
        // there.
        Node.Position = hitPos + hitPos.Normalized() * Altitude;
        Node.LookAt(hitPos);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        (_timer, _damageInterval) = (0, FirstTick);

        // A passive source, which the blasts around it cannot take over.
        _hum = CapturePassiveAudio(_shootSound, loopAudio: true);
        if (_hum is not null) AddAudioSourceToDictionary(_shootSound!, _hum);
        // Without this the hole could be seen at its full size before the first OnFrame.
        Show(size: 0);

        if (!GraphicsController._GLES3) _hole?.SetActive(true);
        _orbitalParticles?.Play();
    }

    public void DamageArea()
    {
        _damageInterval -= Time.Delta;
        // The countdown runs only in the active part of the life, since OnFrame calls this only
        // then. With a life of 5 seconds, the first strike falls at about 0.75 + 0.2 = 0.95
        // seconds.
        if (_damageInterval > 0 || PlanetController.Body is not { } body) return;

        _damageInterval = TickInterval;
        // The reach grows with age: halfway through its life the hole strikes over half of
        // damageRange.
        var range = Maths.Lerp(0, damageRange, _timer / _length);
        using var inRange = PhysicsUtility.Overlap(Node.Position, range, GameController.Control!._bodyMask);
        // One shield in range stops the whole strike, for rock, debris and balls alike. The
        // interval is already reset, so the next try waits its turn.
        if (StrikesShield(inRange)) return;

        _rangeCurrent = range;
        foreach (var collider in inRange) Devour(collider, body);
        body.ApplyDamage(1.5f * damageIntensity, 2 * range, 0, Node.Position, holdToFire, amplitude, true);

        using var balls = PhysicsUtility.Overlap(Node.Position, range, LayerMask.Of(VelquarLayerMasks.ExplodeBall));
        // A Ball starts with one hit point, so a single strike is enough to light its fuse.
        foreach (var collider in balls) collider.Node.Get<Destroyable>()?.Damage(Node, 1);
    }

    protected override void OnFrame()
    {
        _timer += Time.Delta;
        // A life of 5 seconds leaves the hole active from 0.75 to 4.25 seconds.
        if (_timer > HarmlessShare * _length && _timer < (1 - HarmlessShare) * _length)
        {
            // The reach of the repair grows from about 0.9 to 5.3 units over a life of 5 seconds.
            // With no minimum range it fills a solid ball, not a ring.
            if (impactType == ImpactType.Damage) DamageArea();
            else PlanetController.Body?.Repair(RepairGrowthPerSecond * _timer, Node.Position, RepairStrength, minimumRange: 0);
        }

        Show(_curve.Evaluate(_timer / _length));
        if (_timer > _length) RemoveGameObject();
    }

    private void Show(float size)
    {
        Node.LocalScale = new Vector3(_scale * size);
        if (_hum.Exists()) _hum.Volume = size;
    }

    private bool StrikesShield(in OverlapResult inRange)
    {
        foreach (var collider in inRange)
        {
            if (Struck.Identify(collider).Shield is not { } shield) continue;

            shield.ShieldImpact(Node.Position, _rangeCurrent);
            return true;
        }

        return false;
    }

    private void Devour(Collider collider, VoxelBase body)
    {
        var struck = Struck.Identify(collider);
        if (collider.IsTrigger)
        {
            var isGas = struck.Kind == StruckKind.GasBody;
            // Gas loses no rock, as its intensity is 0, but may be painted. Other terrain is
            // carved and never painted here.
            body.RemoveTerrain(Node.Position, _rangeCurrent, isGas ? 0 : damageIntensity, amplitude, spawnDebris, isGas && paintImpacts);
            return;
        }

        // Debris is drawn in and swallowed; an asteroid or a moon is carved and then drawn in.
        if (struck.Kind == StruckKind.Debris)
        {
            Swallow(collider);
            return;
        }

        var blow = new Blow { Body = new(Node.Position, _rangeCurrent, amplitude, Node.Layer), Station = new(Node.Position, 0) };
        // Strike comes first because its result decides whether the body is drawn in, and only a
        // moving voxel body is.
        if (blow.Strike(struck) && struck.Kind == StruckKind.MovingVoxel) struck.MovingVoxel!.ApplyForce(Node.Position);
    }

    private void Swallow(Collider piece)
    {
        var inward = Node.Position - piece.Node.Position;
        var distance = inward.Length();
        // The pull scales with both the distance and the depth inside the range. At range 5, a
        // piece 3 units away gets 3 * (5 - 3 + 1) * 20 = 180, and one at the rim gets 5 * 1 * 20 =
        // 100.
        if (distance < SwallowingDistance) piece.Node.Get<DebrisPiece>()?.DestroyGameObject(shotDown: false);
        else piece.Body?.AddForce(inward * ((_rangeCurrent - distance + 1) * DebrisPull));
    }
}
