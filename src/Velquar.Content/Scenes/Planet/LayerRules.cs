using static Corvane.PlanetVorn.Layers;

namespace Velquar.Content;

/// <summary>Which layers touch which, and what each kind of query looks for. Layers that are not restricted here collide.</summary>
internal static class LayerRules
{
    public static LayerMask Solids => LayerMask.Of(Layers.Body, Layers.GasGiant, MovingVoxel, Debris, Station, Layers.Shield, PowerSource);

    /// <summary>What a flame's particles land on and burn: rock and gas, stations and shields, and a giant's ring.</summary>
    public static LayerMask Burnable => LayerMask.Of(Layers.Body, Layers.GasGiant, MovingVoxel, Station, Layers.Shield, Ring);

    private static LayerMask Craft => LayerMask.Of(Weapon, ExplodeBall, Layers.UFO, Friendly);

    public static void Apply()
    {
        foreach (var layer in typeof(Layers).GetFields().Where(field => field.Name is not (nameof(Shell) or nameof(IgnoreRaycast))))
        {
            PhysicsLayers.Define((int)layer.GetRawConstantValue()!, layer.Name == nameof(PowerSource) ? "Powersource" : layer.Name);
        }

        // Saucers are spared, because they can be sent to the sun.
        PhysicsLayers.CollideOnlyWith(Layers.Borders, LayerMask.Of(Default, Weapon, ExplodeBall, Debris, MovingVoxel, DetachedVoxel));
        PhysicsLayers.CollideOnlyWith(CityDefence, LayerMask.Of(Layers.UFO));
        PhysicsLayers.CollideOnlyWith(Shell, LayerMask.None);
        PhysicsLayers.CollideOnlyWith(Layers.UI, LayerMask.None);

        // A blast's spheres only measure how far it has come, for its force field.
        PhysicsLayers.CollideOnlyWith(Blast, LayerMask.None);

        // A volley leaves one point all at once, and a burst planet is hundreds of overlapping pieces.
        PhysicsLayers.SetCollision(Weapon, Weapon, false);
        PhysicsLayers.SetCollision(Debris, Debris, false);

        // Rock thrown up under a shield must not wear it down from within.
        PhysicsLayers.SetCollision(Debris, Layers.Shield, false);
        PhysicsLayers.SetCollision(Debris, PowerSource, false);

        // Help is sent where the rock is flying, and often several ships to one place.
        PhysicsLayers.SetCollision(Friendly, Debris, false);
        PhysicsLayers.SetCollision(Friendly, Friendly, false);
        PhysicsLayers.SetCollision(Friendly, Layers.Borders, true);
    }

    public static GameController WithMasks(GameController game)
    {
        game._gridMask = LayerMask.Of(Layers.Body);
        game._bodyMask = Solids;
        game._planetBodyMask = LayerMask.Of(Layers.Body, Layers.GasGiant);
        game._bodyMaskSurface = Solids | Craft | LayerMask.Of(Ring);
        game._selectableMask = Solids | LayerMask.Of(Ring);
        game._selectableMaskNoShield = game._selectableMask.Without(Layers.Shield);
        game._ballMask = LayerMask.Of(ExplodeBall, Layers.UFO);
        game._starMask = LayerMask.Of(Layers.Star);
        game._shieldMask = LayerMask.Of(Layers.Shield);
        game._ringMask = LayerMask.Of(Ring);
        return game;
    }
}
