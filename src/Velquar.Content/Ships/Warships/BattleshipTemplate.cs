/*
 * Assembles the battleship around two targets of their own: the hull, and a generator that feeds
 * the shield. Build makes the drives, power source and shield first, because the later steps read
 * from them, and ends with the Battleship component, which takes its turrets, eyes and emitters
 * from the finished parts.
 */
namespace Velquar.Content;

/// <summary>The battleship, with five turrets and a shield that comes up once it is clear of the spawn point.</summary>
internal static class BattleshipTemplate
{
    private const float Scale = 1.7f;

    public static Node Build()
    {
        var palette = EffectPalette.Plasma;
        Node[] drives = [Drive(0, 0, 0.12f), Drive(0.42f, -0.06f, 0.09f), Drive(-0.42f, -0.06f, 0.09f)];
        var model = Models.Dreadnought().Child(drives).Scaled(Scale);
        // Turret and barrel are found by the same number, so that equal places in the two arrays
        // belong to one gun.
        var guns = Enumerable.Range(0, Models.DreadnoughtTurrets);

        var source = Shipyard.PowerSource(blast: 1.2f);
        var bubble = new CapsuleCollider { Axis = Axis.Z, Radius = 1.6f, Height = 6.8f };
        // ForceField links source and shield to each other, so source._shield can be used only
        // after this call.
        var shield = Shipyard.ForceField(Shells.Honeycomb(divisions: 3, radius: 1), bubble, integrity: 60, presence: 0.015f, source);
        // The honeycomb is a ball of radius 1, so these factors are its final radii. They are
        // slightly more than the capsule's radius of 1.6 and half height of 3.4. Fit overwrites
        // the vertices of the mesh itself, which must therefore belong to this shield alone.
        Fit(shield.Require<MeshRenderer>().Mesh!, new Vector3(1.7f, 1.7f, 3.6f));
        source._shield._rechargeShieldTime = 7;

        // The generator has its own layer and collider, which lets it be hit apart from the hull.
        return Shipyard.Hull("Battleship", Layers.Weapon, model, new BoxCollider { Size = new(1, 0.9f, 5) }, mass: 120, palette)
            .Child(shield)
            .Child(new Node("Generator", Layers.PowerSource).At(0, -0.45f, 0.4f)
                .With(new SphereCollider { Radius = 0.25f }, source)
                .Child(Models.PowerSource().Turned(180, 0, 0).Scaled(0.5f).At(0, 0.24f, 0)))
            .Child(new Node("Eyes").At(0, 0, 2.4f), out var eyes)
            .Child(Effects.MuzzleFlash(size: 0.3f).Reusable(), out var flash)
            .With(new Battleship
            {
                objectHP = 40,
                damageIntensity = 1,
                damageRange = 2,
                _ai = new AIBattleship(),
                _eyes = eyes,
                _distance = 5,
                _turret = [.. guns.Select(i => model.Find($"Turret{i}"))],
                _barrel = [.. guns.Select(i => model.Find($"Barrel{i}"))],
                _engineGlow = [.. drives.Select(drive => drive.Emitter())],
                _shootEffect = flash.Emitter(),
                _laserBlast = ShipBoltTemplate.Build(size: 1, blast: 1.5f),
                powersource = source,
                _shootSound = Sounds.Cannon,
                _engineSound = Sounds.HeavyEngineLoop,
            }.Commissioned(size: 2.4f, palette));
    }

    /// <summary>
    /// These are the model's units before scaling: -1.48 * 1.7 is about -2.5, the stern end of the
    /// hull's box.
    /// </summary>
    private static Node Drive(float x, float y, float size) => Effects.EngineGlow(size).At(x, y, -1.48f);

    /// <summary>Stretches the mesh and not its node, which would distort the collider too.</summary>
    private static void Fit(Mesh ball, Vector3 radii) => ball.SetVertices([.. ball.Vertices.ToArray().Select(vertex => vertex * radii)]);
}
