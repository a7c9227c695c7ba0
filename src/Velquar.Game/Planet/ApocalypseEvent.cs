/*
 * Runs the destruction of the current planet. OnSpawn claims the single static slot, then either
 * starts the charge or explodes at once. While it charges, OnFrame raises the shading damage each
 * frame and calls Explode when the time is up. Explode resets the planet, shows the blast, counts
 * the planet as destroyed, clears away the remaining weapons and frees the slot. A planet reset
 * during the charge cancels it.
 */
using static Corvane.PlanetVorn.PlanetObject;

namespace Corvane.PlanetVorn;

/// <summary>The end of the world: it charges while the air burns and the people die, and then the planet bursts.</summary>
public sealed class ApocalypseEvent : Behaviour
{
    private const float GlowStartsAt = 0.3f;
    private const float BlastOriginDistance = 30;
    private const float FastestParticle = 5;
    private const float GasScale = 0.75f;

    /// <summary>The event that is running. There is never more than one.</summary>
    public static ApocalypseEvent? instance { get => Current.Value; set => Current.Value = value; }

    private static readonly SceneStatic<ApocalypseEvent> Current = new();

    /// <summary>Seconds of charge. With none, the planet bursts at once.</summary>
    internal float timeToBlast;

    internal AudioClip? apocalypseSound;
    internal AudioClip? apocalypseBlast;
    internal ParticleEmitter _planetExplodeEffect = null!;
    internal ParticleEmitter _gasGiantBlast = null!;
    internal ParticleEmitter _starBlast = null!;

    private AudioSource? _capturedAudioSource;
    private float blastActiveTime;
    private bool active;
    private Vector3 blastDir;

    private static PlanetType CurrentType => PlanetController.currentPlanetStatic.planetType;

    private static GasGiant? Giant => PlanetController.gasGiantStatic.OrNull();

    /// <summary>Starts the charge. The pieces will fly in <paramref name="direction"/>, or all ways if it is zero.</summary>
    public void OnSpawn(Vector3 direction)
    {
        // Destruction waits for the end of the frame, so an event that is already doomed can still
        // exist here. It must not block its successor.
        if (instance.Exists() && !instance.Node.IsDoomed)
        {
            RemoveObject();
            return;
        }

        instance = this;

        // It stays registered, so nothing else starts one before the next reset.
        if (PlanetController.planetDead && CurrentType != PlanetType.Star) return;
        // With both the terrain and an existing gas giant hidden, there is nothing left to burst.
        // Without a gas giant the test fails and the charge goes on.
        if (!PlanetController.voxelParent!.Active && Giant is { Node.Active: false })
        {
            RemoveObject();
            return;
        }

        StartChargeSound();
        if (timeToBlast > 0) active = true;
        else Explode();
        PlanetController.apocalypse = true;
        blastDir = direction;
    }

    public void Explode()
    {
        active = false;
        if (PlanetController.machineworldShieldStatic.OrNull() is { } shield)
        {
            shield.DisableShield();
            shield.Node.SetActive(false);
        }

        PlanetController.PlanetResetEvent();
        // Set after the reset, so that the damage stands at full even when there was no charge to
        // build it up.
        PlanetShading.AtmosphereDamage = PlanetShading.DamageAmount = 1;

        // The origin lies opposite the blast: a direction of (0, 0, 1) gives (0, 0, -30), and a
        // zero direction gives the centre. The mesh is taken before Burst hides the terrain.
        var debris = WorldGenerator.chunk.OrNull()?.ApocalypseDebris(blastDir * -BlastOriginDistance);
        if (CurrentType == PlanetType.Star) Blast(_starBlast);
        else if (debris is not null) Burst(debris);

        // A star can come here already dead, and must not be counted a second time.
        if (!PlanetController.planetDead)
        {
            PlanetController.planetDead = true;
            PlanetController.instance!.CountDestroyed();
        }

        // Destroy removes the node directly, so these weapons vanish without their own effects or
        // sounds.
        foreach (var weapon in Scene.FindAll<Destroyable>()) weapon.Destroy();
        RemoveObject();
        instance = null;
    }

    public void RemoveObject() => Node.Destroy();

    public void ReleaseAudio()
    {
        if (_capturedAudioSource.Exists()) AudioController.ReleaseAudioSource(_capturedAudioSource);
        // Cleared so that a second call does not release the same source again.
        _capturedAudioSource = null;
    }

    /// <summary>
    /// The event is static and would go on calling a removed object, so OnDisable must undo this.
    /// </summary>
    protected override void OnEnable() => PlanetController.onPlanetReset += OnPlanetReset;

    protected override void OnDisable() => PlanetController.onPlanetReset -= OnPlanetReset;

    protected override void OnRemove() => ReleaseAudio();

    protected override void OnFrame()
    {
        if (!active) return;

        blastActiveTime += Time.Delta;
        // Damage grows by 1 over half the charge. With a charge of 10 seconds it is full after 5
        // at the latest, while the glow starts after 3 and, being unclamped, gains about 1.4 by
        // the blast. The charge is above zero whenever active is set, so this never divides by
        // zero.
        var step = Time.Delta / (0.5f * timeToBlast);
        PlanetShading.DamageAmount = Maths.Clamp01(PlanetShading.DamageAmount + step);
        PlanetShading.AtmosphereDamage = Maths.Clamp01(PlanetShading.AtmosphereDamage + step);
        if (blastActiveTime > GlowStartsAt * timeToBlast) PlanetShading.Apocalypse += step;

        if (PlanetController.popCount > 0)
        {
            PlanetController.planetShell!.ApocalypseEvent();
            PlanetController.PopulationCount();
        }

        if (blastActiveTime >= timeToBlast) Explode();
    }

    /// <summary>The object lives to the end of the frame, and must not charge the new planet in that time.</summary>
    private void OnPlanetReset()
    {
        active = false;
        RemoveObject();
    }

    private void StartChargeSound()
    {
        if (_capturedAudioSource.Exists() || apocalypseSound is null) return;

        _capturedAudioSource = AudioController.CaptureAudioSource(Node, apocalypseSound, false);
        // Detached, the source is no longer a child of the node that RemoveObject destroys.
        // ReleaseAudio gives it back instead.
        _capturedAudioSource?.Node.SetParent(null);
    }

    private ParticleEmitter Blast(ParticleEmitter template)
    {
        AudioController.PlaySound3D(apocalypseBlast, Vector3.Zero);
        return template.Instantiate(Vector3.Zero, Quaternion.Identity);
    }

    private void Burst(Mesh debris)
    {
        var effect = Blast(_planetExplodeEffect);
        // One particle for each vertex of the debris, to match the shape set next.
        effect.BurstCount = debris.VertexCount;
        effect.Shape.UseVertices(debris);
        PlanetController.voxelParent!.SetActive(false);
        Giant?.Node.SetActive(false);

        if (blastDir != Vector3.Zero)
        {
            foreach (var particles in effect.Node.GetAllInChildren<ParticleEmitter>())
            {
                particles.SetDrift(blastDir, blastDir * FastestParticle);
            }
        }

        if (CurrentType is not (PlanetType.Gas or PlanetType.GasRing)) return;

        effect.Node.LocalScale = new Vector3(GasScale);
        // A giant scaled to 1 gets a second blast of that size. At 0.75 or less, or with no giant,
        // the first one is enough.
        if (Giant is not { Node.LocalScale.X: > GasScale and var size }) return;

        var gas = _gasGiantBlast.Instantiate(Vector3.Zero, Quaternion.Identity).Node;
        gas.LocalScale = new Vector3(size);
        if (blastDir != Vector3.Zero) gas.LookAt(blastDir);
    }
}
