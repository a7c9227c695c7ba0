/*
 * Takes in what comes near the centre of this mouth and settles what becomes of it. Trigger events
 * lead to ProcessCollision, which ends the mouth on meeting a black hole or, while it is linked,
 * starts Carry for what fits and TearApart for what does not. Both wait for a time that depends on
 * the distance between the mouths. Stars go to the drain instead, which is stepped in each late
 * frame. Linking sets one side only, so each mouth must be given its partner.
 */
namespace Corvane.SystemVorn;

/// <summary>One mouth of a wormhole. It carries small things to its partner, tears large ones apart, and drains stars.</summary>
public sealed class Wormhole : DestroyOnReset
{
    public const string Tag = "Wormhole";

    /// <summary>What comes this near its centre, in units of its own scale, is taken in.</summary>
    public const float CaptureRadius = 0.6f;

    private const float ExitMargin = 0.6f;
    private const float MovingSpeed = 0.001f;

    internal Node _blackHoleCollisionExplosionPrefab = null!;
    internal DestroyPlanetEffect _decimatePlanetEffectPrefab = null!;
    internal float _offsetDistance = 1;
    internal float _teleportLimitSize = 10;
    internal float _delayTeleportStart = 0.5f;
    internal float _delayTeleportEnd = 1.5f;
    internal float _teleportDistance = 500;
    internal AudioClip? _enterWormholeSound, _exitWormholeSound, _destroySound, _idleSound;
    internal ParticleEmitter _ejectParticleObject = null!;
    internal ForceField _forcefield = null!;

    /// <summary>
    /// Holds what Carry has hidden, from its entry until its wait ends. Victims of TearApart are
    /// not listed, as they are destroyed at once.
    /// </summary>
    private readonly List<Node> _gameObjectsInTransition = [];
    private readonly StarDrain _drain = new();
    private Wormhole? _linkedWormhole;
    private AudioSource? passiveAudioSource;

    public WormholeInputType.PlaceWormholeTypes WormholeType { get; private set; }

    public bool IsLinked => _linkedWormhole.Exists();

    /// <summary>
    /// Needs a partner to have been set, so callers test IsLinked first.
    /// </summary>
    private Vector3 Exit => _linkedWormhole!.Node.Position;

    /// <summary>
    /// With the default values, mouths 250 apart are halfway between the two delays: 0.5 + 0.5 * 1
    /// = 1 s.
    /// </summary>
    private Wait TransitDelay =>
        Wait.Seconds(Maths.Lerp(_delayTeleportStart, _delayTeleportEnd, Vector3.Distance(Node.Position, Exit) / _teleportDistance));

    public void SetWormholeType(WormholeInputType.PlaceWormholeTypes type) => WormholeType = type;

    public void SetLinkedWormhole(Wormhole wormhole) => _linkedWormhole = wormhole;

    public void ReleaseEjectParticles() => _drain.Release(_forcefield);

    public void DestroyInTransitionObjects()
    {
        foreach (var traveller in _gameObjectsInTransition.Where(traveller => traveller.Exists() && !traveller.IsDoomed))
        {
            // Only a traveller with a Body counts for the achievement; others are lost without a
            // report.
            if (traveller.Get<Body>() != null) AchievementsController.Report(AchievementType.LostInTransit);
            Lose(traveller);
        }
    }

    public void NewBlackHoleCollisionExplosion()
    {
        _blackHoleCollisionExplosionPrefab.Instantiate(Node.Position, Quaternion.Identity);
        AudioController.PlaySound3D(_destroySound, Node.Position);
    }

    protected override void OnCreate() => passiveAudioSource = AudioController.CapturePassiveAudio(Node, _idleSound, loopAudio: true);

    protected override void OnRemove()
    {
        // Without this test, leaving the scene with a body under way would report the achievement
        // for it.
        if (!Scene.IsUnloading) DestroyInTransitionObjects();
        _drain.Release(heir: null);
        AudioController.ReleaseAudioSource(passiveAudioSource);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        ProcessCollision(other);
        // A star is added on entry alone, since the stay event repeats. Zero velocity makes
        // ExitFor use its fixed direction.
        if (IsLinked && other.TryGet<StarOrbital>(out var star)) _drain.Add(star, _ejectParticleObject, ExitFor(Vector3.Zero), _forcefield);
    }

    protected override void OnTriggerStay(Collider other) => ProcessCollision(other);

    protected override void OnFrame()
    {
        // A mouth that moves loses all its travellers. Their Carry is still waiting, and ends when
        // it finds them gone or doomed.
        if (Node.Require<RigidBody>().Velocity.Length() < MovingSpeed) return;

        foreach (var traveller in _gameObjectsInTransition.Where(traveller => traveller.Exists())) Lose(traveller);
        _gameObjectsInTransition.Clear();
    }

    protected override void OnLateFrame() => _drain.Step(Node.Position);

    private static void Lose(Node traveller)
    {
        if (traveller.TryGet<Body>(out var body)) body.DestroyBody(playDestroyedSound: false, playDestroyedEffect: false);
        else traveller.Destroy();
    }

    private static void ClearTrails(Node traveller)
    {
        // A trail left as it was would draw a streak from one mouth to the other.
        foreach (var trail in traveller.GetAllInChildren<TrailRenderer>(includeInactive: true)) trail.Clear();
    }

    private void ProcessCollision(Collider other)
    {
        var visitor = other.Node;
        // Carry makes its traveller inactive, so this also keeps a later event from carrying it
        // twice.
        if (Node.IsDoomed || visitor.IsDoomed || !visitor.ActiveInTree) return;
        // At a scale of 10 the limit is 6 units. A visitor can touch the trigger further out than
        // that, which is why the stay event tests it again.
        if (Vector3.Distance(visitor.Position, Node.Position) > CaptureRadius * Node.LocalScale.X) return;

        // This comes before the test for a link, so a black hole also ends a mouth without a
        // partner.
        if (other.Body?.Node is { Tag: BlackHoleOrbital.Tag } blackHole)
        {
            NewBlackHoleCollisionExplosion();
            Lose(blackHole);
            Node.Destroy();
            AudioController.PlaySound3D(_destroySound, Node.Position);
        }
        else if (IsLinked && visitor.Get<ICanBeWormholed>() is not (null or Body { IsStar: true }))
        {
            // Half the size is compared with the limit: at a limit of 10, a body 18 across has 9
            // and passes, while one 20 across has 10 and is torn apart.
            var reach = other.Bounds.Size / 2;

            // Only a world can be too large to pass. The ship and the generator are drawn far larger than the planets beside them,
            // so that they can be seen, and their hulls would otherwise always be torn apart.
            var fits = visitor.Get<Body>() == null || MathF.Max(reach.X, MathF.Max(reach.Y, reach.Z)) < _teleportLimitSize;
            AudioController.PlaySound3D(_enterWormholeSound, visitor.Position);
            Run(fits ? Carry(visitor) : TearApart(visitor));
        }
    }

    private IEnumerator<Wait> Carry(Node traveller)
    {
        // Read before the traveller is made inactive, and given back once it is active at the
        // exit.
        var velocity = traveller.Get<RigidBody>()?.Velocity ?? Vector3.Zero;
        _gameObjectsInTransition.Add(traveller);
        traveller.Get<Body>()?.BodySensor.Show(false);
        traveller.SetActive(false);
        yield return TransitDelay;

        _gameObjectsInTransition.Remove(traveller);
        // The mouth may have moved or been removed during the wait, and the traveller lost with
        // it.
        if (!traveller.Exists() || traveller.IsDoomed) yield break;

        // Orbits are broken before the jump, which a moon would otherwise take for its last step.
        traveller.Get<Body>()?.BreakOrbit();
        traveller.Get<Body>()?._childOrbit.OrNull()?.BreakOrbit();
        // Moved while still inactive, or it would wake inside the mouth that it entered and could
        // be taken in again.
        traveller.Position = ExitFor(velocity);
        traveller.SetActive(true);
        traveller.Get<RigidBody>()?.Velocity = velocity;
        traveller.Get<Body>()?.BodySensor.Show(true);
        ClearTrails(traveller);
        AudioController.PlaySound3D(_exitWormholeSound, traveller.Position);
    }

    private IEnumerator<Wait> TearApart(Node victim)
    {
        var body = victim.Get<Body>();
        var debris = _decimatePlanetEffectPrefab.Instantiate(Node.Position, Node.Rotation, Node.Parent);
        // The debris takes its mass, scale and velocity here, while the victim still exists. A
        // victim without a Body counts as 1 for the first two.
        debris.OnSpawn(body?.mass ?? 1, body?._targetScale.X ?? 1, victim.Get<RigidBody>()?.Velocity ?? Vector3.Zero);
        debris.WormHoleDebris(Exit, play: false);
        if (body != null) body.DestroyBody();
        else victim.Destroy();
        yield return TransitDelay;

        // The partner or the debris may have gone during the wait, and Exit must not be read
        // without a partner.
        if (!IsLinked || !debris.Exists()) yield break;

        debris.WormHoleDebris(Exit, play: true);
        AudioController.PlaySound3D(_exitWormholeSound, Exit);
    }

    /// <summary>Just beyond the partner. If that has closed meanwhile, the traveller comes out of this mouth again.</summary>
    private Vector3 ExitFor(Vector3 velocity)
    {
        // A velocity near zero has no usable direction, so a fixed one is taken. With the default
        // offset, the exit lies 1 + 0.6 = 1.6 units from the centre.
        var direction = velocity.Length() > 0.0001f ? velocity.Normalized() : Vector3.Back;
        return (IsLinked ? Exit : Node.Position) + direction * (_offsetDistance + ExitMargin);
    }
}
