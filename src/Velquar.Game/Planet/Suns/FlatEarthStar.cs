namespace Corvane.PlanetVorn;

/// <summary>The small sun of a flat planet, which scorches whatever it comes near.</summary>
public sealed class FlatEarthStar : Behaviour
{
    private const float ScorchDamage = 2;
    private const float ScorchRange = 10;

    internal StarParticles[] starParticles = [];
    internal Light lightSource = null!;

    private Color glowColor;

    private Color Glow => starParticles[0].glowPS.StartColor;

    protected override void OnCreate() => glowColor = Glow;

    protected override void OnFrame()
    {
        if (PlanetController.IsShellShown) PlanetController.Body?.ApplyDamage(ScorchDamage, ScorchRange, 0, Node.Position, false, 1, true);

        // The light follows the colour that the player gives the sun.
        if (Glow != glowColor) lightSource.Color = Glow;
    }
}
