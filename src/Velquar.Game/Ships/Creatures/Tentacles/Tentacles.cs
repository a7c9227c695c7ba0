/*
 * Opens a portal over the planet, tears at the ground through DamagePlanet, and ends in one of two
 * ways. The closing call of PlayAnimation sets dead alone, while KillCreature, reached from
 * ShieldActivated or DestroyGameObject, also sets shieldImpact and hides the arms. Once dead is
 * set, AITentacles fades the drone, runs timeToKill down and calls Destroy.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>
/// Arms that reach out of a portal and tear a piece from the planet. Their animation says when they tear and when they go.
/// </summary>
public sealed class Tentacles : WeaponBase
{
    private const float PortalHeight = 7;
    private const float SearchHeight = 100;
    private const float SearchDistance = 1000;
    private const float CrustRadius = 10;
    private const float VoxelsForImpact = 20;
    private const float VoxelsInFullPiece = 63;

    public float timeToKill = 5;
    public bool dead;
    public float volume;

    internal ParticleEmitter? _particles;
    internal Node? _deathParticles;
    internal Node _planetPiece = null!;
    internal Node[] _tentaclePoints = [];
    internal Renderer[] _shaders = [];

    private Collider[] _colliders = [];

    /// <summary>The creature has been killed, and does no more harm.</summary>
    public bool shieldImpact { get; private set; }

    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        _colliders = [.. Node.GetAllInChildren<Collider>()];
        _planetPiece.LocalScale = Vector3.Zero;
        // With no surface to open on, the creature goes before it is counted as summoned or makes
        // a sound.
        if (!OpenPortal(hitPos.Normalized()))
        {
            Destroy();
            return;
        }

        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired: false);
        IncrementMonsterSummmoned();
        PlayAnimation();
        PlayShootSound();
        // Starts silent, because AITentacles raises volume by 1 a second and has it applied
        // through SetIdleAudioSourceVolumeToDefault.
        PlayIdleSound(passiveAudio: true)?.Volume = 0;
    }

    /// <summary>Starts the animation, or at its end ends the creature.</summary>
    public void PlayAnimation()
    {
        var animator = Node.Require<Animator>();
        // The animator's flag remembers which call this is. The first finds it false and starts;
        // the second finds it true, clears it and goes on to mark the creature dead.
        var starts = !animator.GetBool("PlayAnimation");
        animator.SetBool("PlayAnimation", starts);
        if (InputController.target.OrNull()?.GetInChildren<Shield>() is not null) animator.SetBool("Shield", true);
        if (starts) return;

        dead = true;
        foreach (var collider in _colliders) collider.Enabled = false;
    }

    /// <summary>One tear. The held piece shows how much came away.</summary>
    public void DamagePlanet()
    {
        if (shieldImpact || PlanetController.Body is not { } planet) return;

        // Each tear moves the pick half the remaining way to the held piece: 8 apart becomes 4,
        // then 2. Tear works at PickPosition, so this comes first.
        PickPosition = Vector3.Lerp(PickPosition, _planetPiece.Position, 0.5f);
        var torn = Tear(planet);
        // With a damageRange of 3, a pick 8 from the centre reaches 11 and also damages a wider
        // area; one at 6 reaches 9 and only tears.
        if (PickPosition.Length() + damageRange > CrustRadius)
        {
            planet.ApplyDamage(damageIntensity * 0.5f, damageRange * 3, 0, PickPosition, holdToFire, amplitude, true);
        }

        DetonateBall(PickPosition);
        if (torn > VoxelsForImpact)
        {
            CreateImpactEffect(PickPosition);
            Play3dImpactSound(PickPosition);
        }

        // 21 voxels show a piece at a third of full size, 63 or more at full size, and none
        // shrinks it away.
        _planetPiece.LocalScale = new Vector3(Maths.Clamp01(torn / VoxelsInFullPiece));
    }

    public void ShieldActivated()
    {
        var shields = LayerMask.Of(VelquarLayerMasks.Shield);
        if (Array.Exists(_tentaclePoints, point => Physics.CheckSphere(point.Position, 1, shields))) KillCreature();
    }

    public void KillCreature()
    {
        // A creature that is already withdrawing or killed is left alone, so the death particles
        // appear at most once for each point.
        if (dead) return;

        shieldImpact = dead = true;
        foreach (var renderer in _shaders) renderer.Node.SetActive(false);
        foreach (var point in _tentaclePoints) _deathParticles?.Instantiate(point.Position, point.Rotation);
    }

    /// <summary>
    /// A request to destroy only kills; the node stays until timeToKill has run out.
    /// </summary>
    public override void DestroyGameObject(bool shotDown) => KillCreature();

    public void SetIdleAudioSourceVolumeToDefault() => _idleAudioSource.OrNull()?.Volume = AudioController.defaultVolume * volume;

    protected override void OnEnable()
    {
        base.OnEnable();
        Shield.onShieldActivated += ShieldActivated;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The event belongs to the Shield type and outlives this creature, so a handler left on it
        // would still be called.
        Shield.onShieldActivated -= ShieldActivated;
    }

    private bool OpenPortal(Vector3 outward)
    {
        var mask = GameController.Control!._selectableMask;
        // The ray starts 100 out and runs inward, so it meets the outermost selectable surface on
        // that side. A surface at 10 puts the portal at 17.
        if (!Physics.Raycast(SearchHeight * outward, -outward, out var hit, SearchDistance, mask, Triggers.Ignore)) return false;

        Node.Position = hit.Point + PortalHeight * outward;
        Node.LookAt(Vector3.Zero);
        foreach (var renderer in _shaders) renderer.Material.SetVector("_PortalPos", new Vector4(Node.Position, 0));
        _particles?.Play();
        return true;
    }

    /// <summary>Returns the number of voxels of rock that came away. Gas counts for nothing.</summary>
    private float Tear(VoxelBase planet)
    {
        var torn = 0f;
        using var inRange = PhysicsUtility.Overlap(PickPosition, damageRange, GameController.Control!._bodyMask);
        foreach (var collider in inRange)
        {
            if (!collider.IsTrigger) continue;

            if (Struck.Identify(collider).Kind == StruckKind.GasBody)
            {
                planet.RemoveTerrain(PickPosition, damageRange, damageIntensity, amplitude, spawnDebris, paintImpacts);
            }
            else
            {
                torn += planet.RemoveTerrainDensity(PickPosition, damageRange, damageIntensity, amplitude, spawnDebris, true);
            }
        }

        return torn;
    }
}
