/*
 * Chooses a replacement planet in two ways. FindShapeVariant runs the shape checks in a fixed
 * order and maps the first match to a variant, while FindEventVariant looks at the charge of the
 * apocalypse or at a missile in the scene. Both report achievements as they search, so calling
 * either is more than a query. The shape checks read _currentPlanet through Identity, but the
 * variant is chosen from the old planet passed in, so the two agree only while they are the same
 * planet.
 */
using static Corvane.PlanetVorn.PlanetObject;

namespace Corvane.PlanetVorn.Controllers;

// The secret planets that take the place of one that was carved into their shape, or reset at the right moment.
public sealed partial class PlanetController
{
    private const float LeastMassWithAShape = 10;
    private const float LateCharge = 0.5f;

    internal LayerMask _planetMask;
    internal float _checkDefensiveSatelliteRingRaycastDistance = 4;
    internal float _checkDefensiveSatelliteRingRadius = 7;

    internal PlanetObject? _flatEarth;
    internal PlanetObject? _flatMars;
    internal PlanetObject? _donutEarth;
    internal PlanetObject? _cubeEarth;
    internal PlanetObject? _cubeMars;
    internal PlanetObject? _pumpkin;
    internal PlanetObject? _gingerbreadMan;
    internal PlanetObject? _blockEarth;
    internal PlanetObject? _ghostDonut;
    internal PlanetObject? _earthDefensiveSatelliteRing;

    private AchievementPlanets Identity => _currentPlanet?.achievementPlanet ?? AchievementPlanets.None;

    private bool IsEarthType => _currentPlanet?.planetType == PlanetType.Earth;

    public bool CheckDonut()
    {
        if (!ShapeProbes.IsDonut(GameController.Control!._planetBodyMask)) return false;

        if (Identity == AchievementPlanets.Earth) AchievementsController.Report(AchievementType.EarthDonut);
        if (Identity == AchievementPlanets.Spectral) AchievementsController.Report(AchievementType.GhostDonut);
        return true;
    }

    public bool CheckFlatPlanet()
    {
        if (!ShapeProbes.IsFlat(GameController.Control!._planetBodyMask)) return false;

        if (Identity == AchievementPlanets.Earth) AchievementsController.Report(AchievementType.EarthFlat);
        if (Identity == AchievementPlanets.Mars) AchievementsController.Report(AchievementType.FlatMars);
        return true;
    }

    public bool CheckCube()
    {
        if (!ShapeProbes.IsCube(_planetMask)) return false;

        // The planet type is wider than the identity: any Earth-type planet earns this feat, but
        // FindShapeVariant gives the cube only to the one identified as Earth.
        if (IsEarthType) AchievementsController.Report(AchievementType.EarthCube);
        else if (Identity == AchievementPlanets.Mars) AchievementsController.Report(AchievementType.MarsCube);
        return true;
    }

    public bool CheckDefensiveSatelliteRing()
    {
        foreach (var post in ShapeProbes.SatellitePosts)
        {
            if (!HasDefensiveSatellite(post, _checkDefensiveSatelliteRingRadius)) return false;
        }

        const float pole = 20;
        // A satellite near either pole spoils the ring. Each pole sphere is centred at height 24
        // with radius 20, so it reaches from 4 to 44 above or below the middle.
        if (HasDefensiveSatellite(Vector3.Up * pole, pole) || HasDefensiveSatellite(Vector3.Up * -pole, pole)) return false;

        if (IsEarthType) AchievementsController.Report(AchievementType.EarthDefensiveSatelliteRing);
        return true;
    }

    public bool HasDefensiveSatellite(Vector3 origin, float radius)
    {
        // Pushes the centre outward along its own direction from the planet's middle: with a
        // distance of 4, an origin at (0, 20, 0) gives (0, 24, 0).
        var centre = origin + origin.Normalized() * _checkDefensiveSatelliteRingRaycastDistance;
        var found = PhysicsUtility.singleCollider;
        // The shared buffer has room for one collider, so a result of 1 means at least one was
        // found, and only that one is examined. It is read at once, before another query can
        // overwrite it.
        return Physics.OverlapSphere(centre, radius, found, LayerMask.Of(VelquarLayerMasks.Station), Triggers.Ignore) == 1
            && found[0].Node.GetInParent<DefensiveSatellite>() is not null;
    }

    /// <summary>The variant of the first shape that the old planet matches. A planet without that variant tries no later shape.</summary>
    private PlanetObject? FindShapeVariant(PlanetObject? old)
    {
        // A planet carved down to a mass of 10 or less has too little left to be judged by shape.
        if (old is null || !voxelParent!.Active || GetPlanetMass() <= LeastMassWithAShape) return null;

        // A matched shape ends the search even when For yields null. Mars carved into a donut
        // passes CheckDonut, fits neither original, and gets null without the flat or cube probes
        // running.
        if (CheckDonut()) return For(AchievementPlanets.Earth, _donutEarth) ?? For(AchievementPlanets.Spectral, _ghostDonut);
        if (CheckFlatPlanet()) return For(AchievementPlanets.Earth, _flatEarth) ?? For(AchievementPlanets.Mars, _flatMars);
        if (CheckCube()) return For(AchievementPlanets.Earth, _cubeEarth) ?? For(AchievementPlanets.Mars, _cubeMars);
        return CheckDefensiveSatelliteRing() ? For(AchievementPlanets.Earth, _earthDefensiveSatelliteRing) : null;

        PlanetObject? For(AchievementPlanets original, PlanetObject? variant) => old.achievementPlanet == original ? variant : null;
    }

    private PlanetObject? FindEventVariant(PlanetObject current)
    {
        if (planetDead || !voxelParent!.Active) return null;

        var aboutToBurst = PlanetShading.Apocalypse >= LateCharge;
        // The guards run only for their own planet, so the scene is searched for a missile only on
        // the cube Earth. At a charge of 0.5 or more Earth becomes the pumpkin; at 0.49 it gets
        // null and no feat.
        return current.achievementPlanet switch
        {
            AchievementPlanets.Earth when aboutToBurst => Earn(AchievementType.PumpkinPlanet, _pumpkin),
            AchievementPlanets.Snowman when aboutToBurst => Earn(AchievementType.GingerbreadPlanet, _gingerbreadMan),
            AchievementPlanets.CubeEarth when Scene.Find<RegenMissile>() is not null => Earn(AchievementType.EarthBlock, _blockEarth),
            _ => null,
        };

        static PlanetObject? Earn(AchievementType feat, PlanetObject? variant)
        {
            // The feat is reported even if the variant is unset, in which case the caller still
            // receives null.
            AchievementsController.Report(feat);
            return variant;
        }
    }
}
