namespace Velquar.Content;

/// <summary>The owner of the planet's voxel grid, with the burst of grit that a crater throws.</summary>
internal static class WorldGeneratorTemplate
{
    public static Node Build() =>
        new Node("World Generator")
            .Child(Effects.DebrisBurst(), out var burst)
            .With(new WorldGenerator { _debrisParticleSystem = burst.Require<ParticleEmitter>() });
}
