namespace Velquar.Content;

/// <summary>The laser sword, held and thrown. Their rainbow and dark variants only restyle them.</summary>
internal static class SwordTemplates
{
    private const string Shader = "Shaders/Effects/Blade.glsl";

    /// <summary>Blade and trail are particles that never move, and outlast any swing.</summary>
    private const float Forever = 3600;

    private const float IgnitionSeconds = 0.15f;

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
        return new Node("Laser Sword", Layers.Weapon).Child(Sword(weapon, hiltAt: 0).Inactive()).With(weapon);
    }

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

        // It spins in a tilted plane: one level with the eye would be seen only edge on.
        var plane = new Node("Plane").Turned(0, 0, 40).Child(Sword(weapon, hiltAt: -3));
        return new Node("Thrown Sword", Layers.Weapon).Child(plane).With(weapon);
    }

    private static Node Sword(BladeWeapon weapon, float hiltAt)
    {
        var (blade, trail) = (Blade(), Trail());
        var hilt = new Node("Hilt").With(Models.SwordHilt, Materials.Lit).At(0, 0, hiltAt)
            .Child(blade, trail)
            .Child(new Node("Tip").At(0, 0, BladeWeapon.BladeLength), out var tip)
            .Child(Effects.Orb(size: 0.25f, EffectPalette.Neutral).InRealTime(), out weapon._innerGlowObj);

        weapon.damageNodes = [hilt, tip];
        weapon.psRenderers = [blade.Require<ParticleRenderer>(), trail.Require<ParticleRenderer>()];
        weapon._maxCreateImpactEffectPerFrame = 2;
        weapon._impactEffect = Effects.OneShot("Cut", size: 1.5f,
            EffectLayers.Sparks(EffectPalette.Fire, count: 8, angle: 60, seconds: 1.1f).Scaled(1.4f),
            EffectLayers.Fireball(EffectPalette.Fire, puffs: 1, seconds: 0.35f).Scaled(0.8f));
        return weapon.sword = new Node("Sword").Child(hilt);
    }

    private static Node Blade() => Effects.Layer("Blade",
        new() { BurstCount = 1, FollowsNode = true, UseUnscaledTime = true, Lifetime = Forever, StartSize = BladeWeapon.BladeLength },
        new()
        {
            SharedMaterial = new Material(Shader) { Blend = BlendMode.Premultiplied, Cull = CullMode.None, ["_Ignition"] = Forever / IgnitionSeconds },
            Mesh = EffectMeshes.BeamStrip,
            Facing = ParticleFacing.Flat,
            Aspect = 0.26f,
            SortingOrder = 2,
        });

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
        new() { TrailMaterial = new Material(Shader, "TRAIL") { Blend = BlendMode.Premultiplied, Cull = CullMode.None } });
}
