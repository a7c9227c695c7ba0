/*
 * Turns a weapon's hit into changes of the shell's vertex colours, its clouds and its atmosphere.
 * Both public methods do nothing without a shown shell; otherwise they tell the clouds where the
 * impact was, call the matching Paint overload, and end with Show. Subclasses replace only the
 * Paint step. Show uploads the colours and flags the population for a recount, which Earth does
 * later in its late frame.
 */
namespace Corvane.PlanetVorn;

/// <summary>
/// Paints a weapon's hit onto the shell, on the main thread: burn, ice, people, clouds and air. The rock is left to the mesh builder.
/// </summary>
public class SurfaceDamage(IMeshBase builder, IShockwave? shockwave)
{
    protected bool IsMassLow => builder.mass < SurfaceRules.LivingMass;

    private static Earth? Shell => PlanetController.planetShell is { IsShown: true } shell ? shell : null;

    public void ApplyDamage(float damageAmount, float damageRange, float minRange, Vector3 impactPos, float amplitude)
    {
        if (Shell is not { } shell) return;

        shell.atmosphere.DamageAtmosphere(impactPos, damageRange, damageAmount < 0 ? -1 : 1);
        if (shell.cloudState) shell.clouds.SetImpactPoint(impactPos);
        // Must be set before Paint, because Earth.UpdateVerts takes the inner radius from this
        // field and not from the hit.
        shell.minRange = minRange;
        Paint(shell, new SurfaceHit(damageAmount, damageRange, minRange, impactPos, amplitude));
        Show(shell);
    }

    public void ApplyDamageGauss(Vector3 impactPos, Vector3 gaussPoint, float maxDistance)
    {
        // Without a shockwave object the pattern does not match, so the shot goes ahead.
        if (Shell is not { } shell || shockwave is { isDeadVertsMoreThanEarthVertsLength: true }) return;

        if (shell.cloudState) shell.clouds.SetImpactPoint(impactPos);
        Paint(shell, new GaussLine(impactPos, gaussPoint, maxDistance));
        Show(shell);
    }

    protected virtual void Paint(Earth shell, in SurfaceHit hit)
    {
        var massLow = IsMassLow;
        for (var i = 0; i < shell.vertColours.Length; i++)
        {
            // Fully burnt vertices are passed over only by damaging hits, so a healing hit can
            // still reach them.
            if (hit.Ignores(shell.vertColours[i])) continue;

            var distance = Vector3.Distance(shell.vertsWorldPos[i], hit.Position);
            shell.UpdateVerts(distance, hit.Range, i, hit.Amplitude, hit.Amount);
            // Comes after UpdateVerts, which may have given people back, and also empties vertices
            // out of the hit's range.
            if (massLow) shell.vertColours[i].G = 0;
            if (shell.cloudState) shell.clouds.UpdateVerts(hit.Range, hit.MinRange, i, distance, hit.Amount, Time.Delta);
        }
    }

    protected virtual void Paint(Earth shell, in GaussLine line)
    {
        var massLow = IsMassLow;
        var protection = shell.worldGenerator.Protection;
        for (var i = 0; i < shell.vertColours.Length; i++)
        {
            ref var state = ref shell.vertColours[i];
            var position = shell.vertsWorldPos[i];
            // Burn has to stand before the cloud test: it changes the ground as well as giving the
            // fade, so the other order would stop all burning while clouds are off.
            if (!protection.Contains(position) && line.Burn(ref state, position, out var fade) && shell.cloudState)
            {
                shell.clouds.UpdateVertsGauss(i, fade);
            }

            if (massLow) state.G = 0;
        }
    }

    private static void Show(Earth shell)
    {
        if (shell.cloudState) shell.clouds.UpdateColours();
        shell.UseVertColours();
    }
}
