namespace Velquar.Content;

/// <summary>
/// The planet scene's one shell, with its clouds and air. It belongs under the world generator, whom the scene links to it.
/// </summary>
internal static class PlanetShellTemplate
{
    public static Node Build() =>
        new Node("Planet Shell", Layers.Shell)
            .With(new MeshRenderer(), out var renderer)
            .With(new MeshCollider(), out var collider)
            .Child(new Node("Cloud Impact"), out var marker)
            .With(new Clouds { impactPoint = marker }, out var clouds)
            .Child(new Node("Atmosphere")
                .With(new MeshRenderer(null, AirMaterial()) { NeverCulled = true })
                .With(new Atmosphere { colour = SolPlanets.Earth.AirColour }, out var atmosphere))
            .With(new Earth { rend = renderer, meshCollider = collider, clouds = clouds, atmosphere = atmosphere });

    public static Material AirMaterial(params string[] defines) => new("Shaders/Planet/Atmosphere.glsl", defines)
    {
        Blend = BlendMode.Additive, Cull = CullMode.Front, Queue = RenderQueue.Transparent - 1,
    };
}
