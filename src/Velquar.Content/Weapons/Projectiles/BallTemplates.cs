/*
 * Builds the node trees of four thrown weapons, each a round rigid body from Body plus a Ball or
 * Present component with its settings. The catalogue keeps the public methods as factories and
 * runs one when its template is loaded, then sets the weapon's data on the WeaponBase that it
 * requires there. Present also loads the templates of other weapons, through Gift.
 */
namespace Velquar.Content;

/// <summary>The things that are thrown and then left to the planet's pull.</summary>
internal static class BallTemplates
{
    public static Node Mine() =>
        Body("Bouncing Mine", Models.Mine, Materials.Ball, size: 1.4f, mass: 4).With(new Ball
        {
            damageIntensity = 1,
            damageRange = 1.6f,
            amplitude = 2.4f,
            spawnDebris = false,
            _bounciness = 0.4f,
            _bouncinessDampner = 0.85f,
            _damageColour = [new Color(2, 1.5f, 0.8f), new Color(1, 0.13f, 0.02f)],
            _particlesBallHit = Effects.Clink(EffectPalette.Fire),
            _shootSound = Sounds.Pop,
            _bounceSound = Sounds.Bounce,
            _impactEffect = Effects.Puff(size: 0.9f),
            _impactSound = Sounds.Thud,
            _destroyedEffect = Effects.Explosion(size: 3),
            _destroyedSound = Sounds.Blast,
        });

    /// <summary>
    /// The tint goes on a new material made from Materials.Ball, because the mine uses that one
    /// directly and would change colour with it.
    /// </summary>
    public static Node Repair() =>
        Body("Repair Ball", Models.SeedBall, new Material(Materials.Ball) { ["_colour"] = EffectPalette.Life.Body }, size: 1.6f, mass: 4)
            .With(new Ball
            {
                impactType = ImpactType.Regen,
                damageRange = 1.6f,
                _bounciness = 0.3f,
                _bouncinessDampner = 0.97f,
                _damageColour = [EffectPalette.Life.Hot, EffectPalette.Life.Body],
                _particlesBallHit = Effects.Clink(EffectPalette.Life),
                _shootSound = Sounds.Pop,
                _bounceSound = Sounds.Bounce,
                _impactEffect = Effects.Regrowth(size: 2),
                _destroyedEffect = Effects.EnergyBurst(size: 2, EffectPalette.Life),
                _destroyedSound = Sounds.RegenerationBlast,
            });

    /// <summary>
    /// The hatchling's node tree is built together with the egg's, at 2.2 times its own size, and
    /// not when the egg breaks.
    /// </summary>
    public static Node Egg() =>
        Body("Dragon Egg", Models.Egg, Materials.Egg, size: 1.3f, mass: 4).With(new Ball
        {
            _egg = true,
            damageIntensity = 1,
            damageRange = 2.2f,
            amplitude = 2.4f,
            _bounciness = 0.1f,
            _eggSpawn = DradpoleTemplate.Build().Scaled(2.2f),
            _shootSound = Sounds.Pop,
            _bounceSound = Sounds.Thud,
            _destroyedEffect = Effects.Hatching(size: 2.4f),
            _destroyedSound = Sounds.Screech,
        });

    /// <summary>Each gift is a weapon of the catalogue with its default settings.</summary>
    public static Node Present() =>
        Body("Present", Models.Present, Materials.Wrapping, size: 1.9f, mass: 8).With(new Unwrap(), new Present
        {
            damageIntensity = 0.5f,
            damageRange = 0.8f,
            spawnDebris = false,
            seasonableWeapon = true,
            _wait = 0.5f,
            _weapons =
            [
                Gift("Bouncing Mine", 3), Gift("Asteroid", 1), Gift("Black Hole", 1), Gift("Antimatter Missile", 1), Gift("Nuke", 2),
            ],
            colourCombinations =
            [
                Wrapped(0xD21F2E, ribbon: 0xFFD25A), Wrapped(0x148A44, ribbon: 0xE8262F), Wrapped(0x2156D9, ribbon: 0xF2F4F8),
                Wrapped(0x8A2FD0, ribbon: 0xFFC84A), Wrapped(0xF2EEE4, ribbon: 0xD21F2E),
            ],
            _impactSound = Sounds.Thud,
            _destroyedEffect = Effects.Confetti(size: 2.2f),
            _destroyedSound = Sounds.Jingle,
        });

    /// <summary>
    /// The size acts as a diameter, since the collider's radius is 0.5 before scaling: the mine's
    /// 1.4 gives a radius of 0.7.
    /// </summary>
    private static Node Body(string name, Mesh model, Material material, float size, float mass) =>
        new Node(name, Layers.ExplodeBall).Scaled(size)
            .With(model, material)
            .With(new SphereCollider { Radius = 0.5f, Bounciness = 0.3f }, new RigidBody { Mass = mass, Drag = 0.1f, AngularDrag = 1.5f });

    /// <summary>
    /// Runs while the present's template is being built, not at registration, so the catalogues may
    /// register in any order as long as the gifts are in by then.
    /// </summary>
    private static Present.PresentWeapons Gift(string weapon, int quantity)
    {
        // Find compares the whole name, capitals included, and throws KeyNotFoundException on a
        // miss, so renaming a weapon but not its gift stops the present from loading.
        var template = WeaponCatalogue.Find(weapon).LoadTemplate();
        // The data is not null here because the catalogue's factory sets it on the template before
        // returning it.
        return new(quantity, template.data!, template);
    }

    private static Present.ColourCombinations Wrapped(int paper, int ribbon) => new(Color.Hex(paper).Linear(), Color.Hex(ribbon).Linear());
}
