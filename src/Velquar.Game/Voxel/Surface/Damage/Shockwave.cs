/*
 * Keeps a list of growing rings, each of which burns the shell's vertices around its centre.
 * NewShockwave adds a ring; OnFrame applies them all, refreshes the cloud and surface colours,
 * grows or drops each ring and passes the list to ShockFronts. A subclass can replace the burning
 * step through ApplyShockwave and still share the list and its upkeep.
 */
namespace Corvane.PlanetVorn;

/// <summary>Rings that burn the shell, kill its people and sweep its clouds away, applied on the main thread.</summary>
public class Shockwave(Earth? earth, IMeshBase planetMesh) : IShockwave
{
    private const float EarliestTime = 0.1f;
    private const float RangeMargin = 0.5f;

    protected List<ShockRing> Rings { get; } = new(capacity: 100);

    // Read from the shell each time, so that a healed planet takes rings again.
    public bool isDeadVertsMoreThanEarthVertsLength =>
        earth is not { IsShown: true } || Array.TrueForAll(earth.vertColours, static state => SurfaceRules.IsDead(state));

    protected bool IsMassLow => planetMesh.mass < SurfaceRules.LivingMass;

    public void NewShockwave(float damageSpeed, float damageRange, Vector3 impactPos, float shockwaveEffectSize, float shockwaveSpeed)
    {
        // A null or hidden earth also counts as burnt out, so a ring added below means that earth
        // is set, which OnFrame relies on.
        if (isDeadVertsMoreThanEarthVertsLength) return;

        Rings.Add(new ShockRing(impactPos, damageSpeed, damageRange + RangeMargin, shockwaveEffectSize, shockwaveSpeed));
        earth!.atmosphere.DamageAtmosphere(impactPos, damageRange, 1);
    }

    public void OnFrame()
    {
        if (Rings.Count == 0 || Time.Now < EarliestTime) return;

        ApplyShockwave(earth!);
        earth!.clouds.UpdateColours();
        earth.UseVertColours();

        // Runs backwards so that RemoveAt shifts only rings already handled.
        for (var i = Rings.Count - 1; i >= 0; i--)
        {
            var ring = Rings[i];
            // Rings are applied before this test, so one that outgrows its end gets a last pass
            // next frame, with Soften just below 0.
            if (ring.Radius > ring.EndRadius) Rings.RemoveAt(i);
            else Rings[i] = ring with { Radius = ring.Radius + ring.Speed * Time.Delta };
        }

        ShockFronts.Show(Rings);
    }

    public void Reset()
    {
        Rings.Clear();
        // OnFrame returns early on an empty list, so the shader's ring strengths have to be zeroed
        // here.
        ShockFronts.Show(Rings);
    }

    public void Dispose() => Reset();

    protected virtual void ApplyShockwave(Earth shell)
    {
        shell.minRange = 0;
        foreach (var ring in Rings) Apply(shell, ring);
    }

    private void Apply(Earth shell, in ShockRing ring)
    {
        var massLow = IsMassLow;
        var clouds = shell.clouds;
        // Cloud pushes are measured from the impact point, so it must move to this ring before the
        // loop.
        if (shell.cloudState) clouds.SetImpactPoint(ring.Centre);

        for (var i = 0; i < shell.vertColours.Length; i++)
        {
            if (SurfaceRules.IsDead(shell.vertColours[i])) continue;

            var distance = Vector3.Distance(shell.vertsWorldPos[i], ring.Centre);
            shell.UpdateVerts(distance, ring.Radius, i, amplitude: 1, damageAmount: 1);
            CloudRules.Stamp(ref clouds.cloudColours[i], distance, ring, Time.Now);
            if (shell.cloudState) clouds.UpdateVertsShockwave(ring.Radius, i, distance, Time.Delta, ring.Soften, ring.EffectSize);
            // Low mass clears G on every vertex not skipped above, however far it is from the
            // ring.
            if (massLow) shell.vertColours[i].G = 0;
        }
    }
}
