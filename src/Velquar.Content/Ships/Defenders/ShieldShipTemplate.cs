namespace Velquar.Content;

/// <summary>The shield ship. It is its own dome's generator, so it falls when that does.</summary>
internal static class ShieldShipTemplate
{
    private const float DomeRadius = 7;
    private const float DomeHeight = 2;

    public static Node Build()
    {
        var palette = EffectPalette.Plasma;
        var source = Shipyard.PowerSource(blast: 2);
        var dome = Shells.Honeycomb(divisions: 3, DomeRadius, capDegrees: 36);
        var shield = Shipyard.ForceField(dome, new MeshCollider { Mesh = dome }, integrity: 150, presence: 0.7f, source);

        // Not on the weapons' layer, where the satellites would shoot at it on its way in.
        return Shipyard.Hull("Shield Ship", Layers.Default, Models.ShieldShip().Scaled(0.8f), new SphereCollider { Radius = 0.8f }, 400, palette)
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
