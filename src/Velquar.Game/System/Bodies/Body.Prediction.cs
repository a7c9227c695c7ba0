namespace Corvane.SystemVorn;

// While a fling is aimed, every free body draws where it would go. The paths are flown by copies, one after the other.
public sealed partial class Body
{
    private const int _numSteps = 500;
    private const float ReachPerScale = 6;
    private const float DistancePerStepSecond = 80;

    private static readonly Vector3[] _orbitPoints = new Vector3[_numSteps];
    private static VirtualBody[] virtualBodies = [];

    public LineRenderer _lineRenderer { get; private set; } = null!;

    /// <summary>Draws the paths, this body's in red or, with <paramref name="drag"/>, not at all.</summary>
    public void OnMove(bool drag)
    {
        var bodies = GravityController._bodies;
        PopulateVirtualBodies(bodies);
        var width = SystemController.controller!.camera.Node.Position.Y / 100;
        for (var i = 0; i < bodies.Count; i++)
        {
            if (!bodies[i].Exists()) continue;

            var line = bodies[i]._lineRenderer;
            line.PositionCount = PredictPath(i);
            line.SetPositions(_orbitPoints.AsSpan(0, line.PositionCount));
            line.Enabled = true;
            line.Width = width;
            line.StartColor = bodies[i] != this ? Color.Grey : drag ? Color.Clear : Color.Red;
            line.EndColor = line.StartColor.WithAlpha(0);
        }
    }

    private static void PopulateVirtualBodies(List<Body> bodies)
    {
        if (virtualBodies.Length != bodies.Count) virtualBodies = new VirtualBody[bodies.Count];

        var heaviest = 0;
        for (var i = 0; i < bodies.Count; i++)
        {
            virtualBodies[i] = bodies[i].Exists() ? new VirtualBody(bodies[i]) : default;
            if (virtualBodies[i].mass > virtualBodies[heaviest].mass) heaviest = i;
        }

        foreach (ref var copy in virtualBodies.AsSpan())
        {
            copy.step = Vector3.Distance(copy.position, virtualBodies[heaviest].position) / DistancePerStepSecond;
        }
    }

    /// <summary>Fills <see cref="_orbitPoints"/>, and returns how many there are.</summary>
    private static int PredictPath(int index)
    {
        ref var copy = ref virtualBodies[index];
        _orbitPoints[0] = copy.position;
        for (var count = 1; count < _numSteps; count++)
        {
            var change = CalculateAcceleration(index, virtualBodies) * copy.step;
            if (change.LengthSquared() < 1e-10f) return count;

            copy.velocity += change;
            _orbitPoints[count] = copy.position += copy.velocity * copy.step;
        }

        return _numSteps;
    }

    /// <summary>Zero once the copy is about to touch another, which ends its path.</summary>
    private static Vector3 CalculateAcceleration(int i, VirtualBody[] copies)
    {
        var sum = Vector3.Zero;
        for (var j = 0; j < copies.Length; j++)
        {
            if (j == i) continue;

            var offset = copies[j].position - copies[i].position;
            if (offset.LengthSquared() < copies[j].scale * copies[j].scale) return Vector3.Zero;

            sum += GravityController.Pull(offset, copies[j].mass);
        }

        return sum;
    }

    private struct VirtualBody(Body body)
    {
        public readonly float mass = body.mass;

        /// <summary>How near another copy may come.</summary>
        public readonly float scale = ReachPerScale * body.Node.LocalScale.X;

        public Vector3 position = body.Node.Position;
        public Vector3 velocity = body._velocity;

        /// <summary>Seconds between two points: long for a body far from the heaviest one.</summary>
        public float step;
    }
}
