namespace Corvane.PlanetVorn.Weapons;

/// <summary>A giant of starlight that fades in, punches the planet and fades out, all at its animation's word.</summary>
/// <remarks>Its fades and its removal count one physics step for every frame, so slow motion does not stretch them.</remarks>
public sealed class Celestial : WeaponBase
{
    private const float StandBelow = 5;
    private const float StandOff = 20;
    private const float FadeOutRate = 4;
    private const float FirstPunchShortfall = 6;
    private const float GrowthPerPunch = 2;

    internal Renderer _meshRenderer = null!;
    internal ParticleEmitter? _particles;
    internal Node _fistPos = null!;
    internal RigidBody _fistImpact = null!;

    /// <summary>In the giant's own space, in the order of the punches.</summary>
    internal Vector3[] _punchPos = [];

    internal float _timeToDie = 12;

    // Despite its name, 0 is invisible.
    private float _transparency;
    private int _punchIndex;

    public bool isFadingIn { get; private set; } = true;

    public bool isTransparent => _transparency <= 0;

    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        Node.Position = hitPos - Node.Up * StandBelow;
        Node.LookAt(Vector3.Zero);
        Node.Position -= Node.Forward * StandOff;
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired: false);
        IncrementMonsterSummmoned();
        Play3dShootAudio(Node.Position);
    }

    /// <summary>One punch, each wider than the last. Beyond the last punch point it does nothing.</summary>
    public void PunchDamage()
    {
        if (_punchIndex >= _punchPos.Length) return;

        var point = Node.TransformPoint(_punchPos[_punchIndex]);
        var range = damageRange - FirstPunchShortfall + GrowthPerPunch * _punchIndex++;
        if (!DamageArea(point, damageIntensity, range, shockwave: false, checkShield: false)) return;

        CreateImpactEffect(point);
        Play3dImpactSound(Node.Position);
    }

    public void FadeOut()
    {
        _fistImpact.Node.Require<Collider>().Enabled = false;
        isFadingIn = false;
        foreach (var point in _punchPos) PunchCollision(Node.TransformPoint(point));
    }

    public void PunchCollision(Vector3 pos) => DamageArea(pos, damageIntensity, damageRange, shockwave: false, checkShield: false);

    public void StopNebulaBeastEffect()
    {
        if (_particles is { IsPlaying: true }) _particles.Stop();
    }

    public void UpdateTransparency()
    {
        _transparency = Maths.Clamp01(_transparency + (isFadingIn ? 1 : -FadeOutRate) * Time.FixedStep);
        _meshRenderer.Material.SetFloat("_Transparency", _transparency);
    }

    public void UpdateFistPosition() => _fistImpact.MovePosition(_fistPos.Position);

    public void UpdateTimeToRemove() => _timeToDie -= Time.FixedStep;

    public void ShouldRemoveGameObject()
    {
        if (_timeToDie <= 0) RemoveGameObject();
    }
}
