namespace Velquar.Content;

/// <summary>The ring of a planet in a system.</summary>
internal static class RingTemplate
{
    /// <summary>The planet's radius in texels of the ring's damage texture, as its shader expects.</summary>
    private const float PlanetRadius = 27;

    private const float TexelSize = BodyMeshes.Radius / PlanetRadius;

    private static readonly Vector2 Radii = new Vector2(1.22f, 2.2f) * PlanetRadius;

    /// <summary>What starts intact, in texels: a little more than is drawn, since the damage texture is coarse.</summary>
    public static Vector2 Bounds => Radii + new Vector2(-3, 3);

    public static PlanetRing Build()
    {
        var material = new Material("Shaders/System/Ring.glsl") { Blend = BlendMode.Alpha, Cull = CullMode.None, ["_Density"] = 1f };
        return new Node("Ring", Layers.Ring)
            .Child(new Node("Band").Scaled(TexelSize).With(new MeshRenderer(BodyMeshes.Band(Radii.X, Radii.Y), material), out var renderer))
            .Child(RingTemplates.Bits().Scaled(TexelSize), out var bits)
            .With(new MeshCollider { Mesh = RingLook.Annulus(Radii * TexelSize, thickness: TexelSize), IsTrigger = true })
            .Add(new PlanetRing { _renderer = renderer, ringBits = bits.Emitter() });
    }
}
