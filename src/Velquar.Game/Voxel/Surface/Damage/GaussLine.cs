namespace Corvane.PlanetVorn;

/// <summary>The narrow cone that a gauss shot burns into the shell, from its muzzle through the impact.</summary>
public readonly struct GaussLine(Vector3 impactPos, Vector3 gaussPoint, float maxDistance)
{
    /// <summary>Rings of the cone from the axis outwards: the cosine of the half-angle, the burn added, the cloud lost.</summary>
    private static readonly (float Cosine, float Burn, float Fade)[] Bands =
        [(0.99999f, 1, 1), (0.999975f, 0.5f, 0.9f), (0.99995f, 0.2f, 0.5f), (0.999925f, 0.1f, 0.25f)];

    private readonly Vector3 _direction = (impactPos - gaussPoint).Normalized();

    public Vector3 Impact => impactPos;

    /// <summary>Burns the vertex at <paramref name="position"/> if the cone covers it, and says how much cloud that costs.</summary>
    public bool Burn(ref Color state, Vector3 position, out float fade)
    {
        fade = 0;
        if (Vector3.Distance(position, impactPos) >= maxDistance) return false;

        var cosine = Vector3.Dot((position - gaussPoint).Normalized(), _direction);
        foreach (var band in Bands)
        {
            if (cosine <= band.Cosine) continue;

            state.R = Maths.Clamp01(state.R + band.Burn);
            state.G = 0;
            fade = band.Fade;
            return true;
        }

        return false;
    }
}
