namespace Corvane.PlanetVorn;

/// <summary>
/// What one hit does to each kind of thing that it may touch. A weapon fills in the kinds it acts on, with its own strengths, and
/// <see cref="Strike"/> gives what was hit the reaction of its kind. Each kind's reaction is written here once; a kind left empty
/// is not touched, and <see cref="Strike"/> says so, so that the weapon can do what it does to everything else.
/// </summary>
public readonly record struct Blow
{
    /// <summary>What a shield's power source loses, or a shield ship parked over the planet.</summary>
    public float? Power { get; init; }

    /// <summary>Where and how hard a piece of the ring station is hit, or a satellite parked to guard the planet.</summary>
    public Wound? Station { get; init; }

    public Push? Debris { get; init; }

    /// <summary>How an asteroid or a moon is carved.</summary>
    public Carve? Body { get; init; }

    /// <summary>A line that bores through an asteroid, a moon or the ring, in place of <see cref="Body"/> and <see cref="Ring"/>.</summary>
    public Tunnel? Line { get; init; }

    public RingCut? Ring { get; init; }

    public Ripple? Shield { get; init; }

    /// <summary>The planet mode's sun loses one frame's health.</summary>
    public bool Sun { get; init; }

    /// <summary>Gives what was hit the reaction of its kind. False when this blow leaves that kind alone.</summary>
    public bool Strike(in Struck struck)
    {
        switch (struck.Kind)
        {
            case StruckKind.PowerSource when Power is { } damage:
                struck.PowerSource?.Damage(damage);
                return true;
            case StruckKind.StationPiece when Station is { } wound:
                struck.StationPiece?.Damage(wound.At, wound.Damage);
                return true;
            case StruckKind.Debris when Debris is { } push:
                struck.Debris?.ApplyForce(push.At, push.Intensity, push.Range, push.Amplitude);
                return true;
            case StruckKind.MovingVoxel when Line is { } line:
                struck.MovingVoxel!.RemoveTerrainGauss(line.Hit, line.From, line.Depth);
                return true;
            case StruckKind.MovingVoxel when Body is { } carve:
                struck.MovingVoxel!.RemoveTerrain(carve.At, carve.Size, carve.Amplitude, carve.Layer);
                return true;
            case StruckKind.Ring when Line is { } line:
                struck.Ring!.DamageRingGauss(line.Hit, line.From, line.Depth);
                return true;
            case StruckKind.Ring when Ring is { } cut:
                struck.Ring!.DamageRing(cut.From, cut.At, cut.Range, cut.Intensity);
                return true;
            case StruckKind.Shield when Shield is { } ripple:
                struck.Shield?.ShieldImpact(ripple.At, ripple.Size);
                return true;
            case StruckKind.Sun when Sun:
                struck.Sun?.RemoveHealth();
                return true;
            default:
                return false;
        }
    }
}

/// <summary>Damage to a damageable thing at a point.</summary>
public readonly record struct Wound(Vector3 At, float Damage);

/// <summary>A push from a point, which also heats or, for a negative amplitude, cools.</summary>
public readonly record struct Push(Vector3 At, float Intensity, float Range, float Amplitude);

/// <summary>A sphere carved out of a moving voxel body. The layer is that of what caused the hit.</summary>
public readonly record struct Carve(Vector3 At, float Size, float Amplitude, int Layer);

/// <summary>The line of a shot from a point far behind it, cut within a depth of where it meets the body.</summary>
public readonly record struct Tunnel(Vector3 Hit, Vector3 From, float Depth);

/// <summary>A cut in the ring at a point, by a shot fired from another.</summary>
public readonly record struct RingCut(Vector3 From, Vector3 At, float Range, float Intensity);

/// <summary>A ripple on a shield.</summary>
public readonly record struct Ripple(Vector3 At, float Size);
