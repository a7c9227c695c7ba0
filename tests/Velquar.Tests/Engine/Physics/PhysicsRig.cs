/*
 * Shared helpers for tests that need colliders and bodies in a live scene. Place puts a collider
 * on a new node, Throw adds a moving body to it, and Run then advances the game loop in frames of
 * 1/60 second. Nothing moves until Run or a direct tick, so a test can still change what it has
 * placed.
 */
namespace Velquar.Tests;

/// <summary>Small things to build physics tests from.</summary>
internal static class PhysicsRig
{
    public static void Run(float seconds)
    {
        // Rounding absorbs float error, so 1/60 second gives exactly one frame. Less than half a
        // frame gives none.
        for (var frame = 0; frame < MathF.Round(seconds * 60); frame++) GameLoop.Tick(1 / 60f);
    }

    public static T Place<T>(T collider, Vector3 position, params Component[] others) where T : Collider
    {
        Scene.Add(new Node(typeof(T).Name).At(position).With(collider).With(others));
        return collider;
    }

    /// <summary>
    /// The body shares the collider's node, so the collider's Body is set on return.
    /// </summary>
    public static RigidBody Throw(Collider collider, Vector3 position, Vector3 velocity, params Component[] others) =>
        Place(collider, position, [new RigidBody { Velocity = velocity }, .. others]).Body!;

    /// <summary>About as many triangles as a planet has.</summary>
    public static Mesh Globe(float radius) => Solid.Globe(32).Scaled(radius).ToMesh("Globe");

    /// <summary>
    /// Sizes are chosen so that the surface lies at the radius along Z for each kind. Any name not
    /// listed becomes a mesh, convex only for "hull".
    /// </summary>
    public static Collider Shape(string kind, float radius) => kind switch
    {
        "sphere" => new SphereCollider { Radius = radius },
        "box" => new BoxCollider { Size = new Vector3(2 * radius) },
        "capsule" => new CapsuleCollider { Radius = radius, Height = 4 * radius },
        _ => new MeshCollider { Mesh = Globe(radius), Convex = kind == "hull" },
    };

    /// <summary>Writes down what it hears.</summary>
    public sealed class Listener : Behaviour
    {
        /// <summary>
        /// Keeps repeated begins too, unlike Heard.
        /// </summary>
        public List<Contact> Begun { get; } = [];

        /// <summary>In order, without repeats.</summary>
        public List<string> Heard { get; } = [];

        protected override void OnContactBegin(in Contact contact)
        {
            Begun.Add(contact);
            Note("begin");
        }

        protected override void OnContactStay(in Contact contact) => Note("stay");

        protected override void OnContactEnd(in Contact contact) => Note("end");

        protected override void OnTriggerEnter(Collider other) => Note("enter");

        protected override void OnTriggerStay(Collider other) => Note("inside");

        protected override void OnTriggerExit(Collider other) => Note("exit");

        private void Note(string what)
        {
            // Compares with the last entry only: begin, stay, stay, end becomes begin, stay, end,
            // but a later begin is written again.
            if (Heard.Count == 0 || Heard[^1] != what) Heard.Add(what);
        }
    }
}
