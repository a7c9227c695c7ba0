/*
 * Clears the predicted paths from the screen, and separately simulates copies of all bodies for a
 * development view. DrawOrbits steps the copies together through Advance, records a point for each
 * at every step, and hands over the paths at the end, leaving the real bodies untouched.
 */
namespace Corvane.SystemVorn;

/// <summary>Hides the bodies' predicted paths, and can work out all their orbits at once for a development view.</summary>
public sealed class OrbitLines : Component
{
    public Body? centralBody;

    internal float _gravitationalConstant = GravityController._gravitationalConstant;
    internal int numSteps = 1000;
    internal float timeStep = 0.1f;
    internal bool usePhysicsTimeStep;
    internal bool relativeToBody;

    public static void HideOrbits()
    {
        // Only the points go, so the next Body.OnMove brings the lines back.
        foreach (var body in Scene.FindAll<Body>()) body._lineRenderer.PositionCount = 0;
    }

    /// <summary>Hands each body's path to <paramref name="drawPath"/>. Far too slow to run in play.</summary>
    public void DrawOrbits(Action<Body, Vector3[]> drawPath)
    {
        var bodies = Scene.FindAll<Body>();
        if (bodies.Count == 0) return;

        var copies = bodies.ConvertAll(body => new VirtualBody(body));
        var paths = bodies.ConvertAll(_ => new Vector3[numSteps]);
        // A central body that is null or not in the scene gives index -1, which is raised to 0,
        // the first body found.
        var reference = relativeToBody ? copies[Math.Max(bodies.IndexOf(centralBody!), 0)] : null;
        var start = reference?.position ?? Vector3.Zero;
        for (var step = 0; step < numSteps; step++)
        {
            var drift = (reference?.position ?? Vector3.Zero) - start;
            Advance(copies, usePhysicsTimeStep ? GravityController._physicsTimeStep : timeStep);
            for (var i = 0; i < copies.Count; i++) paths[i][step] = copies[i] == reference ? start : copies[i].position - drift;
        }

        for (var i = 0; i < bodies.Count; i++) drawPath(bodies[i], paths[i]);
    }

    private void Advance(List<VirtualBody> copies, float seconds)
    {
        // Pull already contains the shared constant, so only the ratio is applied: 1 by default, 2
        // if the field here is set to 0.2.
        var strength = _gravitationalConstant / GravityController._gravitationalConstant;
        foreach (var copy in copies.Where(copy => !copy.staticBody))
        {
            foreach (var other in copies)
            {
                // The copy also meets itself here, at offset zero, for which Pull gives nothing.
                copy.velocity += GravityController.Pull(other.position - copy.position, other.mass) * (strength * seconds * copy.dist);
            }
        }

        // Moved only after all velocities are done, so that every pull in a step is worked out
        // from the same positions.
        foreach (var copy in copies) copy.position += copy.velocity * (seconds * copy.dist);
    }

    private sealed class VirtualBody(Body body)
    {
        /// <summary>
        /// Stretches the step of far bodies: at 500 units it is 10, so a step of 0.1 covers one
        /// second. A body at the origin gets 0 and stays put.
        /// </summary>
        public readonly float dist = body.Node.Position.Length() / 50;
        public readonly float mass = body._rb.Mass;
        public readonly bool staticBody = body._staticBody;
        public Vector3 position = body.Node.Position;
        public Vector3 velocity = body.initialVelocity;
    }
}
