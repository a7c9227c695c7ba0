namespace Corvane.PlanetVorn.Weapons;

// The fighter's gun: shots from each muzzle in turn, one laser that it keeps, or a flame.
public sealed partial class PlayerFighter
{
    private const float MissDistance = 100;
    private const float ShotScale = 0.5f;
    private const float FlameVolumePerSecond = 4;

    private static readonly Color ShotColour = new(1, 0.4f, 0.2f);

    /// <summary>A bolt, a pulse or a laser.</summary>
    internal WeaponBase? _laserBlast;

    /// <summary>When set, the gun is this flame.</summary>
    internal ParticleEmitter? _dragonFire;

    internal AudioClip? _fireSound;

    /// <summary>The muzzles, in the fighter's own space.</summary>
    internal Vector3[] _shootPos = [Vector3.Zero];

    internal bool _waitBetweenFiring = true;
    internal float _waitTime = 0.15f;

    [NotCopied] private AudioSource? _capturedAudio2;
    private Laser? _laser;
    private bool _shooting;
    private int _shootIndex;
    private float _volume;
    private float _wait;

    public void SetShootState(bool state) => _shooting = state;

    public void FireWeapon()
    {
        if (_laser.Exists())
        {
            AimLaser(_laser);
            return;
        }

        _shootIndex %= _shootPos.Length;
        var shot = _laserBlast!.Instantiate(Node.TransformPoint(_shootPos[_shootIndex++]), Node.Rotation);
        shot.SpawnedByFighter(Node.Forward, ShotColour, Node);
        shot.Node.LocalScale *= ShotScale;
        shot.IsFiredByPlayer = true;
        _laser = shot as Laser;
    }

    private static void AimLaser(Laser laser)
    {
        var input = InputController.controller!;
        var onTarget = input.GetRaycastHit(out var hit);

        // The laser strikes the input's target, which nothing else keeps up to date in flight.
        InputController.target = onTarget ? hit.Node : null;
        laser.Fire(onTarget ? hit.Point : input.GetAimTransformRay().At(MissDistance), laser.data!);
    }

    private void UpdateGuns()
    {
        if (_dragonFire is not null)
        {
            UpdateFlame(_dragonFire);
        }
        else if (!_shooting)
        {
            if (_laser is { Firing: true }) _laser.StopFiring();
        }
        else if (!_waitBetweenFiring || Time.Now > _wait)
        {
            FireWeapon();
            _wait = Time.Now + _waitTime;
        }
    }

    private void UpdateFlame(ParticleEmitter flame)
    {
        if (_shooting && !flame.IsEmitting) flame.Play();
        else if (!_shooting && flame.IsEmitting) flame.Stop();

        if (_shooting) _capturedAudio2 ??= AudioController.CapturePassiveAudio(Node, _fireSound, loopAudio: true);
        _volume = Maths.Clamp01(_volume + (_shooting ? Time.Delta : -Time.Delta) * FlameVolumePerSecond);
        _capturedAudio2.OrNull()?.Volume = AudioController.defaultVolume * _volume;
    }
}
