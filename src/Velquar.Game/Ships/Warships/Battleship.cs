namespace Corvane.PlanetVorn.Weapons;

/// <summary>A slow, shielded ship that parks above the touched point and shells it broadside on.</summary>
/// <remarks>This file flies it. Its guns have a file of their own.</remarks>
public sealed partial class Battleship : ShipBase
{
    private const float LowestStation = 11;
    private const float StationStep = 2;
    private const int StationsToTry = 100;
    private const float EvasionStrength = 20;
    private const float EvasionDecay = 10;
    private const float StepsPerTurn = 50;
    private const float BroadsideRate = 0.5f;
    private const float WarpSpeed = 50;

    /// <summary>It shows the touched point its right side, not its left.</summary>
    public bool rotateRight = true;

    /// <summary>Where that side faces, in the world.</summary>
    public Vector3 rotateDirection;

    internal ParticleEmitter[] _engineGlow = [];
    internal Node? _eyes;
    internal ShieldPowerSource? powersource;
    internal float _warpOutTimer = 3;

    /// <summary>The length of the obstacle probes.</summary>
    internal float _distance = 8;

    private Vector3 _evadeDirection;
    private float _hitDist;

    public bool WarpOut { get; private set; }

    /// <summary>The rotation in which the chosen side faces the touched point.</summary>
    private Quaternion Broadside =>
        rotateDirection == Vector3.Zero ? Node.Rotation : Quaternion.FromTo(rotateDirection, PickPosition - Node.Position) * Node.Rotation;

    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        Node.LookAt(TargetMovePosition);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        TargetMovePosition = FindStation();
        ManTheGuns();
    }

    public override void Damage(Vector3 hitPos, float damage)
    {
        if (_destroyed) return;

        if (powersource.Exists() && powersource._shield.ShieldEnabled) powersource._shield.Damage(hitPos, damage);
        else LoseHitPoints(damage);
    }

    public void ProjectileImpact(Vector3 position) => DamageArea(position, damageIntensity, damageRange, false, true);

    public void MoveToPosition()
    {
        var seconds = Time.FixedStep * Time.Scale;
        _evadeDirection = Maths.Lerp(_evadeDirection, Vector3.Zero, seconds * EvasionDecay);
        if (Piloting.Probe(Node, _eyes, _distance, out var turn, out var closeness))
        {
            _evadeDirection += turn * (seconds * _hitDist);
            _hitDist = closeness * EvasionStrength;
        }

        Body.Velocity = Node.Forward;
        Piloting.Steer(this, Time.FixedStep * StepsPerTurn, _evadeDirection);
    }

    public void RotateToFace()
    {
        // From exactly the wrong way round, no turn is the shortest.
        if (((PickPosition - Node.Position).Normalized() + rotateDirection).Normalized() == Vector3.Zero) Node.Rotate(Vector3.Up * 0.1f);
        Node.Rotation = Maths.Slerp(Node.Rotation, Broadside, Time.FixedStep * BroadsideRate);
    }

    /// <summary>Counts down to the jump, and makes it.</summary>
    public void ShouldWarpOut()
    {
        _warpOutTimer -= Time.FixedStep;
        if (_warpOutTimer > 0) return;

        WarpOut = true;
        Body.Velocity = Node.Forward * WarpSpeed;
        CreateWarpOutEffect();
        PlayWarpOutSound();
    }

    public void EngineEffect(bool play)
    {
        foreach (var glow in _engineGlow)
        {
            if (play && !glow.IsEmitting) glow.Play();
            else if (!play && glow.IsEmitting) glow.Stop();
        }
    }

    /// <summary>The lowest free place above the touched point, or the lowest of all when none is free.</summary>
    private Vector3 FindStation()
    {
        var up = PickPosition.Normalized();
        for (var i = 0; i < StationsToTry; i++)
        {
            var station = PickPosition + up * (LowestStation + i * StationStep);
            if (!Physics.CheckSphere(station, 1, Physics.AllLayers)) return station;
        }

        return PickPosition + up * LowestStation;
    }
}
