/*
 * Builds three carvable rocks on one scaffold, Body, which makes a physics node whose own renderer
 * and collider start without a mesh, with a painted shell and a reusable grinding effect as
 * children. Register gives the weapon catalogue the two thrown bodies as builder methods, while
 * Orbiting wraps its moon in a parent node for a planet. Body creates the weapon's
 * _implementation, so each builder sets damageRange before calling it and touches _implementation
 * only afterwards.
 */
using static Corvane.PlanetVorn.Weapons.WeaponSpawner;

namespace Velquar.Content;

/// <summary>The small carvable bodies: two that the player throws, and a planet's own moon.</summary>
internal sealed class MoonTemplates : IContent
{
    /// <summary>Just over the rock, whose radius is 5.</summary>
    private const float ShellRadius = 5.08f;

    /// <summary>A standard planet pulls a moon of 1/22.5 of its own mass into a circle.</summary>
    private const float OrbitingMass = 725;

    /// <summary>
    /// Built once, on first use, and shared by the shells of all three bodies, so editing it in
    /// place would reshape them all.
    /// </summary>
    private static Mesh ShellMesh => field ??= ScaledBall();

    /// <summary>For a planet's definition.</summary>
    public static Node Orbiting()
    {
        var moon = new VoxelMoonOrbital { objectHP = 400, damageRange = 3 };
        var body = Body("Moon", moon, OrbitingMass, Skin(PlanetCatalogue.Sheet("Ganymede"))).At(0, 4, -25).Scaled(0.6f);
        moon._implementation._orbital = true;
        return new Node("Moons").Child(body).With(new VoxelMoonOrbitalInit { _voxelMoonOrbital = [moon] }, new DestroyOnReset());
    }

    public void Register()
    {
        WeaponCatalogue.Add(Entry("Planetoid", order: 20), new WeaponData(), Planetoid);
        WeaponCatalogue.Add(Entry("Rogue Moon", order: 21), new WeaponData(), RogueMoon);
    }

    private static WeaponSpawner Entry(string name, int order) =>
        new() { WeaponName = name, category = WeaponCategory.Phenomena, overrideOrdering = true, order = order };

    private static Node RogueMoon()
    {
        var skin = Skin(PlanetCatalogue.Sheet("Moon"));
        // Skin returns a new material on each call, so this name marks the shell of this rock
        // alone.
        skin.Name = VoxelAsteroidImplementation.MoonMaterial;

        var weapon = new VoxelAsteroid { damageRange = 4.2f, _celestialWeaponForGhostAchievement = true };
        var body = Body("Rogue Moon", weapon, mass: 400, skin).Scaled(0.9f);
        weapon._implementation._earthMat = Skin(SolPlanets.Earth);
        weapon._implementation._ceresMat = Skin(PlanetCatalogue.Sheet("Ceres"));
        return body;
    }

    private static Node Planetoid()
    {
        var weapon = new VoxelAsteroid { damageRange = 2.8f, _celestialWeaponForGhostAchievement = true };
        var body = Body("Planetoid", weapon, mass: 200, Skin(PlanetCatalogue.Sheet("Ceres"))).Scaled(0.7f);
        weapon._implementation._shell.Enabled = false;
        weapon._implementation.isMeteor = true;
        return body;
    }

    /// <summary>
    /// Reads weapon.damageRange for the size of the explosion, so the caller must have set it: 4.2
    /// gives 9.24, and 2.8 gives 6.16.
    /// </summary>
    private static Node Body(string name, MovingVoxelBody weapon, float mass, Material skin)
    {
        var body = new Node(name, Layers.MovingVoxel)
            .With(new MeshRenderer(null, new Material("Shaders/Bodies/Moonlet.glsl") { ["_Temperature"] = 0f }))
            .With(new MeshCollider { Convex = true }, new RigidBody { Mass = mass, AngularDrag = 0 }, weapon)
            .Child(new Node("Shell").With(new MeshRenderer(ShellMesh, skin), out var shell))
            .Child(Effects.SmallBlast(size: 3).Reusable(), out var grinding);

        (weapon.damageIntensity, weapon.amplitude, weapon.ringDamageRange, weapon.ringDamageIntensity) = (4, 3, 5, 6);
        weapon._impactSound = Sounds.RockImpact;
        weapon._destroyedSound = Sounds.DeepBlast;
        weapon._destroyedEffect = Effects.Explosion(size: 2.2f * weapon.damageRange);
        // Replaces the whole _implementation, so anything a caller had set on an earlier one would
        // be lost.
        weapon._implementation = new() { _chunkPos = new Vector3(5), _shell = shell, _particles = grinding.Emitter() };
        return body;
    }

    /// <summary>
    /// The sheet must have a Surface, since both textures come from its map.
    /// </summary>
    private static Material Skin(PlanetSheet like) => new("Shaders/Bodies/Moonlet.glsl", "SHELL")
    {
        ["_Texture"] = like.Surface!.Map.Colour, ["_Detail"] = like.Surface.Map.Detail,
    };

    private static Mesh ScaledBall()
    {
        // The scaling is done on a clone, so that Shells.UnitBall keeps its size for its other
        // users.
        var ball = Shells.UnitBall.Clone();
        foreach (ref var vertex in ball.EditVertices()) vertex *= ShellRadius;
        return ball;
    }
}
