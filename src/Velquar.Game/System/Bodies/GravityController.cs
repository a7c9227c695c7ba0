using System.Numerics;

namespace Corvane.SystemVorn;

/// <summary>Keeps the list of free bodies, and once a frame gives each the pull of all the others.</summary>
[ExecutionOrder(SystemOrder.Controllers)]
public sealed class GravityController : Behaviour
{
    public const float _gravitationalConstant = 0.1f;
    public const float _physicsTimeStep = 0.01f;

    /// <summary>At this time scale or below, gravity rests.</summary>
    public const float SlowestTimeScale = 0.1f;

    private const float LeastDistanceSquared = 0.0001f;
    private const int MultiplanetaryCount = 50;

    public static readonly List<Body> _bodies = [];
    public static float _timeScale = 1;

    /// <summary>
    /// Where each attracting body is and its mass, a coordinate to an array, so that the quadratic sum reads nothing but these and
    /// takes as many bodies at a time as the processor's vectors hold. The arrays are padded with massless bodies to whole vectors.
    /// </summary>
    private static float[] _x = [], _y = [], _z = [], _mass = [];

    private static int _attractors;

    public static int _bodiesLength => _bodies.Count;

    public static void AddBody(Body _bodyToAdd)
    {
        if (_bodies.Contains(_bodyToAdd)) return;

        _bodies.Add(_bodyToAdd);
        if (_bodies.Count(body => body._bodyType is not (Body.BodyType.Asteroid or Body.BodyType.Blackhole)) >= MultiplanetaryCount)
        {
            AchievementsController.Report(AchievementType.Multiplanetary);
        }
    }

    public static void RemoveBody(Body _bodyToRemove) => _bodies.Remove(_bodyToRemove);

    public static bool FindBodyType(Body.BodyType bodyType) => FindBody(bodyType) != null;

    public static Body? FindBody(Body.BodyType bodyType) => _bodies.Find(body => body._bodyType == bodyType);

    public static Vector3 CalculateAcceleration(Vector3 point, Body? ignoreBody)
    {
        var sum = Vector3.Zero;
        foreach (var body in _bodies)
        {
            if (body != ignoreBody && IsPresent(body)) sum += Pull(body.Position - point, body.mass);
        }

        return sum;
    }

    /// <summary>The acceleration towards a mass that lies at <paramref name="offset"/>. One at the very same point gives none.</summary>
    public static Vector3 Pull(Vector3 offset, float mass)
    {
        var distanceSquared = offset.LengthSquared();
        if (distanceSquared < 1e-10f) return Vector3.Zero;

        return offset * (_gravitationalConstant * mass / (MathF.Max(distanceSquared, LeastDistanceSquared) * MathF.Sqrt(distanceSquared)));
    }

    public static void InitialiseSystem() => Time.FixedStep = _physicsTimeStep;

    /// <summary>Removes every body, ring and unfinished merge, without sound, effect or event.</summary>
    public static void ClearSystem()
    {
        // Moons are not listed, and a body inside a wormhole is inactive.
        foreach (var body in Scene.FindAll<Body>(includeInactive: true))
        {
            // Until the frame ends it would still be there for the next system's star to run into.
            body._destroyed = true;
            body.Node.SetActive(false);
            body.Node.Destroy();
        }

        foreach (var ring in Scene.FindAll<PlanetRing>()) ring.Node.Destroy();
        foreach (var debris in Scene.FindAll<DestroyPlanetEffect>()) debris.Node.Destroy();
        foreach (var merge in Scene.FindAll<SystemMergePlanetCreator>()) merge.Abandon();
        _bodies.Clear();
    }

    protected override void OnEnable() => SystemController.onClearSolarSystemHandlerE += OnClearSolarSystem;

    protected override void OnDisable() => SystemController.onClearSolarSystemHandlerE -= OnClearSolarSystem;

    protected override void OnRemove() => _bodies.Clear();

    protected override void OnFrame()
    {
        if (Time.Scale <= SlowestTimeScale) return;

        _bodies.RemoveAll(static body => !body.Exists());
        GatherAttractors();

        foreach (var body in _bodies)
        {
            if (body._staticBody || !IsPresent(body)) continue;

            body.UpdateVelocity(GravityWaveGenerator.PushAt(body.Node.Position) + PullOfAll(body.Position), Time.Delta, _timeScale);
            body.UpdatePosition(_timeScale);
        }
    }

    /// <summary>A body in transit through a wormhole neither pulls nor falls.</summary>
    private static bool IsPresent(Body body) => body.Exists() && body.Node.ActiveInTree;

    private static void GatherAttractors()
    {
        var lanes = Vector<float>.Count;
        var padded = (_bodies.Count + lanes - 1) / lanes * lanes;
        if (_x.Length < padded) (_x, _y, _z, _mass) = (new float[padded], new float[padded], new float[padded], new float[padded]);

        _attractors = 0;
        foreach (var body in _bodies)
        {
            if (!IsPresent(body)) continue;

            var position = body.Position;
            (_x[_attractors], _y[_attractors], _z[_attractors], _mass[_attractors]) = (position.X, position.Y, position.Z, body.mass);
            _attractors++;
        }

        // A massless body pulls nothing, wherever it is.
        Array.Clear(_mass, _attractors, _mass.Length - _attractors);
    }

    /// <summary>The same sum as <see cref="Pull"/> over every attractor, a vector of them at a time.</summary>
    private static Vector3 PullOfAll(Vector3 point)
    {
        var lanes = Vector<float>.Count;
        var (px, py, pz) = (new Vector<float>(point.X), new Vector<float>(point.Y), new Vector<float>(point.Z));
        var (least, none, strength) = (new Vector<float>(LeastDistanceSquared), new Vector<float>(1e-10f), new Vector<float>(_gravitationalConstant));
        Vector<float> sumX = default, sumY = default, sumZ = default;
        for (var i = 0; i < _attractors; i += lanes)
        {
            var (dx, dy, dz) = (new Vector<float>(_x, i) - px, new Vector<float>(_y, i) - py, new Vector<float>(_z, i) - pz);
            var distanceSquared = dx * dx + dy * dy + dz * dz;
            var pull = strength * new Vector<float>(_mass, i) / (Vector.Max(distanceSquared, least) * Vector.SquareRoot(distanceSquared));
            pull = Vector.ConditionalSelect(Vector.GreaterThanOrEqual(distanceSquared, none), pull, Vector<float>.Zero);
            (sumX, sumY, sumZ) = (sumX + dx * pull, sumY + dy * pull, sumZ + dz * pull);
        }

        return new Vector3(Vector.Sum(sumX), Vector.Sum(sumY), Vector.Sum(sumZ));
    }

    private static void OnClearSolarSystem()
    {
        ClearSystem();
        InitialiseSystem();
    }
}
