namespace Velquar.Content;

/// <summary>The kit of particle effects.</summary>
internal static partial class Effects
{
    public static Node Explosion(float size) => new Node("Explosion").Scaled(size).With(new DestroyOnReset());

    public static Node DebrisBurst() => new Node("Debris Burst").With(new ParticleEmitter());
}
