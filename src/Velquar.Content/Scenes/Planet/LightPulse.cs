namespace Velquar.Content;

/// <summary>Plays a curve of intensity, by seconds, on the light of its node.</summary>
internal sealed class LightPulse : Behaviour
{
    private float _age;

    public required Curve Intensity { get; init; }

    protected override void OnEnable() => Show();

    protected override void OnFrame()
    {
        _age += Time.Delta;
        Show();
    }

    private void Show() => Node.Require<Light>().Intensity = Intensity.Evaluate(_age);
}
