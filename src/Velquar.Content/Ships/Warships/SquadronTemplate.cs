/*
 * Builds a spawner that has no hull of its own, and the one fighter it holds as its pattern. The
 * fighter is an ordinary Shipyard hull with its own bolt, so changes to it reach the whole
 * squadron.
 */
namespace Velquar.Content;

/// <summary>Seven fighters in a wedge, and the spawner that sends them.</summary>
internal static class SquadronTemplate
{
    /// <summary>
    /// The leader comes first, at the origin, and three mirrored pairs follow, each further back;
    /// the last pair also flies 1.1 higher.
    /// </summary>
    public static Node Build() =>
        new Node("Fighter Squadron", Layers.Weapon).With(new NukeSpawner
        {
            _spawnFighter = true,
            _fighter = Fighter(),
            spawnPositions =
            [
                new(0, 0, 0), new(-1.3f, 0, -2), new(1.3f, 0, -2), new(-2.6f, 0.4f, -3), new(2.6f, 0.4f, -3),
                new(-0.9f, 1.1f, -4), new(0.9f, 1.1f, -4),
            ],
        });

    /// <summary>
    /// The trail is under the scaled model, at -0.45 * 1.3 = -0.585, while the eyes and the two
    /// muzzles are placed in the ship's own units. The bolt divides its blast by 0.4, so 0.8 asks
    /// for an impact effect of size 2.
    /// </summary>
    private static Node Fighter()
    {
        var palette = EffectPalette.Plasma;
        var model = Shipyard.Model(Models.Fighter).Scaled(1.3f)
            .Child(Effects.LightTrail(width: 0.16f, palette, seconds: 0.45f).At(0, 0, -0.45f));
        return Shipyard.Hull("Fighter", Layers.Weapon, model, new SphereCollider { Radius = 0.35f }, mass: 4, palette)
            .Child(new Node("Eyes").At(0, 0, 0.6f), out var eyes)
            .With(new Fighter
            {
                objectHP = 2,
                damageIntensity = 1,
                damageRange = 1,
                eyes = eyes,
                distance = 11,
                moveSpeed = 3.5f,
                dampenEvasion = 0.06f,
                rotateSpeed = 8,
                _ai = new AIFighter(),
                _weapon = ShipBoltTemplate.Build(size: 1.4f, blast: 0.8f),
                _shootPos = [new(0.5f, -0.08f, 0.7f), new(-0.5f, -0.08f, 0.7f)],
                _startRandomTimeWait = 0.15f,
                _endRandomTimeWait = 0.3f,
                _impactEffect = Effects.Explosion(size: 1.2f),
                _engineSound = Sounds.FighterLoop,
            }.Commissioned(size: 0.7f, palette));
    }
}
