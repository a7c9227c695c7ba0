/*
 * Holds the steps of a lightning strike: find the ground, draw the bolt, ripple a shield, show and
 * sound the impact, fade the line. Subclasses decide when to strike and in what order to call
 * them. They share one line, found in OnCreate: RenderLighting brings it to full width, and
 * repeated calls of FadeBolt thin it out.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>A weapon that throws bolts of lightning along the line on its own node.</summary>
public abstract class LightningWeapon : WeaponBase
{
    private const float Reach = 1000;
    private const float Jitter = 0.3f;
    private const float FadePerSecond = 5;

    /// <summary>One is chosen at random for each bolt.</summary>
    internal AudioClip[] _shockSound = [];

    private LineRenderer _lineRenderer = null!;

    public void RenderLighting(Vector3 origin, Vector3 hitPos)
    {
        JaggedLine.Draw(_lineRenderer, origin, hitPos, Jitter);
        _lineRenderer.Width = 1;
    }

    public void DamageShield(Node hitObject, Vector3 hitPos)
    {
        if (Struck.Identify(hitObject) is { Kind: StruckKind.Shield } struck) struck.Shield?.ShieldImpact(hitPos, damageRange);
    }

    /// <summary>
    /// The planet's core is at the origin, so the effect faces straight down into the ground.
    /// </summary>
    public void ShowImpactEffect(Vector3 hitPos) => CreateImpactEffect(hitPos)?.LookAt(Vector3.Zero);

    public void PlayRandomShockSound(Vector3 hitPos)
    {
        if (_shockSound.Length > 0) Play3dSound(Rng.Pick(_shockSound), hitPos);
    }

    protected static bool FindGround(Vector3 origin, Vector3 direction, out RaycastHit hit) =>
        Physics.Raycast(new Ray(origin, direction.Normalized()), out hit, Reach, GameController.Control!._bodyMask, Triggers.Ignore);

    protected override void OnCreate()
    {
        base.OnCreate();
        _lineRenderer = Node.Require<LineRenderer>();
    }

    /// <summary>
    /// From a width of 1, a bolt is gone after 0.2 seconds of fading.
    /// </summary>
    protected void FadeBolt() => _lineRenderer.Width = MathF.Max(0, _lineRenderer.StartWidth - FadePerSecond * Time.Delta);
}
