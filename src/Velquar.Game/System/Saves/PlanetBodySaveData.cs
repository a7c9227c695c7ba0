namespace Corvane.SystemVorn;

/// <summary>One body of a saved system. The field names are the keys of its JSON, and older saves lack those that may be null.</summary>
public sealed class PlanetBodySaveData
{
    public int id;

    /// <summary>The id of its moon, or 0.</summary>
    public int childId;

    public string bodyName = "";
    public string customPlanetName = "";
    public Color[] colours = [];
    public float scale;
    public Vector3 position;
    public Vector3 localTransformScale;
    public Vector3 targetScale;
    public Vector3 angularVelocity;
    public Vector3 initialVelocity;
    public float mass;
    public Quaternion rotation;

    public Body.BodyType? bodyType;
    public bool? staticBody;
    public float? planetRotation;
    public Color? trailColour;
    public float? effectiveTemperature;

    /// <summary>Only on a planet that the player designed or a merge made, which has no definition to be looked up.</summary>
    public OwnDesign? design;

    /// <summary>
    /// False if it holds something that would poison the simulation: a number that is not finite, a vector whose length is not (such
    /// as a position 2e19 away), no mass or a scale of 0. The save leaves such a body out, and so does the load.
    /// </summary>
    internal bool IsSound =>
        bodyName != null && mass > 0 && float.IsFinite(mass) && float.IsFinite(scale)
        && float.IsFinite(planetRotation ?? 0) && float.IsFinite(effectiveTemperature ?? 0)
        && Finite(position) && Finite(angularVelocity) && Finite(initialVelocity) && Finite(localTransformScale) && Finite(targetScale)
        && Positive(localTransformScale) && Positive(targetScale) && float.IsFinite(rotation.LengthSquared());

    private static bool Finite(Vector3 vector) => float.IsFinite(vector.LengthSquared());

    private static bool Positive(Vector3 scale) => scale is { X: > 0, Y: > 0, Z: > 0 };

    public static PlanetBodySaveData From(Body body) => new()
    {
        id = body.id,
        childId = body._childOrbit.OrNull() is { IsOrbiting: true } moon ? moon.id : 0,
        bodyName = body.bodyName,
        customPlanetName = body.BodySensor.customPlanetString,
        colours = body.GetColours(),
        scale = body.scaleUsed,
        position = body.Position,
        localTransformScale = body.Node.LocalScale,
        targetScale = body._targetScale,
        angularVelocity = body._rb.AngularVelocity,
        initialVelocity = body._velocity,
        mass = body._rb.Mass,
        rotation = body.Node.Rotation,
        bodyType = body._bodyType,
        staticBody = body._staticBody,
        planetRotation = body._planetRotation,
        trailColour = body._trailRenderer.StartColor,
        effectiveTemperature = body.Get<StarOrbital>()?.effectiveTemperature,
        design = body.customMaterialSet ? OwnDesign.From(body) : null,
    };

    internal void ApplyTo(Body body)
    {
        (body.id, body.restored, body.calculateInitialVelocity) = (id, true, false);
        (body.Node.LocalScale, body._targetScale, body.scaleUsed) = (localTransformScale, targetScale, scale);
        body.mass = body._rb.Mass = mass;
        body._velocity = body.initialVelocity = initialVelocity;
        body._rb.AngularVelocity = angularVelocity;
        body._bodyType = bodyType == Body.BodyType.Moon && !body.IsStar && !body.IsBlackHole ? Body.BodyType.Moon : body._bodyType;
        body._staticBody = staticBody ?? body._staticBody;
        body._planetRotation = planetRotation ?? body.Definition?.defaultRotationSpeed ?? 0;
        body.SetColours(colours);

        if (design != null) body.SetCustomMaterial(design.isGas);
        if (trailColour is { } colour) body.RecolourTrail(colour, wholeTrail: true);
        if (effectiveTemperature is { } kelvin) body.Get<StarOrbital>()?.effectiveTemperature = kelvin;
    }

    /// <summary>What a definition made in play holds beyond the body's own values.</summary>
    public sealed class OwnDesign
    {
        public bool isGas;
        public Color colourOne;
        public Color colourTwo;
        public float density;
        public PlanetObject.PlanetSubType subType;

        public static OwnDesign From(Body body) => new()
        {
            isGas = body.material.GetFloat("_Gas") > 0,
            colourOne = body.material.GetColor("_Colour1"),
            colourTwo = body.material.GetColor("_Colour2"),
            density = body.Definition!.defaultDensity,
            subType = body.Definition.planetSubType,
        };

        public PlanetObject Define(PlanetBodySaveData body, Sprite? icon) => new()
        {
            planetName = body.bodyName,
            planetSubType = subType,
            planetColourOne = colourOne,
            planetColourTwo = colourTwo,
            uiColor = body.trailColour ?? colourOne,
            atmosphereColour = body.trailColour ?? colourOne,
            defaultDensity = density,
            defaultMass = body.mass,
            defaultScale = body.targetScale,
            defaultRotationSpeed = body.planetRotation ?? 0,
            icon = icon,
        };
    }
}
