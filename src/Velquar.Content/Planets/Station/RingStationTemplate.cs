/*
 * Adds the planet Bastion to the catalogue and builds the armed ring that is set as its moon. The
 * sheet's Adjust callback calls Build, which gives the ring controller two pieces to work from: a
 * plain segment, and a hub with a turret above and below. Piece gives both of them a wreck effect
 * and broken ends, while Part joins a mesh, a collider and a rule in one node. Turret and Gun make
 * the weapon, and Scarrable readies each mesh to show damage.
 */
using static Corvane.PlanetVorn.PlanetObject;

namespace Velquar.Content;

/// <summary>A fortified world inside a ring station that shoots back.</summary>
internal sealed class RingStationTemplate : IContent
{
    /// <summary>
    /// Unlocks.PlanetsByLevel gates this world at level 16 by the same literal name, so the two
    /// have to change together.
    /// </summary>
    public const string Planet = "Bastion";

    private static readonly Vector3 OnTheRing = Vector3.Forward * Models.StationRadius;

    /// <summary>
    /// Shared by the turret's aim and the gun's particle collisions, so that what it looks for and
    /// what its shots can hit stay the same.
    /// </summary>
    private static LayerMask Targets => LayerMask.Of(Layers.Weapon, Layers.UFO, Layers.ExplodeBall, Layers.PowerSource);

    private static Material Plating => field ??= new Material("Shaders/Hull.glsl", "PANELS", "SCARRED") { ["_DetailScale"] = 2.5f };

    /// <summary>
    /// Build sits inside the Adjust callback, so registering makes no nodes. The start zoom is
    /// scaled from the planet's own value: 10 would become 11.5.
    /// </summary>
    public void Register() => PlanetCatalogue.Add(new PlanetSheet(Planet, SystemType.Tau_Ceti, PlanetSubType.City_Planet, Order: 25)
    {
        Surface = new("Haven") { Clouds = new(Cover: -0.2f), SeaGloss = 1 },
        Air = (0x8FB8FF, 0.9f),
        Tint = 0x9FC4E8,
        People = 12_000,
        Adjust = planet => (planet.moon, planet.startCameraZoom) = (Build(), planet.startCameraZoom * 1.15f),
    });

    private static Node Build() =>
        new Node("Ring Station").With(new DestroyOnReset()).Child(
            new Node("Ring").Turned(4, 0, 14).With(new OrbitalRingController
            {
                ringSegment = Piece("Segment", Models.StationSegment, new OrbitalRingSegment()).Require<OrbitalRingBase>(),
                ringPoint = Hub(),
            }));

    /// <summary>
    /// Returns the rule rather than its node, because the controller's field takes the rule. Piece
    /// has by then attached it to the node that carries the turrets.
    /// </summary>
    private static OrbitalRingBase Hub()
    {
        var hub = new OrbitalRingBase { hp = 8 };
        var lift = Vector3.Up * Models.StationHubHeight / 2;
        Piece("Turret Point", Models.StationHub, hub).Child(
            new Node("Top").At(OnTheRing + lift).Child(Turret(out hub.turretTop)),
            new Node("Bottom").At(OnTheRing - lift).Turned(0, 0, 180).Child(Turret(out hub.turretBottom)));
        return hub;
    }

    /// <summary>
    /// The two ends start inactive and go through Part, not Piece, so they get no wreck effect or
    /// further ends of their own.
    /// </summary>
    private static Node Piece(string name, Mesh mesh, OrbitalRingBase piece)
    {
        piece.destroyEffect = new Node("Break").With(new RemoveWhenEmpty()).Child(Effects.Wreck(size: 2.4f).At(OnTheRing).With(Boom()));
        return Part(name, mesh, piece).Child(
            Part("Previous End", Models.StationBreak(-1), piece.damagePiecePrevious = new() { damagePiece = true }).Inactive(),
            Part("Next End", Models.StationBreak(1), piece.damagePieceNext = new() { damagePiece = true }).Inactive());
    }

    private static AudioSource Boom() => new() { Clip = Sounds.ShipBlast, PlayOnEnable = true, SpatialBlend = 1 };

    private static Node Turret(out OrbitalRingTurret? turret)
    {
        var barrel = new OrbitalRingBase { turret = true };
        var gun = Gun().At(0, 0, 1.5f);
        turret = new OrbitalRingTurret
        {
            turret = true,
            hp = 3,
            barrel = barrel,
            particles = [gun.Require<ParticleEmitter>()],
            shootSound = [Sounds.Zap],
            _targetLayerMasks = Targets,
            destroyEffect = Effects.Wreck(size: 1.2f),
        };

        // The barrel has no collider of its own, which would stand in the way of its sight.
        var cradle = new Node("Barrel", Layers.Station).With(Scarrable(Models.StationBarrel), Plating).With(barrel).At(0, 0.5f, 0).Child(gun);
        return Part("Turret", Models.StationTurret, turret).Child(cradle);
    }

    /// <summary>
    /// Stays silent until something plays it, as PlayOnEnable is off. At speed 40 for 0.6 seconds a
    /// spark flies about 24 units, which bounds the turret's reach.
    /// </summary>
    private static Node Gun() => Effects.Layer("Gun",
        new() { Looping = true, PlayOnEnable = false, Rate = 5, Lifetime = 0.6f, StartSpeed = 40, StartSize = 0.22f, Shape = EmitterShape.Cone(1, radius: 0.1f), Collision = new(Targets) },
        new() { SharedMaterial = Materials.ParticleSpark.Tinted(new Color(1.2f, 4, 7)), Facing = ParticleFacing.Streak, StreakSeconds = 0.05f });

    private static Node Part(string name, Mesh mesh, OrbitalRingBase rule) =>
        new Node(name, Layers.Station).With(Scarrable(mesh), Plating).With(new BoxCollider { Centre = mesh.Bounds.Centre, Size = mesh.Bounds.Size }, rule);

    /// <summary>The rules mark damage in the vertex colours, so the paint moves to the second uv channel.</summary>
    private static Mesh Scarrable(Mesh painted)
    {
        // Works on a clone, since blackening the argument itself would leave no paint to copy for
        // a later call with the same mesh.
        var mesh = painted.Clone();
        mesh.SetUvs(1, Array.ConvertAll(painted.Colors.ToArray(), colour => (Vector4)colour));
        mesh.EditColors().Fill(Color.Black);
        return mesh;
    }

    /// <summary>Holds an effect at an offset, and goes when the effect has gone.</summary>
    private sealed class RemoveWhenEmpty : Behaviour
    {
        protected override void OnFrame()
        {
            // The holder has no timer; it relies on the effect removing its own node, and stays
            // for as long as any child is left.
            if (Node.Children.Count == 0) Node.Destroy();
        }
    }
}
