/*
 * Takes an ordinary scene of the planet or the system mode and adds a node whose behaviour sets a
 * gun going during play. The work waits for the first frame because it uses controllers through
 * their static instances, which the scene's own nodes have to provide. The slug scene then fires
 * on a repeating timer, while the turret scene adds a planet and a gun platform once and leaves
 * the rest to the turret.
 */
namespace Velquar.Dev;

/// <summary>The developers' scenes for the two guns that nothing in the game mounts.</summary>
internal static class GunneryScenes
{
    /// <summary>Solid slugs rain on Earth.</summary>
    [DevScene("Slugs")]
    private static IEnumerable<Node> Slugs() => [.. PlanetScene.Build(), new Node("Slug Thrower").With(new SlugThrower())];

    /// <summary>A turret shells a planet of the system mode.</summary>
    [DevScene("Turret")]
    private static IEnumerable<Node> TurretRange() =>
        [.. SystemScene.Build(withExtensions: false), new Node("Range").With(new FiringRange())];

    /// <summary>
    /// Wires up a template for FiringRange to instantiate: the turret's shoot points are the same
    /// three nodes that it has as children.
    /// </summary>
    private static Node Platform()
    {
        var guns = new[] { -0.7f, 0, 0.7f }.Select(x => new Node("Gun").With(Models.Railgun, Materials.Lit).At(x, 0, 2)).ToArray();
        var flash = Effects.MuzzleFlash(size: 0.5f).Reusable();
        return new Node("Platform").Child(new Node("Turret").Child(guns).Child(flash).With(new Turret
        {
            shootPoints = guns,
            laserBlast = ShipBoltTemplate.Build(size: 5, blast: 1),
            shootEffect = flash.Emitter(),
            fireSound = Sounds.Cannon,
            turretSpeed = 3,
            scanRate = 1,
            scanRadius = 60,
            targetLayers = LayerMask.Of(Layers.Body),
            fireRate = 0.5f,
            secondaryFireRate = 0.2f,
        }));
    }

    private sealed class SlugThrower : Behaviour
    {
        protected override void OnFirstFrame()
        {
            var (template, impact) = (RailgunTemplate.Slug(), RailgunTemplate.Impact().Instantiate().Emitter());
            Every(1, 0.25f, () =>
            {
                // A pooled slug may have flown before, so each shot sets its position and spawn
                // values anew. They all share one impact emitter.
                var slug = Poolable.TryGetPoolable(template).Require<RailgunProjectile>();
                slug.Node.Position = WeaponController.instance!.weaponSpawn.Position;
                slug.OnSpawn(Rng.InsideUnitSphere * 8, impact, EffectPalette.Gold.Body);
            });
        }
    }

    private sealed class FiringRange : Behaviour
    {
        protected override void OnFirstFrame() => After(0.5f, () =>
        {
            var planet = SystemController.CreatePlanet(SystemPlanets.Named("Mars"), Vector3.Zero);
            // This is about 21.5 units from the planet at the origin, well within the turret's
            // scanRadius of 60.
            Platform().Instantiate(new Vector3(-20, 0, -8), Quaternion.Identity);
            OrbitalCamera.instance!.SetFollowTarget(planet.Node, follow: true);
        });
    }
}
