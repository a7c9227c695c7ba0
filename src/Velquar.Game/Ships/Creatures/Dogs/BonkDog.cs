/*
 * Plays the dog's visit on the physics step, with the flags swing and finished choosing the phase.
 * Appear counts down and fades the dog in, Swing brings the bat down, and Depart pauses, fades it
 * out and removes it. ApplyDamage handles the bat's contacts, and a shield makes it end the swing
 * early.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>Appears beside the planet, swings a bat at it once, and fades away.</summary>
public sealed class BonkDog : WeaponBase
{
    public const float PauseSeconds = 1.4f;

    private const float StandOff = 9;
    private const float SwingsPerSecond = 12;
    private const string Transition = "_Transition";

    private static readonly Quaternion Raised = Quaternion.Euler(20, 0, 0);
    private static readonly Quaternion Lowered = Quaternion.Euler(60, 0, 0);

    /// <summary>Seconds left before the swing, and afterwards before the dog fades.</summary>
    public float wait = 1;

    public bool swing;

    /// <summary>From 0 to 1.</summary>
    public float swingValue;

    /// <summary>
    /// Outranks swing, and is set by a full swing or by a shield.
    /// </summary>
    public bool finished;

    internal RigidBody baseballBat = null!;
    internal AudioClip? transitionSound;

    private Renderer meshRenderer = null!;
    private Renderer batRenderer = null!;
    private Collider batCollider = null!;
    /// <summary>
    /// Covers the shockwave and the impact effect as well as the sound.
    /// </summary>
    private bool soundPlayed;
    private bool exitsound;

    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        Node.LookAt(hitPos);
        // Backs off along the line of sight, so the dog must already be looking at the hit point.
        Node.Position = hitPos - Node.Forward * StandOff;
        soundPlayed = swing = exitsound = false;
        wait = PauseSeconds;
        batCollider.Enabled = false;
        AudioController.PlaySound3D(transitionSound, Node.Position);
        IncrementMonsterSummmoned();
    }

    /// <summary>One step of the bat's contact with something. Only the first makes the shockwave and the sound.</summary>
    public void ApplyDamage(Vector3 impactPos, bool hitShield)
    {
        Log.Info($"hit shield {hitShield}");
        if (hitShield)
        {
            (finished, swing, wait) = (true, false, PauseSeconds);
            // Swing would turn the collider on again, but finished keeps it from running.
            batCollider.Enabled = false;
        }

        DamageArea(impactPos, damageIntensity, damageRange, shockwave: false, checkShield: true);
        if (soundPlayed) return;

        // The first contact calls this twice: above over the full range, here over a third of it
        // with the shockwave.
        DamageArea(impactPos, damageIntensity, damageRange / 3, shockwave: true, checkShield: true);
        soundPlayed = true;
        CreateImpactEffect(impactPos);
        Play3dImpactSound(impactPos);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        meshRenderer = Node.GetInChildren<MeshRenderer>()!;
        batRenderer = baseballBat.Node.Require<MeshRenderer>();
        batCollider = baseballBat.Node.Require<CapsuleCollider>();
    }

    protected override void OnPhysicsStep()
    {
        if (finished) Depart();
        else if (swing) Swing();
        else Appear();
    }

    private void Appear()
    {
        wait -= Time.FixedStep;
        swing = wait < 0;
        // Fading in from 0 takes one second, less than the pause of 1.4. The change of 1 on the
        // last step makes the dog fully shown whatever the value was.
        FadeBy(swing ? 1 : Time.FixedStep);
    }

    private void Swing()
    {
        batCollider.Enabled = true;
        // With a step of 0.02 seconds this goes 0.24, 0.48, 0.72, 0.96, 1, so the swing takes five
        // steps.
        swingValue = Maths.Clamp01(swingValue + SwingsPerSecond * Time.FixedStep);
        baseballBat.Node.LocalRotation = Maths.Lerp(Raised, Lowered, swingValue);
        if (swingValue >= 1) (finished, wait) = (true, PauseSeconds);
    }

    private void Depart()
    {
        // Once below zero, wait is left alone, and the later steps go on to the fade.
        if (wait >= 0)
        {
            wait -= Time.FixedStep;
            return;
        }

        if (!exitsound) AudioController.PlaySound3D(transitionSound, Node.Position);
        exitsound = true;
        if (FadeBy(-Time.FixedStep) <= 0) RemoveGameObject();
    }

    private float FadeBy(float change)
    {
        // The value is read from the dog and written to both materials, so the bat fades with it.
        var shown = Maths.Clamp01(meshRenderer.Material.GetFloat(Transition) + change);
        meshRenderer.Material.SetFloat(Transition, shown);
        batRenderer.Material.SetFloat(Transition, shown);
        return shown;
    }
}
