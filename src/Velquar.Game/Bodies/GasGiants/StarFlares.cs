namespace Corvane.PlanetVorn;

/// <summary>The flares that rise from a star's surface, and that fade and shrink with it.</summary>
public sealed class StarFlares : Component
{
    /// <summary>The scale of a star whose flares are at their full size.</summary>
    private const float FullScale = 3;

    private const string SmallFlares = "SolarParticles";

    private static readonly Color FirstColour = Color.Hex(0xE2691F);

    internal ParticleEmitter[] _solarParticles = [];
    internal Gradient starParticleColour = null!;

    /// <summary>The start size of each emitter as the template has it.</summary>
    private FloatRange[] curve = [];

    public void Ignite()
    {
        curve = Array.ConvertAll(_solarParticles, flares => flares.StartSize);
        foreach (var flares in _solarParticles)
        {
            flares.StartColor = FirstColour;
            flares.StartSize = flares.Node.Name == SmallFlares ? (30, 50) : (40, 100);
            flares.Clear();
            flares.Play();
        }
    }

    public void RiseFrom(Mesh surface, Node chunk)
    {
        foreach (var flares in _solarParticles) flares.Shape.UseMesh(surface, chunk);
    }

    public void Fade(float starScale)
    {
        var spent = Maths.Clamp01(1 - starScale / FullScale);
        for (var i = 0; i < _solarParticles.Length; i++)
        {
            _solarParticles[i].StartColor = starParticleColour.Evaluate(spent);
            _solarParticles[i].StartSize = curve[i] * (1 - spent);
        }
    }
}
