using System.Globalization;

namespace Corvane.SystemVorn.Controllers;

// Turning definitions into bodies.
public sealed partial class SystemController
{
    private const float MoonShare = 1 / 5f;

    internal Body planetObj = null!;
    internal Body starObj = null!;
    internal PlanetObject defaultStarObject = null!;
    internal PlanetObject moonObj = null!;
    internal SystemMergePlanetCreator createNewPlanetForceField = null!;

    /// <summary>Creates a planet where the wireframe was placed.</summary>
    /// <param name="defaultScale">Its diameter in kilometres. What is not a number gives the definition's own.</param>
    public static Body SpawnSystemPlanet(PlanetObject planetObject, string planetName, string defaultScale, bool hasMoon)
    {
        DisableWireframe();
        if (!float.TryParse(defaultScale, CultureInfo.InvariantCulture, out var diameter) || float.IsNaN(diameter))
        {
            diameter = planetObject.defaultScale.X * TenThousandMeterMultiplier;
        }

        return SpawnPlanetAt(captureSpawnPlanetPoint, planetObject, planetName, diameter, hasMoon);
    }

    /// <summary>Creates a planet without disturbing the camera, or a placement that is under way.</summary>
    public static Body SpawnPlanetAt(Vector3 point, PlanetObject planetObject, string planetName, float diameter, bool hasMoon)
    {
        var body = CreatePlanet(planetObject, point);
        SetPlanetDetails(body.BodySensor, planetName);
        SetPlanetSize(body, Maths.Clamp(diameter, MinScale, MaxScale));
        SpawnMoon(body, hasMoon);
        return body;
    }

    public static Body CreatePlanet(PlanetObject planetObject, Vector3 point)
    {
        var isStar = planetObject.planetType == PlanetObject.PlanetType.Star;
        var body = (isStar ? controller!.starObj : controller!.planetObj).Instantiate(point, Quaternion.Identity);
        if (isStar) AdoptStar(body);

        body.id = IdGen.GenerateId();
        body.Node.LocalScale = body._targetScale = planetObject.defaultScale;
        body._rb.Mass = planetObject.defaultMass;
        body._planetRotation = planetObject.defaultRotationSpeed;
        ConfigureBody(body, planetObject);
        OnPlanetAdded(body, planetObject);
        return body;
    }

    public static Body CreateMoon(Body body, PlanetObject planetObject, Vector3 point)
    {
        var moon = controller!.planetObj.Instantiate(point, Quaternion.Identity, body.Node.Parent);
        moon.id = IdGen.GenerateId();
        moon._bodyType = Body.BodyType.Moon;
        moon.Node.LocalScale = moon._targetScale = body.Node.LocalScale * MoonShare;
        moon._rb.Mass = body._rb.Mass * MoonShare;
        moon._planetRotation = body._planetRotation == 0 ? 0.1f : body._planetRotation / 10;
        moon.calculateInitialVelocity = true;
        moon.CalculateInitialVelocity();
        ConfigureBody(moon, planetObject);
        return moon;
    }

    public static void ConfigureBody(Body spawnedBody, PlanetObject? planetObject)
    {
        if (planetObject != null)
        {
            spawnedBody.Node.Require<SystemPredefinedPlanet>().planetObject = planetObject;
            spawnedBody.Node.Name = spawnedBody.bodyName = planetObject.planetName;
            spawnedBody.BodySensor.localisedJsonKey = planetObject.jsonKey;
            spawnedBody.RecolourTrail(planetObject.uiColor, wholeTrail: true);
            spawnedBody.AddAtmosphere(planetObject);
        }

        spawnedBody.BodySensor.SetUIDetails();
    }

    /// <summary>Takes in the bodies of a system template that has just been instantiated.</summary>
    public static void ConfigurePredefinedSystem()
    {
        IdGen.ResetIdGeneration();

        // The bodies of a system that was cleared in this frame are still in the scene.
        foreach (var body in Scene.FindAll<Body>().Where(body => !body._destroyed))
        {
            body.id = IdGen.GenerateId();
            if (body.IsBlackHole) continue;

            if (body.IsStar) AdoptStar(body);
            body.Init(body.Definition!);
            if (body._bodyType != Body.BodyType.Moon) OnPlanetAdded(body, body.Definition);
        }

        SetAnalytics("Predefined System");
    }

    public static void SpawnBlankSystem()
    {
        CreatePlanet(controller!.defaultStarObject, Vector3.Zero);
        SetAnalytics("Blank System");
    }

    /// <param name="value">The diameter in kilometres.</param>
    public static void SetPlanetSize(Body body, float value)
    {
        body.scaleUsed = value;
        body.Node.LocalScale = body._targetScale = new Vector3(value / TenThousandMeterMultiplier);
    }

    public static void SetPlanetMass(Body body, float mass) => body._rb.Mass = mass;

    /// <summary>Gives the body a name of the player's. Its own name, or none, lets it show its own in the player's language.</summary>
    public static void SetPlanetDetails(BodySensor sensor, string planetName)
    {
        sensor.customPlanetString = sensor.IsOwnName(planetName) ? "" : planetName;
        sensor.UpdateUITextWithCustomString();
    }

    public static bool HasMoon() => controller!.selectedBody.OrNull()?._childOrbit.Exists() == true;

    /// <summary>A toggle: asking for a moon on a body that has one removes it.</summary>
    public static void SpawnMoon(Body? body, bool spawnMoon)
    {
        if (!body.Exists()) return;

        if (body._childOrbit.Exists() || !spawnMoon)
        {
            body._childOrbit.OrNull()?.DestroyBody();
            body._childOrbit = null;
            return;
        }

        var offset = Rng.OnUnitSphere * (5 * body.Node.Require<SphereCollider>().Radius * body.Node.LocalScale.X);
        var moon = CreateMoon(body, controller!.moonObj, (body.Node.Position + offset) with { Y = 0 });
        moon._rb.Interpolate = false;
        body.SetChildOrbit(moon);
    }

    public static void CreateNewMergedPlanet(Body planetOne, Body planetTwo)
    {
        var midpoint = (planetOne.Node.Position + planetTwo.Node.Position) / 2;
        var creator = controller!.createNewPlanetForceField.Instantiate(midpoint, Quaternion.Identity);
        creator.Node.LocalScale = planetOne.Node.LocalScale + planetTwo.Node.LocalScale;
        creator.FormNewPlanet(planetOne, planetTwo);
        planetOne.DestroyBody();
        planetTwo.DestroyBody();
    }

    /// <summary>The star is listed at once, because a planet that starts while none is listed starts at rest and falls in.</summary>
    internal static void AdoptStar(Body star)
    {
        controller!.orbitLines.centralBody = star;
        starOrbital = star.Node.Require<StarOrbital>();
        GravityController.AddBody(star);
    }
}
