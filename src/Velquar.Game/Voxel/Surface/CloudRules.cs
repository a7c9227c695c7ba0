namespace Corvane.PlanetVorn;

/// <summary>The arithmetic of one cloud entry: X and Z sway, Y the stamp of the latest shockwave, W cloud lost.</summary>
internal static class CloudRules
{
    public const float SwayLimit = 0.2f;

    /// <summary>How far one gauss shot, or one hit on the job path, pushes a cloud.</summary>
    public const float Shove = 0.025f;

    /// <summary>Shockwave stamps count game time at this rate. The shell's shader fades them against the same clock.</summary>
    public const float StampRate = 0.5f;

    /// <summary>Pushes a cloud along <paramref name="away"/>, a direction in the impact marker's frame.</summary>
    public static void Sway(ref Vector4 cloud, Vector3 away, float amount, float limit = SwayLimit)
    {
        cloud.X = Math.Clamp(cloud.X - amount * away.X, -limit, limit);
        cloud.Z = Math.Clamp(cloud.Z - amount * away.Y, -limit, limit);
    }

    /// <summary>Clears cloud within a radius, the more the nearer its centre.</summary>
    public static void Clear(ref Vector4 cloud, float distance, float radius)
    {
        if (distance < radius) cloud.W = Maths.Clamp01(cloud.W + 1 - distance / radius);
    }

    /// <summary>Lets a cloud drift back and regrow under a healing hit.</summary>
    public static void Settle(ref Vector4 cloud, float range, float deltaTime, float regrowth)
    {
        cloud.X = Maths.Lerp(cloud.X, 0, deltaTime);
        cloud.Z = Maths.Lerp(cloud.Z, 0, deltaTime);
        cloud.W = MathF.Max(cloud.W - regrowth * deltaTime / MathF.Max(range - 11, 1), 0);
    }

    public static void Gauss(ref Vector4 cloud, Vector3 away, float fade)
    {
        cloud.W = Maths.Clamp01(cloud.W + fade);
        Sway(ref cloud, away, Shove, float.MaxValue);
    }

    /// <summary>Marks the passing of a ring: the stamp runs ahead of the clock where the ring is now.</summary>
    public static void Stamp(ref Vector4 cloud, float distance, in ShockRing ring, float now)
    {
        var band = MathF.Min(MathF.Abs(distance - ring.StampRadius) + 0.25f, 1);
        cloud.Y = MathF.Max(cloud.Y, StampRate * now + ring.Soften * (1 - band));
    }
}
