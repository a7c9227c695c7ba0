namespace Corvane.Engine;

/// <summary>A sun shines along its node's forward from infinitely far; a point light shines around its node.</summary>
public enum LightKind
{
    Point,
    Sun,
}

/// <summary>A light without shadows. See <see cref="Lighting"/> for how many reach a picture.</summary>
public sealed class Light : Component
{
    private static readonly List<Light> Enrolled = [];

    public static IReadOnlyList<Light> All => Enrolled;

    public LightKind Kind { get; set; }
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>Where a point light has faded to nothing.</summary>
    public float Range { get; set; } = 10;

    internal Vector3 Radiance => new Vector3(Color.R, Color.G, Color.B) * Intensity;

    protected override void OnEnable() => Enrolled.Add(this);

    protected override void OnDisable() => Enrolled.Remove(this);
}
