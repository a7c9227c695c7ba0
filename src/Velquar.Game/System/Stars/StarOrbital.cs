namespace Corvane.SystemVorn;

/// <summary>A star. Its temperature decides its size, mass and colour, and it dies outside the range of the classes.</summary>
[ExecutionOrder(SystemOrder.Stars)]
public sealed class StarOrbital : Behaviour
{
    public const float ColdestKelvin = 2400;
    public const float HottestKelvin = 30_000;

    /// <summary>Kelvin. Unless it is set before the first frame, it is then taken from the star's definition.</summary>
    public float effectiveTemperature;

    public float _startScale;
    public float _startMass;
    public Color starColour;
    public float maxMass = 5_000_000;

    internal Node ejectParticlesParent = null!;
    internal Gradient _starGradient = null!;
    internal float _maxStarTemp = 100_000_000;
    internal ParticleEmitter[] _sunParticles = [];

    /// <summary>A star has been heated or cooled, which a panel that shows it should follow.</summary>
    public static event Action<StarOrbital>? TemperatureChanged;

    private Body _body => field ??= Node.Require<Body>();

    /// <summary>Adds <paramref name="intensity"/> kelvin, and returns the colour that this gives the star.</summary>
    /// <param name="backhole">The star is being drained, so reaching the lowest temperature ends it.</param>
    public Color ChangeMass(float intensity, bool backhole, bool clampValue)
    {
        effectiveTemperature += intensity;
        if (clampValue) effectiveTemperature = Maths.Clamp(effectiveTemperature, ColdestKelvin, HottestKelvin);
        if (effectiveTemperature > HottestKelvin) _body.DestroyBody();

        if (TakeClass(maxMass)) SetColour(backhole);
        TemperatureChanged?.Invoke(this);
        return starColour;
    }

    public void SetColour(bool backhole)
    {
        starColour = _starGradient.Evaluate(effectiveTemperature / _maxStarTemp);
        _body.material.SetColor("_StarColour", starColour);
        foreach (var corona in _sunParticles) corona.StartColor = starColour;

        if (effectiveTemperature < ColdestKelvin || (backhole && effectiveTemperature == ColdestKelvin)) _body.DestroyBody();
    }

    /// <summary>Lets the streams that were torn from the star outlive it.</summary>
    public void UnparentParticles()
    {
        for (var i = ejectParticlesParent.Children.Count - 1; i >= 0; i--)
        {
            if (ejectParticlesParent.Children[i].Get<ParticleEmitter>() is not { } stream) continue;

            stream.Stop();
            stream.DestroyWhenDone = true;
            stream.Node.SetParent(Node.Parent);
        }
    }

    protected override void OnFirstFrame()
    {
        if (effectiveTemperature == 0) effectiveTemperature = _body.Definition!.effectiveTemperature;
        if (_body._destroyed || !TakeClass(massLimit: float.PositiveInfinity)) return;

        _startScale = _body.scaleUsed;
        SetColour(backhole: false);
        foreach (var corona in _sunParticles)
        {
            corona.Stop(clear: true);
            corona.Play();
        }
    }

    protected override void OnFrame() => ShaderValues.Globals.SetVector("_StarPos", Node.Position);

    private bool TakeClass(float massLimit)
    {
        if (!StellarClassification.instance!.GetClassificationFromEffectiveTemperature(
            effectiveTemperature, out var solarRadii, out _, out _, out var solarMass, out _)) return false;

        SystemController.SetPlanetSize(_body, SystemController.SRDivisor * solarRadii * 2 * SystemController.SunMultiplyTransformScale);
        _startMass = _body._rb.Mass = MathF.Min(SystemController.SolarMass * solarMass, massLimit);
        return true;
    }
}
