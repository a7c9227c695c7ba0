/*
 * Replaces both Paint steps of the base class with jobs that handle one vertex per call, while the
 * base class still checks the shell, sets the impact point and shows the result. Each Paint builds
 * a fresh ShellView, since Earth swaps its arrays when the planet changes. Execute writes only to
 * the state and cloud of its own index. The mass check and the apocalypse flag are read once,
 * before the job starts, so they hold for all vertices of a hit.
 */
namespace Corvane.PlanetVorn;

/// <summary>
/// Surface damage as a parallel job. Unlike the main thread's, a hit kills only where it burns or freezes, and shoves clouds at once.
/// </summary>
public sealed class SurfaceDamageJobs(IMeshBase builder, IShockwave? shockwave) : SurfaceDamage(builder, shockwave)
{
    protected override void Paint(Earth shell, in SurfaceHit hit)
    {
        var job = new ApplyDamageJob(View(shell), hit, PlanetController.apocalypse);
        Jobs.For(shell.vertColours.Length, ref job);
    }

    protected override void Paint(Earth shell, in GaussLine line)
    {
        var job = new ApplyDamageGaussJob(View(shell), line);
        Jobs.For(shell.vertColours.Length, ref job);
    }

    private ShellView View(Earth shell) => new(shell, shell.worldGenerator.JobProtection, IsMassLow);

    private readonly struct ApplyDamageJob(ShellView shell, SurfaceHit hit, bool apocalypse) : IJob
    {
        public void Execute(int index)
        {
            ref var state = ref shell.States[index];
            if (hit.Ignores(state)) return;

            // A sheltered vertex leaves here, so neither Strike nor Disturb touches it.
            if (shell.Shelters(index))
            {
                if (shell.MassLow && !shell.CloudsOn) state.G = 0;
                return;
            }

            var distance = Vector3.Distance(shell.Positions[index], hit.Position);
            // Both bounds are strict, so a range of 0 reaches nothing and Weather never divides by
            // it.
            if (hit.Reaches(distance)) Strike(ref state, index, distance);
            if (shell.MassLow) state.G = 0;
            if (shell.CloudsOn) Disturb(ref shell.Clouds[index], index, distance);
        }

        private void Strike(ref Color state, int index, float distance)
        {
            SurfaceRules.Weather(ref state, distance, hit.Range, hit.Amplitude, hit.Amount, shell.DeltaTime);
            // Reads the burn that Weather has just set. At distance 5 of range 10 a damaging hit
            // burns to at least 0.5 and kills. Ground at 0.25 loses its people to a damaging hit,
            // but regains its starting people from a healing one outside the apocalypse.
            if ((state.R > SurfaceRules.LethalBurn && hit.Amount >= 0) || hit.Amplitude < 0) state.G = 0;
            else if (!apocalypse && state.R < SurfaceRules.HabitableBurn) state.G = shell.PopulationStart[index];
        }

        private void Disturb(ref Vector4 cloud, int index, float distance)
        {
            if (hit.Amount < 0 && hit.Reaches(distance)) CloudRules.Settle(ref cloud, hit.Range, shell.DeltaTime, regrowth: 0.25f);
            // Healing hits stop here too, as their amount is negative. The distance limit keeps
            // the shove below positive: with range 8 and distance 5 it is half of
            // CloudRules.Shove.
            if (hit.Amount <= SurfaceRules.HarmlessDamage || distance >= hit.Range + 2) return;

            CloudRules.Clear(ref cloud, distance, hit.Range + 1);
            CloudRules.Sway(ref cloud, shell.Away(index, hit.Position), CloudRules.Shove * (1 - distance / (hit.Range + 2)), limit: 1);
        }
    }

    private readonly struct ApplyDamageGaussJob(ShellView shell, GaussLine line) : IJob
    {
        public void Execute(int index)
        {
            var position = shell.Positions[index];
            if (shell.Protection.Contains(position)) return;

            ref var state = ref shell.States[index];
            if (line.Burn(ref state, position, out var fade) && shell.CloudsOn)
            {
                CloudRules.Gauss(ref shell.Clouds[index], shell.Away(index, line.Impact), fade);
            }

            if (shell.MassLow) state.G = 0;
        }
    }
}
