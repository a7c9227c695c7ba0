/*
 * Carries one body from its creation to its removal. OnCreate gathers the components, and the
 * first frame turns the fields and definition set by then into a material, a mass, a starting
 * velocity and a ring. From there the body is either listed with GravityController, which calls
 * UpdateVelocity and then UpdatePosition, or follows a rig while IsOrbiting. _velocity is kept
 * free of the time scale, which UpdatePosition applies on the way to the rigid body: 10 at time
 * scale 2 moves it at 20. DestroyBody takes the body out of the list, the UI and the camera before
 * its node goes.
 */
namespace Corvane.SystemVorn;

/// <summary>A star, planet, moon or black hole of the system mode. It owns its velocity, which gravity hands to the rigid body.</summary>
public sealed partial class Body : Behaviour, ICanBeWormholed
{
    public const string MaterialFolder = "PlanetMaterials/Orbital/";

    /// <summary>Whatever gets this far from the origin is gone.</summary>
    public const float EdgeOfSpace = 40_000;

    private const float BlackHoleScale = 40;
    private const float RadiansPerSpinUnit = -2;
    private const float DebrisReachAtStart = 200;
    private const float DebrisReach = 100;
    private const float ShortestTrailSeconds = 100;
    private const float TrailEnergy = 40_000;

    public int id;
    public BodyType _bodyType;
    public float _planetRotation;
    public string bodyName = "Unnamed";
    public Vector3 initialVelocity;
    /// <summary>
    /// The gravity loop does not move such a body, but still counts its pull on the others.
    /// </summary>
    public bool _staticBody;
    public bool calculateInitialVelocity;
    public Vector3 _targetScale = Vector3.One;

    /// <summary>The diameter in kilometres that was last given through <see cref="SystemController.SetPlanetSize"/>.</summary>
    public float scaleUsed;

    public Vector3 _velocity;
    public bool _destroyed;
    public PlanetObject? thisPlanetObject;
    public bool customMaterialSet;

    internal Node? _explosion;
    internal AudioClip? _destroySound;
    internal ForceField? debrisForceField;

    /// <summary>It comes from a save, and starts just where, and as fast as, it was.</summary>
    internal bool restored;

    private bool _hasMaterial;

    public delegate void OnPlanetRemovedHandler(Body body, Node thisT);

    /// <summary>Raised just before a body's node is destroyed, but not when the whole system is cleared.</summary>
    public static event OnPlanetRemovedHandler? onPlanetRemovedHandlerE;

    public enum BodyType { Star, Rocky, Gas, Debris, Asteroid, Blackhole, Moon, None }

    public BodySensor BodySensor { get; private set; } = null!;

    public RigidBody _rb { get; private set; } = null!;

    public TrailRenderer _trailRenderer { get; private set; } = null!;

    public MeshRenderer meshRenderer { get; private set; } = null!;

    /// <summary>The mass that it pulls with: the rigid body's as it was at the start, whatever has been added since.</summary>
    public float mass { get; set; }

    public Vector3 Position => _rb.Position;

    public bool IsStar => _bodyType == BodyType.Star;

    public bool IsBlackHole => _bodyType == BodyType.Blackhole;

    /// <summary>Its own copy of its definition's material, or of the custom one.</summary>
    public Material material
    {
        get
        {
            // The copy is made at the first read, so by then a body other than a black hole needs
            // a definition. A black hole keeps the material its renderer came with.
            if (!_hasMaterial && !IsBlackHole) UseMaterial(Definition!.planetName);
            return meshRenderer.Material;
        }
    }

    public PlanetObject? Definition => thisPlanetObject ?? Get<SystemPredefinedPlanet>()?.planetObject;

    public void UpdateVelocity(Vector3 acceleration, float timeStep, float timeScale) => _velocity += acceleration * timeStep * timeScale;

    public void UpdatePosition(float timeScale) => _rb.Velocity = _velocity * timeScale;

    public void OverrideVelocity(Vector3 newVelocity)
    {
        if (IsOrbiting) BreakOrbit();
        else ReleaseMoon();
        // Written after the orbit or moon is let go, so that this value stands whatever the
        // release did to the velocity.
        _velocity = newVelocity;
    }

    public void SetCalculateInitialVelocity(bool calculate) => calculateInitialVelocity = calculate;

    /// <summary>Sets it off around the origin, at about the speed of a circular orbit of a star like the Sun.</summary>
    public void CalculateInitialVelocity()
    {
        Node.LookAt(Vector3.Zero);
        // The logarithm has base 30: at 3000 units from the origin it is 1 and the speed 3.8, at
        // 500 it is about 0.47 and the speed about 8. At 100 units or nearer it is zero or
        // negative, so the floor keeps the divisor positive.
        var speed = 3.8f / MathF.Max(MathF.Log(Node.Position.Length() / 100, 30), 0.001f);
        _velocity = initialVelocity = Node.Right * speed;
    }

    public void UpdateRotation(float rotation)
    {
        _planetRotation = rotation;
        // The time scale is read only at the call, so the spin follows a later change of it only
        // when this is called again.
        _rb.AngularVelocity = Node.Up * (rotation * RadiansPerSpinUnit * GravityController._timeScale);
    }

    public void SetCustomMaterial(bool isGas)
    {
        customMaterialSet = true;
        thisPlanetObject = Definition!;
        // This marks the material as set, so the reads of material below get this copy instead of
        // loading the definition's over it.
        UseMaterial("CustomPlanet");
        material.SetFloat("_Gas", isGas ? 1 : 0);
        material.SetColor("_Colour1", thisPlanetObject.planetColourOne);
        material.SetColor("_Colour2", thisPlanetObject.planetColourTwo);
    }

    /// <summary>Gives the head of the trail that colour; with <paramref name="wholeTrail"/>, also its transparent end.</summary>
    public void RecolourTrail(Color colour, bool wholeTrail)
    {
        _trailRenderer.StartColor = colour;
        if (wholeTrail) _trailRenderer.EndColor = colour.WithAlpha(0);
        BodySensor.OverrideUIDetails();
    }

    /// <summary>Applies a definition to a body of a predefined system.</summary>
    public void Init(PlanetObject planetObject)
    {
        // With both scales equal, Grow has nothing to do and the body shows at full size at once.
        Node.LocalScale = _targetScale = planetObject.defaultScale;
        if (!IsStar) _planetRotation = planetObject.defaultRotationSpeed;
        AddAtmosphere(planetObject);
        // The pull uses mass, not this value, and takes it over in the first frame, so Init has to
        // run before that.
        _rb.Mass = planetObject.defaultMass;
    }

    public void DestroyBody(bool playDestroyedSound = true, bool playDestroyedEffect = true)
    {
        if (_destroyed) return;

        // Set before the rest, so that a further call, even one made from within the steps below,
        // returns at once.
        _destroyed = true;
        GravityController.RemoveBody(this);
        ReleaseMoon();
        BodySensor.RemoveUIElements();
        ReleaseCamera();
        if (!IsBlackHole)
        {
            if (playDestroyedSound) AudioController.PlaySound3D(_destroySound, Node.Position);
            if (playDestroyedEffect) Explode();
            if (IsStar) CountStar();
        }

        onPlanetRemovedHandlerE?.Invoke(this, Node);
        Node.Destroy();
    }

    internal void AddAtmosphere(PlanetObject planetObject)
    {
        if (planetObject.hasAtmosphere) planetObject.atmosphereObj!.Instantiate(Node.Position, Quaternion.Identity, Node).Scaled(1);
    }

    protected override void OnCreate()
    {
        _rb = Node.Require<RigidBody>();
        _trailRenderer = Node.Require<TrailRenderer>();
        _lineRenderer = Node.Require<LineRenderer>();
        meshRenderer = Node.Require<MeshRenderer>();
        BodySensor = Node.Require<BodySensor>();
        _sharedMesh = meshRenderer.Mesh!;
        if (IsBlackHole)
        {
            // Grow brings the black hole up to this scale. The return leaves its node's name
            // alone, and its mass is first read in OnFirstFrame.
            _targetScale = new Vector3(BlackHoleScale);
            return;
        }

        mass = _rb.Mass;
        Node.Name = bodyName;
    }

    protected override void OnFirstFrame()
    {
        if (_destroyed) return;

        if (!IsBlackHole) thisPlanetObject = Definition;
        // The read itself makes the material, if nothing has asked for it yet.
        _ = material;
        // Read again because Init may have changed the rigid body's mass since OnCreate.
        mass = _rb.Mass;
        if (!restored) SetOff();
        AddRing();

        // A body on a rig stays out of the list, so gravity neither moves it nor lets it pull
        // others. Listing comes after SetOff, which looks for a star among the bodies listed
        // before this one.
        if (IsOrbiting) BuildRig();
        else GravityController.AddBody(this);
        _trailRenderer.Clear();
    }

    protected override void OnFrame()
    {
        if (IsOrbiting) FollowRig();
        if (debrisForceField is { EndRange: > DebrisReach } field)
        {
            // Falls by 100 a second, so a field that starts at 200 is down to its lasting reach of
            // 100 after one second.
            field.EndRange = MathF.Max(field.EndRange - 100 * Time.Delta, DebrisReach);
        }
        if (Node.Position.Length() > EdgeOfSpace)
        {
            if (IsStar) AchievementsController.Report(AchievementType.SystemVornSunDisappeared);
            DestroyBody();
        }

        Grow();
        // Slow bodies keep longer trails: a speed of 10 gives 400 seconds, while 20 or more gives
        // the shortest, 100. A body at rest divides by zero, which in floating point is an endless
        // lifetime.
        _trailRenderer.Lifetime = MathF.Max(TrailEnergy / _velocity.LengthSquared(), ShortestTrailSeconds);
    }

    protected override void OnRemove() => RemoveRig();

    private void UseMaterial(string name)
    {
        meshRenderer.Material = new Material(Resources.Load<Material>(MaterialFolder + name));
        _hasMaterial = true;
    }

    private void SetOff()
    {
        if (calculateInitialVelocity)
        {
            CalculateInitialVelocity();
        }
        else
        {
            debrisForceField?.EndRange = DebrisReachAtStart;
            // Only the length of initialVelocity counts here. The body is moved to a random phase
            // at the same distance and faced to the origin, so that Node.Right runs along the
            // circle and gives the direction.
            Node.RotateAround(Vector3.Zero, Vector3.Up, Rng.Range(-180, 180));
            Node.LookAt(Vector3.Zero);
            initialVelocity = Node.Right * initialVelocity.Length();
        }

        // Has to wait until the velocity has been taken from Node.Right, and to precede
        // UpdateRotation, which spins the body about the Node.Up set here.
        if (thisPlanetObject == null) Node.Rotate(Vector3.Up, 180);
        else Node.Euler = thisPlanetObject.rotation;

        // With no star listed yet there is nothing to circle, so the body starts at rest; a lone
        // star does too, as it is not listed itself until later.
        _velocity = GravityController.FindBodyType(BodyType.Star) ? initialVelocity : Vector3.Zero;
        UpdateRotation(_planetRotation);
    }

    private void AddRing()
    {
        if (thisPlanetObject?.ringObj is not { } template) return;

        // The ring is placed beside the body, not under it, so it does not inherit the body's
        // scale and needs its own.
        var ring = template.Instantiate(Node.Position, Quaternion.Identity, Node.Parent);
        ring.Node.LocalScale = thisPlanetObject.defaultScale;
        ring._ringFollow = Get<SystemPredefinedPlanet>();
        ring.SetRingTex(thisPlanetObject.ringTex);
    }

    private void Grow()
    {
        if (Node.LocalScale == _targetScale) return;

        var scale = Maths.Lerp(Node.LocalScale, _targetScale, Time.Delta);
        // Each frame closes a share of the gap equal to the frame's seconds, which alone would
        // never quite arrive, so the last unit is jumped. Growing from 1 to 40 on each axis starts
        // with a gap of about 67.5 and takes a little over four seconds.
        Node.LocalScale = Vector3.Distance(scale, _targetScale) < 1 ? _targetScale : scale;
    }

    private void ReleaseCamera()
    {
        if (OrbitalCamera.instance.OrNull() is not { } camera || camera.followTarget != Node) return;

        camera.StopFollowTarget(Node);
        camera.ResetCameraOrientation();
        OrbitalInput.controller!.SetDefault();
        UISolar.SetWeaponsUI();
        UISolar.OnButtonClickTriggerCustomisationClose();
        camera.ResetPosition();
    }

    private void Explode()
    {
        // The effects hang from the parent, since anything under this node would be destroyed with
        // it.
        _explosion?.Instantiate(Node.Position, Quaternion.Identity, Node.Parent).Scaled(Node.LocalScale.X);
        if (IsStar || !SystemController.controller.Exists()) return;

        SystemController.controller.destroyPlanetEffect.Instantiate(Node.Position, Node.Rotation, Node.Parent)
            .OnSpawn(_rb.Mass, _targetScale.X, _rb.Velocity);
    }

    private void CountStar()
    {
        AchievementsController.Report(AchievementType.StarDestroyed, ++StatisticsController.StarsDestroyed);
        // Must happen while the node still exists; DestroyBody destroys it right after.
        Node.Require<StarOrbital>().UnparentParticles();
    }
}
