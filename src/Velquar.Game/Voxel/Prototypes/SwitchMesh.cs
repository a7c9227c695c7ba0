namespace Corvane.PlanetVorn;

/// <summary>Shows one of several meshes, picked at random.</summary>
public sealed class SwitchMesh : Behaviour
{
    public Mesh[] meshes = [];

    protected override void OnCreate()
    {
        if (meshes.Length > 0) Node.Require<MeshRenderer>().Mesh = Rng.Pick(meshes);
    }
}
