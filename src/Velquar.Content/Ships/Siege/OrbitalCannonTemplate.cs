/*
 * Builds both cannons from one OrbitalCannon class. Cutting and Healing each make their own beam
 * and set the impact type, the beam's renderer and the firing sound; the private Build then fills
 * in the values that both share and assembles the ship. The callers hang the beam on the finished
 * hull.
 */
namespace Velquar.Content;

/// <summary>The cannon that cuts, whose beam is lines in the player's colour, and the one that heals with twining strands.</summary>
internal static class OrbitalCannonTemplate
{
    private const float Scale = 1.15f;

    public static Node Cutting()
    {
        // The halo has the lower sorting order, so the core is drawn over it.
        var halo = Line(Materials.BeamHalo, widening: 4.5f, order: 1);
        var core = Line(Materials.BeamCore, widening: 1.4f, order: 2);
        var cannon = new OrbitalCannon { impactType = ImpactType.Damage, _lineRenderer = [halo, core], _shootSound = Sounds.HeavyBeamLoop };
        return Build("Orbital Cannon", Models.OrbitalCannon, cannon, Effects.SmallBlast(size: 1.4f), EffectPalette.Fire)
            .Child(halo.Node, core.Node);
    }

    public static Node Healing()
    {
        // The strip starts with no length and with "_Intensity" at 0, so it stays unseen until
        // both are raised.
        var beam = Shipyard.Beam(Materials.HelixBeam, new Color(0.3f, 1, 0.5f), width: 2.2f, "_Intensity", out var strip);
        var cannon = new OrbitalCannon { impactType = ImpactType.Regen, _beamMesh = strip, _shootSound = Sounds.RegenerationLoop };
        return Build("Repair Cannon", Models.RepairCannon, cannon, Effects.Regrowth(size: 2.5f, amount: 2), EffectPalette.Life).Child(beam);
    }

    // The beam starts at the ship's origin, so that is where the muzzle is.
    private static Node Build(string name, Mesh mesh, OrbitalCannon cannon, Node impact, EffectPalette palette)
    {
        // The offset is multiplied by Scale to keep the muzzle in place when the model's size
        // changes: here it is -1.5 * 1.15 = -1.725. The spin is on the model alone, so the
        // collider does not turn.
        var model = Shipyard.Model(mesh).Scaled(Scale).At(0, 0, -1.5f * Scale).With(new Spin(new Vector3(0, 0, 12)));
        var hull = new CapsuleCollider { Axis = Axis.Z, Centre = new(0, 0, -1.9f), Radius = 0.5f, Height = 4.8f };
        cannon.objectHP = 12;
        cannon.damageIntensity = 1;
        cannon.damageRange = 1.2f;
        cannon.amplitude = 0.5f;
        cannon.spawnDebris = false;
        cannon._speed = 14;
        cannon._offsetFromPickPosition = 8;
        cannon._maxOrbitSpeed = 9;
        cannon._ai = new AIOrbitalCannon { _rotateLerpModifier = 0.5f };
        cannon._particles = impact.Reusable().Emitter();
        cannon._engineSound = Sounds.EngineLoop;
        // The layer follows from the impact type, so callers must set that before they call Build.
        var layer = cannon.impactType == ImpactType.Regen ? Layers.Friendly : Layers.Weapon;
        return Shipyard.Hull(name, layer, model, hull, mass: 30, palette).Child(impact).With(cannon.Commissioned(size: 1.6f, palette));
    }

    /// <summary>
    /// The width starts at 0 and hides the line. At equal widths the multipliers keep the halo
    /// about 3.2 times as wide as the core, 4.5 against 1.4.
    /// </summary>
    private static LineRenderer Line(Material material, float widening, int order) =>
        new Node("Beam").Add(new LineRenderer { SharedMaterial = material, Width = 0, WidthMultiplier = widening, SortingOrder = order });
}
