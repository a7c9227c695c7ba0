/*
 * Builds the shield ship: a hull that carries a honeycomb dome, with one power source shared
 * between the dome's force field and the ship itself.
 */
namespace Velquar.Content;

/// <summary>The shield ship. It is its own dome's generator, so it falls when that does.</summary>
internal static class ShieldShipTemplate
{
    private const float DomeRadius = 8;
    /// <summary>
    /// How far the dome's top stands in front of the ship. Its sphere is centred at 2.2 - 8 = -5.8
    /// along z, behind the hull.
    /// </summary>
    private const float DomeHeight = 2.2f;

    public static Node Build()
    {
        var palette = EffectPalette.Plasma;
        var source = Shipyard.PowerSource(blast: 2);
        // The same mesh is drawn and collided with, so what is hit matches what is seen.
        var dome = Shells.Honeycomb(divisions: 3, DomeRadius, capDegrees: 36);
        var shield = Shipyard.ForceField(dome, new MeshCollider { Mesh = dome }, integrity: 150, presence: 0.7f, source);
        var model = Models.ShieldShip().Scaled(1.2f);

        return Shipyard.Hull("Shield Ship", Layers.Friendly, model, new SphereCollider { Radius = 1.1f }, mass: 400, palette)
            .Child(shield.At(0, 0, DomeHeight - DomeRadius))
            .With(source, new ShieldShip
            {
                objectHP = 15,
                damageRange = 1,
                _speed = 14,
                _offsetFromPickPosition = 4.5f,
                _ai = new AIShieldShip { _rotateLerpModifier = 0.45f },
                _engineSound = Sounds.ShieldLoop,
            }.Commissioned(size: 1.4f, palette));
    }
}
