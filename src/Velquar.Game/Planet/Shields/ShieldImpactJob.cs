/*
 * Raises the red value of one vertex by its distance from the hit, as a lasting scar or as a
 * ripple. Shield.Ripple fills the fields and runs Execute for each index, in parallel or in a
 * plain loop.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>Stamps one hit into the red channel of a shield's vertices. Each item reads and writes only its own colour.</summary>
internal struct ShieldImpactJob : IJob
{
    /// <summary>
    /// Reaches are multiples of impactSize: a hit of size 0.4 ripples out to 2.4 units.
    /// </summary>
    private const float RippleReach = 6;
    private const float ScarReach = 2;
    private const float SegmentWear = 0.3f;

    public Vector3[] verts;
    public Color[] colours;
    public bool isSegmentedShield;
    public bool keepDamage;
    public Vector3 hitPos;
    public Matrix4x4 transform;
    public float time;
    public float impactSize;
    public float deltaTime;

    public readonly void Execute(int index)
    {
        var impact = colours[index].R;
        if (isSegmentedShield) impact += SegmentWear;

        var rate = deltaTime * 50;
        var distance = Vector3.Distance(hitPos, Vector3.Transform(verts[index], transform)) / impactSize;
        if (keepDamage)
        {
            if (distance < ScarReach) impact = MathF.Max(impact + 1 - distance / ScarReach * rate, 2);
        }
        else if (distance < RippleReach)
        {
            var lingering = MathF.Max(impact - time, 0);
            // A ripple is stored as a moment ahead of time, so it runs out by itself. With time
            // 10, rate 1, red 10.5 and distance 3, lingering is 0.5 and the result 10 + 0.5 + 1 -
            // 0.5 = 11.
            impact = MathF.Max(impact, time + Maths.Clamp(rate * (lingering + 1 - distance / RippleReach), 0, 2));
        }

        colours[index].R = impact;
    }
}
