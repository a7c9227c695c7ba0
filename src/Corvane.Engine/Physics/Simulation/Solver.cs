using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Corvane.Engine;

/// <summary>
/// Jitter's world, which resolves contacts and joints and integrates motion. Its bodies have no shapes: contacts are found outside
/// and handed in, because colliders are rescaled, made triggers and given new meshes far more often than its shapes care for.
/// </summary>
internal static class Solver
{
    private static readonly Stack<SolverBody> Spare = new();

    public static World World { get; } = new() { Gravity = JVector.Zero, AllowDeactivation = false };

    public static ulong NewId() => World.RequestId();

    /// <summary>Bodies are reused, so that pooled debris comes and goes without allocating.</summary>
    public static SolverBody Rent()
    {
        if (Spare.TryPop(out var body)) return body;

        body = World.CreateRigidBody();
        body.Damping = (0, 0);
        return body;
    }

    public static void Return(SolverBody body)
    {
        while (body.Contacts.Count > 0) World.Remove(FirstContactOf(body));

        body.MotionType = MotionType.Kinematic;
        body.Data.Velocity = body.Data.AngularVelocity = JVector.Zero;
        Spare.Push(body);
    }

    /// <summary>Jitter would keep a contact until its bodies part, even if the ground that it was on has been carved away.</summary>
    public static void ForgetContacts()
    {
        foreach (ref var contact in World.RawData.Contacts) contact.UsageMask = 0;
    }

    /// <param name="mayTurn">Whether the contacts may set the bodies spinning.</param>
    public static void AddContacts(Collider first, Collider second, ReadOnlySpan<Penetration> touches, bool mayTurn)
    {
        SolverBody one = first.Body?.Weighed() ?? World.NullBody, other = second.Body?.Weighed() ?? World.NullBody;
        World.GetOrCreateArbiter(first.SolverId, second.SolverId, one, other, out var arbiter);
        arbiter.Handle.Data.Restitution = (first.Bounciness + second.Bounciness) / 2;
        arbiter.Handle.Data.Friction = (first.Friction + second.Friction) / 2;

        var leftOut = mayTurn ? ContactData.SolveMode.None : ContactData.SolveMode.Angular;
        foreach (var touch in touches) World.RegisterContact(arbiter, touch.OnFirst, touch.OnSecond, touch.Normal, leftOut);
    }

    private static Arbiter FirstContactOf(SolverBody body)
    {
        using var contacts = body.Contacts.GetEnumerator();
        contacts.MoveNext();
        return contacts.Current;
    }
}
