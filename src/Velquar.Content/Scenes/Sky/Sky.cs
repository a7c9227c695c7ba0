namespace Velquar.Content;

/// <summary>The backdrop of every scene: baked clouds on a cube and sharp stars over them. Turning its node turns the sky.</summary>
internal static class Sky
{
    /// <summary>Only its direction matters, but a patch must lie between the camera's clip planes to be found in view.</summary>
    public const float Radius = 100;

    private static readonly Material StarMaterial =
        new("Shaders/Stars.glsl") { Blend = BlendMode.Additive, Cull = CullMode.None, Queue = RenderQueue.Sky + 1 };

    /// <param name="look">Without one, the sky follows the globals "NebulaColour1", "NebulaColour2" and the two intensities.</param>
    public static Node Build(SkyLook? look = null)
    {
        var sky = new Node(look == null ? "Sky" : $"{look.Name} Sky");
        foreach (var (mesh, clouds) in Nebula.Faces) sky.With(new MeshRenderer(mesh, NebulaMaterial(clouds, look)) { AtInfinity = true });
        foreach (var patch in StarField.Patches) sky.With(new MeshRenderer(patch, StarMaterial) { AtInfinity = true });
        return sky;
    }

    private static Material NebulaMaterial(Texture2D clouds, SkyLook? look)
    {
        var material = new Material("Shaders/Nebula.glsl")
        {
            Cull = CullMode.None, DepthWrite = false, Queue = RenderQueue.Sky, ["_Clouds"] = clouds,
        };
        if (look == null) return material;

        material.SetColor("NebulaColour1", look.Nebula1);
        material.SetColor("NebulaColour2", look.Nebula2);
        material.SetFloat("NebulaIntensity", look.NebulaIntensity);
        material.SetFloat("GalaxyIntensity", look.GalaxyIntensity);
        return material;
    }
}
