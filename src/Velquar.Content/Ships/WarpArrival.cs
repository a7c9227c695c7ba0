namespace Velquar.Content;

/// <summary>Draws a new ship's model out into a needle, and lets it snap into shape.</summary>
internal sealed class WarpArrival : Behaviour
{
    /// <summary>Ships start beside the camera. This long after, most are in the picture.</summary>
    public const float Delay = 0.3f;

    private const float Seconds = 0.4f;

    private static readonly Vector3 Needle = new(0.02f, 0.02f, 2.2f);

    private float _age;

    protected override void OnCreate() => Node.LocalScale = Needle;

    protected override void OnFrame()
    {
        _age += Time.Delta;
        var left = 1 - Maths.InverseLerp(Delay, Delay + Seconds, _age);
        Node.LocalScale = Vector3.Lerp(Vector3.One, Needle, left * left * left);
        Enabled = left > 0;
    }
}
