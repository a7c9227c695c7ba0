namespace Velquar.Content;

/// <summary>The ring of a planet in a system.</summary>
internal static class RingTemplate
{
    /// <summary>Its inner and outer radius, around a body of scale 1.</summary>
    public static readonly Vector2 Bounds = new Vector2(1.22f, 2.2f) * BodyMeshes.Radius;

    public static PlanetRing Build()
    {
        var material = new Material("Shaders/System/Ring.glsl") { Blend = BlendMode.Alpha, Cull = CullMode.None };
        var ring = new Node("Ring").With(new MeshRenderer(BodyMeshes.Band(Bounds.X, Bounds.Y), material), out var renderer);
        return ring.Add(new PlanetRing { _renderer = renderer });
    }
}
