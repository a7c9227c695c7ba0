/*
 * Builds the held and the thrown laser sword. Each method creates its weapon component first,
 * because Sword writes the nodes, renderers and impact effect that both share straight into it.
 * The component then goes on the outermost node, with the sword below it. Blade and Trail supply
 * the light as particles that follow the hilt.
 */
namespace Velquar.Content;

/// <summary>The laser sword, held and thrown. Their rainbow and dark variants only restyle them.</summary>
internal static class SwordTemplates
{
    private const string Shader = "Shaders/Effects/Blade.glsl";

    /// <summary>Blade and trail are particles that never move, and outlast any swing.</summary>
    private const float Forever = 3600;

    /// <summary>
    /// How long the blade takes to light up; Light turns it into a multiple of the particle's life.
    /// </summary>
    private const float IgnitionSeconds = 0.15f;

    /// <summary>
    /// Only the inner sword starts inactive. The weapon sits on the outer node, which stays active,
    /// and reaches the sword through its sword field.
    /// </summary>
    public static Node Held()
    {
        var weapon = new LaserSword
        {
            holdToFire = true,
            damageIntensity = 1.5f,
            damageRange = 3.6f,
            amplitude = 3.5f,
            _idleSound = Sounds.SwordLoop,
            _shootSound = Sounds.SwordRushLoop,
            _impactSound = Sounds.SizzleLoop,
            _removeOnReset = false,
        };

        // Held low and to the right, slanting in to the touched point: pointing straight at it, the blade would be seen end on.
        var (hilt, touched) = (new Vector3(3.6f, -4.6f, 1.5f), new Vector3(0, 0, 7.5f));
        // The blade runs along the hilt's Z axis, so looking from hilt to touched point, along
        // (-3.6, 4.6, 6), lays it on that slant.
        var sword = Sword(weapon, hilt, Quaternion.LookRotation(touched - hilt, Vector3.Back));
        return new Node("Laser Sword", Layers.Weapon).Child(sword.Inactive()).With(weapon);
    }

    /// <summary>
    /// Unlike the held sword, this one is active from the start and carries an effect and a sound
    /// for its destruction.
    /// </summary>
    public static Node Thrown()
    {
        var weapon = new LaserSwordThrow
        {
            damageIntensity = 1.5f,
            damageRange = 3.6f,
            amplitude = 4,
            _idleSound = Sounds.SwordIgnite,
            _shootSound = Sounds.SwordWhirl,
            _impactSound = Sounds.BladeBurn,
            _destroyedSound = Sounds.EnergyBlast,
            _destroyedEffect = Effects.EnergyBurst(size: 3),
        };

        // It spins about its point of balance, in a slanted plane, with its guard across that plane where it can be seen.
        var plane = new Node("Plane").Turned(0, 0, 40).Child(Sword(weapon, Vector3.Back * 3, Quaternion.Euler(0, 0, 90)));
        return new Node("Thrown Sword", Layers.Weapon).Child(plane).With(weapon);
    }

    /// <summary>
    /// The hilt's place is relative to the Sword node, which is the pivot: zero would turn the
    /// sword about its hilt, and an offset moves the pivot along the blade.
    /// </summary>
    private static Node Sword(BladeWeapon weapon, Vector3 hiltAt, Quaternion pointing)
    {
        var (blade, trail) = (Blade(), Trail());
        var hilt = new Node("Hilt").With(Models.SwordHilt, Materials.Lit).At(hiltAt).Turned(pointing.ToEuler())
            .Child(blade, trail)
            .Child(new Node("Tip").At(0, 0, BladeWeapon.BladeLength), out var tip)
            .Child(Effects.Orb(size: 0.25f, EffectPalette.Neutral).InRealTime(), out weapon._innerGlowObj);

        // These two ends mark the length of the blade, so the tip must stay BladeLength from the
        // hilt.
        weapon.damageNodes = [hilt, tip];
        weapon.psRenderers = [blade.Require<ParticleRenderer>(), trail.Require<ParticleRenderer>()];
        weapon._maxCreateImpactEffectPerFrame = 2;
        weapon._impactEffect = Effects.OneShot("Cut", size: 1.5f,
            EffectLayers.Sparks(EffectPalette.Fire, count: 8, angle: 60, seconds: 1.1f).Scaled(1.4f),
            EffectLayers.Fireball(EffectPalette.Fire, puffs: 1, seconds: 0.35f).Scaled(0.8f));
        // The weapon keeps the same node that the caller puts into its tree.
        return weapon.sword = new Node("Sword").Child(hilt);
    }

    /// <summary>
    /// A single flat particle as long as the blade. It runs on unscaled time, so slowing the game
    /// does not slow its lighting up.
    /// </summary>
    private static Node Blade() => Effects.Layer("Blade",
        new() { BurstCount = 1, FollowsNode = true, UseUnscaledTime = true, Lifetime = Forever, StartSize = BladeWeapon.BladeLength },
        new()
        {
            SharedMaterial = Light(),
            Mesh = EffectMeshes.BeamStrip,
            Facing = ParticleFacing.Flat,
            Aspect = 0.26f,
            SortingOrder = 2,
        });

    /// <summary>
    /// The 44 particles are spread along the blade by a cone of zero angle, and each draws a streak
    /// 0.2 seconds long. Only a trail material is given.
    /// </summary>
    private static Node Trail() => Effects.Layer("Trail",
        new()
        {
            BurstCount = 44,
            FollowsNode = true,
            Shape = EmitterShape.Cone(angle: 0, length: BladeWeapon.BladeLength - 1),
            Lifetime = Forever,
            StartSize = (0.3f, 1.1f),
            TrailSeconds = 0.2f,
        },
        new() { TrailMaterial = Light("TRAIL") });

    /// <summary>
    /// A particle's age is known as a share of its life, here 3600 seconds. Multiplied by 3600 /
    /// 0.15 = 24,000, that share reaches 1 after 0.15 seconds, so changing either constant keeps
    /// the timing right.
    /// </summary>
    private static Material Light(params string[] parts) =>
        new(Shader, parts) { Blend = BlendMode.Premultiplied, Cull = CullMode.None, ["_Ignition"] = Forever / IgnitionSeconds };
}
