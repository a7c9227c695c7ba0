namespace Velquar.Content;

/// <summary>A planet of carvable rock inside a film of air that shows where it is scorched. No tool places it.</summary>
internal static class VoxelBodyTemplate
{
    public static VoxelBody Build()
    {
        var body = BodyTemplates.Planet(new MeshCollider());
        body.bodyName = "Voxel Body";
        body.Node.Require<SystemPredefinedPlanet>().planetObject = SystemPlanets.Named("Mars");
        body.Node.Require<RigidBody>().IsKinematic = body._staticBody = true;

        var scorch = new Material("Shaders/System/Scorch.glsl") { Blend = BlendMode.Additive };
        body.Node.Child(new Node("Shell").Scaled(1.02f).With(new MeshRenderer(BodyMeshes.Ball, scorch), out var shell));
        return body.Node.Add(new VoxelBody
        {
            _shell = shell,
            _material = new Material(Materials.Debris) { ["_Temperature"] = 0.05f },
            _impactParticles = Effects.SmallBlast(size: 1.5f).Reusable().Emitter(),
            _impactSound = Sounds.RockImpact,
        });
    }
}
