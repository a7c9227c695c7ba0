/*
 * Gathers debris mass and scale, turns them into a planet, and then passes later debris on to it.
 * FormNewPlanet must come first: it blends the two planets' looks and sets the caps that Gather
 * clamps to, which are zero until then. OnFrame then forms the planet once both totals pass a
 * tenth of their caps, or gives up when the waiting time runs out. After forming, the node rides
 * on the new planet until aliveTime is spent.
 */
namespace Corvane.SystemVorn;

/// <summary>Stands where two like planets broke up, and makes a new one once it has caught enough of their debris.</summary>
public sealed class SystemMergePlanetCreator : Behaviour
{
    private const float ShareToForm = 0.1f;
    private const float GasMass = 10;
    private const float CatcherRadius = 0.1f;

    /// <summary>By then all the debris is gone, and what has not formed never will.</summary>
    private const float GatheringSeconds = 60;

    public Body? createdBody;
    public float currentScale;
    public float currentMass;
    public float _newPlanetMaxMass;
    public float _newPlanetMaxScale;

    internal Sprite? unknownPlanetIcon;
    internal float aliveTime = 25;

    private Color newPlanetTrailColour;
    private Color newPlanetColourOne;
    private Color newPlanetColourTwo;
    private float defaultRotation;
    private float defaultDensity;
    private string planetName = "";
    private bool readyToForm;
    private bool created;
    private float _gatheringLeft = GatheringSeconds;

    /// <summary>
    /// Reads all it needs from both planets at once, so neither is referred to afterwards. The caps
    /// take the first planet in full and half of the second: masses 4 and 2 give a cap of 5.
    /// Rotation and density are plain averages.
    /// </summary>
    public void FormNewPlanet(Body planetOne, Body planetTwo)
    {
        var (one, two) = (planetOne.Definition!, planetTwo.Definition!);
        newPlanetTrailColour = SystemController.CombineColors(planetOne._trailRenderer.StartColor, planetTwo._trailRenderer.StartColor);
        newPlanetColourOne = SystemController.CombineColors(one.planetColourOne, two.planetColourOne);
        newPlanetColourTwo = SystemController.CombineColors(one.planetColourTwo, two.planetColourTwo);
        while (planetName == "") planetName = SystemController.GetNewPlanetName();

        _newPlanetMaxMass = planetOne._rb.Mass + planetTwo._rb.Mass * 0.5f;
        _newPlanetMaxScale = planetOne._targetScale.X + planetTwo._targetScale.X * 0.5f;
        defaultRotation = (planetOne._planetRotation + planetTwo._planetRotation) / 2;
        defaultDensity = (one.defaultDensity + two.defaultDensity) / 2;
        readyToForm = true;
    }

    /// <summary>
    /// Debris that lands before the planet exists counts towards forming it; later debris becomes a
    /// collision with the planet, and is dropped if that is gone.
    /// </summary>
    public void ParticleAddMass(float mass, float scale, Vector3 position)
    {
        if (created) createdBody.OrNull()?.DebrisCollision(mass, scale, position);
        else Gather(mass, scale);
    }

    public void CreateNewPlanet()
    {
        var definition = CreateNewPlanetObject(
            newPlanetTrailColour, planetName, newPlanetColourOne, newPlanetColourTwo, defaultRotation, currentScale, currentMass);

        // Taken as kilometres, what has gathered is below the least diameter: the planet starts that small, and the rest grows it.
        createdBody = SystemController.SpawnPlanetAt(Node.Position, definition, planetName, currentScale, hasMoon: false);
        createdBody.calculateInitialVelocity = true;
        createdBody.CalculateInitialVelocity();
        // Judged by the cap, because little more than a tenth may have gathered yet: a cap of 12
        // makes a gas planet even if it forms at 1.3.
        createdBody.SetCustomMaterial(isGas: _newPlanetMaxMass > GasMass);
        // The totals were handed over in the definition, so they start again from zero.
        currentScale = currentMass = 0;
        (created, readyToForm) = (true, false);
        Node.SetParent(createdBody.Node);
    }

    public PlanetObject CreateNewPlanetObject(
        Color trailColour, string planetName, Color colourOne, Color colourTwo, float rotation, float scale, float mass) => new()
        {
            planetName = planetName,
            atmosphereColour = trailColour,
            uiColor = trailColour,
            planetColourOne = colourOne,
            planetColourTwo = colourTwo,
            defaultRotationSpeed = rotation,
            defaultDensity = defaultDensity,
            defaultMass = mass,
            defaultScale = new Vector3(scale),
            icon = unknownPlanetIcon,
        };

    internal void Gather(float mass, float scale)
    {
        currentMass = Maths.Clamp(currentMass + mass, 0, _newPlanetMaxMass);
        currentScale = Maths.Clamp(currentScale + scale, 0, _newPlanetMaxScale);
    }

    internal void Abandon()
    {
        readyToForm = false;
        Node.Destroy();
    }

    protected override void OnFrame()
    {
        // The waiting time only runs down in frames where no planet exists or forms, and aliveTime
        // only once one exists.
        if (created)
        {
            if ((aliveTime -= Time.Delta) < 0) Node.Destroy();
            // The node is now a child of the planet, so the radius is divided by the planet's
            // scale: at scale 2 it is 0.05.
            Node.Require<SphereCollider>().Radius = CatcherRadius / createdBody!.Node.LocalScale.X;
        }
        else if (readyToForm && currentMass > _newPlanetMaxMass * ShareToForm && currentScale > _newPlanetMaxScale * ShareToForm)
        {
            CreateNewPlanet();
        }
        else if ((_gatheringLeft -= Time.Delta) < 0)
        {
            Abandon();
        }
    }
}
