/*
 * Burns ground and people and wears clouds under all the shockwave's rings in one job.
 * ApplyShockwave hands over the shell's arrays, the rings and the time, and Execute takes one
 * vertex through the rings in turn. It writes only to that vertex's own state and cloud, so
 * parallel calls need no lock.
 */
using System.Runtime.InteropServices;

namespace Corvane.PlanetVorn;

/// <summary>Shockwaves as a parallel job. Its rings melt more ice, kill only where they burn, and wear clouds away gradually.</summary>
public sealed class ShockwaveJobs(Earth? earth, IMeshBase planetMesh) : Shockwave(earth, planetMesh)
{
    /// <summary>A ring is felt this far beyond its radius.</summary>
    private const float Reach = 1.5f;

    private const float CloudLossPerSecond = 8;

    protected override void ApplyShockwave(Earth shell)
    {
        var job = new ShockwaveDamageJob(new ShellView(shell, shell.worldGenerator.Protection, IsMassLow), Rings, Time.Now);
        Jobs.For(shell.vertColours.Length, ref job);
    }

    private readonly struct ShockwaveDamageJob(ShellView shell, List<ShockRing> rings, float now) : IJob
    {
        public void Execute(int index)
        {
            ref var state = ref shell.States[index];
            if (SurfaceRules.IsDead(state)) return;

            var sheltered = shell.Shelters(index);
            // The span reads the list's own storage, so no ring may be added or removed while the
            // job runs.
            foreach (ref readonly var ring in CollectionsMarshal.AsSpan(rings))
            {
                var distance = Vector3.Distance(shell.Positions[index], ring.Centre);
                if (!sheltered && distance > 0 && distance < Reach * ring.Radius) Burn(ref state, 1 - distance / ring.Radius);
                Sweep(ref shell.Clouds[index], index, distance, ring);
            }

            if (shell.MassLow) state.G = 0;
        }

        /// <summary>
        /// Between one and one and a half radii closeness is negative: at 12 with a radius of 10 it
        /// is -0.2. That adds no burn and melts no ice, but still kills people on ground already
        /// burnt past the lethal limit.
        /// </summary>
        private static void Burn(ref Color state, float closeness)
        {
            state.R = MathF.Max(state.R, closeness);
            if (closeness > 0) state.B -= 0.5f * closeness;
            if (state.R > SurfaceRules.LethalBurn) state.G = 0;
        }

        private void Sweep(ref Vector4 cloud, int index, float distance, in ShockRing ring)
        {
            CloudRules.Stamp(ref cloud, distance, ring, now);
            if (ring.StampRadius <= 0) return;

            var loss = ring.Soften * (1 - distance / ring.StampRadius) * shell.DeltaTime * CloudLossPerSecond;
            // Clamping the loss first keeps a vertex beyond StampRadius, where it is negative,
            // from regaining cloud. At half that radius, with Soften 1 and a 0.02 s frame, W rises
            // by 0.08.
            cloud.W = Maths.Clamp01(cloud.W + Maths.Clamp01(loss));

            var swayRadius = Reach * ring.StampRadius;
            if (cloud.W >= 1 || distance >= swayRadius) return;

            var strength = ring.Soften * (1 - distance / swayRadius);
            CloudRules.Sway(ref cloud, shell.Away(index, ring.Centre), strength * 0.2f * shell.DeltaTime);
        }
    }
}
