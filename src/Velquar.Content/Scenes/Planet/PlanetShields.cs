/*
 * Registers two force fields, one whole and one segmented, and builds each with the generator that
 * powers it. Both come from one Build method, which takes type, colour and strength and derives
 * the other differences from the type. The shield and its power source refer to each other, so the
 * shield object is made first, handed to the generator, and completed once its children exist. The
 * finished node is inactive until something raises the shield.
 */
namespace Velquar.Content;

/// <summary>The force fields that a planet can have, each with its generator on the ground under it.</summary>
internal sealed class PlanetShields : IContent
{
    /// <summary>
    /// The generator has to fit below this. Its collider tops out at 15 + 2.7 * (0.5 + 0.55) =
    /// 17.835, so a larger generator or a smaller field would make them overlap.
    /// </summary>
    private const float Radius = 18.5f;
    private const float GroundLevel = 15;
    private const float GeneratorSize = 2.7f;

    public void Register()
    {
        Resources.Register("PlanetVornMechanics/WorldShield", () => Build(Shield.ShieldType.World, Color.Hex(0x3FB4FF), integrity: 700));
        Resources.Register("PlanetVornMechanics/SegmentedShield",
            () => Build(Shield.ShieldType.Segmented, Color.Hex(0x4FE8D8), integrity: 900));
    }

    /// <summary>The look of a force field on a <see cref="Shells.Honeycomb"/>.</summary>
    public static Material Field(bool segmented) =>
        new("Shaders/Stage/Shield.glsl", segmented ? ["SEGMENTED"] : []) { Blend = BlendMode.Additive, ["_Activation"] = 1f };

    private static Node Build(Shield.ShieldType type, Color colour, float integrity)
    {
        var segmented = type == Shield.ShieldType.Segmented;
        // One mesh is drawn, collided with and used as the source of the shards, so what is seen,
        // hit and broken has the same shape.
        var mesh = Shells.Honeycomb(divisions: 3, Radius);
        var shield = new Shield
        {
            shieldType = type,
            achievementForDestroy = true,
            _keepDamage = segmented,
            _shieldIntegrityMax = integrity,
            _shieldMax = colour.Linear(),
            _shieldMid = Color.Hex(segmented ? 0xE8E04A : 0xB45CFF).Linear(),
            _shieldMin = Color.Hex(0xFF3A2A).Linear(),
            _activateShield = Sounds.ShieldRaise,
            _deactivateShield = Sounds.ShieldLower,
        };
        var node = new Node($"{type} Shield", Layers.Shield)
            .With(mesh, Field(segmented))
            .With(new MeshCollider { Mesh = mesh }, shield)
            .Child(StageEffects.ShieldFlash(colour.Linear()), out shield.forcefield)
            .Child(StageEffects.ShieldShards(mesh, colour.Linear()), out var shards)
            .Child(Generator(shield), out var generator)
            .Inactive();
        // These two can be set only now: the generator needed the shield to be built, and the
        // shards needed the mesh.
        shield._breakEffect = shards.Require<ParticleEmitter>();
        shield._powerSource = generator.Require<ShieldPowerSource>();
        return node;
    }

    /// <summary>It stands where the opening view shows it against the sky.</summary>
    private static Node Generator(Shield shield)
    {
        var up = Globe.Direction(latitude: 62, longitude: -35);
        var generator = new Node("Power Source", Layers.PowerSource).At(up * GroundLevel)
            .Child(Models.PowerSource().Scaled(GeneratorSize))
            .With(new SphereCollider { Centre = Vector3.Up * GeneratorSize * 0.5f, Radius = GeneratorSize * 0.55f })
            .With(new ShieldPowerSource
            {
                _shield = shield,
                _destroyedEffect = Effects.Explosion(size: 5),
                _destroySound = Sounds.ShieldBreak,
            });
        // Turns the local up axis away from the planet's centre. The collider's centre is given in
        // local space, so it turns along and sits 1.35 above the ground.
        generator.LocalRotation = Quaternion.FromTo(Vector3.Up, up);
        return generator;
    }
}
