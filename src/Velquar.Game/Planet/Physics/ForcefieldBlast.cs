namespace Corvane.PlanetVorn;

/// <summary>Lets a particle force field act for a tenth of a second, and again each time its pooled object is reused.</summary>
public sealed class ForcefieldBlast : Behaviour
{
    private const float BlastSeconds = 0.1f;

    internal ForceField forceField = null!;
    internal float aliveTime = BlastSeconds;

    private float currentRange;

    protected override void OnEnable() => currentRange = forceField.EndRange;

    protected override void OnFrame()
    {
        if (aliveTime < 0) forceField.EndRange = 0;
        aliveTime -= Time.Delta;
    }

    protected override void OnDisable()
    {
        aliveTime = BlastSeconds;
        forceField.EndRange = currentRange;
    }
}
