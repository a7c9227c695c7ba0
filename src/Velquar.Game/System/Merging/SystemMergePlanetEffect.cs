namespace Corvane.SystemVorn;

/// <summary>The merge's own particles. While it is active, they add a little to whatever they land on.</summary>
public sealed class SystemMergePlanetEffect : Behaviour
{
    private const float MassLimit = 1000;

    internal SystemMergePlanetCreator creator = null!;
    internal float massAddition = 0.01f;
    internal float scaleAddition = 0.1f;
    internal bool active;

    protected override void OnParticleHit(Node other)
    {
        if (!active) return;

        var struck = Struck.Identify(other);
        if (struck.Kind == StruckKind.SystemBody) struck.SystemBody!.Gain(massAddition, scaleAddition, MassLimit);
        else if (struck.Kind == StruckKind.FormingPlanet) creator.Gather(massAddition, scaleAddition);
    }
}
