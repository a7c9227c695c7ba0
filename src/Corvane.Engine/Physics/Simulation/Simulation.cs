namespace Corvane.Engine;

/// <summary>The physics step, in the order that the frame calls it.</summary>
internal static class Simulation
{
    private static readonly List<RigidBody> Bodies = [];

    public static List<Joint> Joints { get; } = [];

    /// <summary>True while the rules' physics-step handlers run.</summary>
    public static bool IsPreparingStep { get; private set; }

    public static void Add(RigidBody body)
    {
        body.Slot = Bodies.Count;
        Bodies.Add(body);
    }

    public static void Remove(RigidBody body)
    {
        var last = Bodies[^1];
        Bodies[last.Slot = body.Slot] = last;
        Bodies.RemoveAt(Bodies.Count - 1);
    }

    /// <summary>Puts every node where its body really is, for the handlers that follow.</summary>
    public static void BeginStep()
    {
        foreach (var body in Bodies) body.BeginStep();
        ShowBodies(1);
        IsPreparingStep = true;
    }

    public static void Step(float seconds)
    {
        foreach (var body in Bodies) body.WriteToSolver(seconds);
        IsPreparingStep = false;
        foreach (var joint in Joints) joint.Connect();

        ContactFinder.Run();
        Solver.World.Step(seconds, multiThread: false);

        foreach (var body in Bodies) body.ReadFromSolver();
        ShowBodies(1);
        BroadPhase.Sync();
        foreach (var body in Bodies)
        {
            if (!body.IsKinematic) FastMotion.StopAtObstacles(body);
        }

        for (var i = Joints.Count - 1; i >= 0; i--) Joints[i].BreakIfOverloaded(seconds);
        TouchLedger.Report();
    }

    /// <summary>Shows bodies between their last two steps, so that they glide although steps and frames do not keep time.</summary>
    public static void Interpolate(float share)
    {
        foreach (var body in Bodies) body.FollowNode();
        ShowBodies(share);
    }

    private static void ShowBodies(float share)
    {
        foreach (var body in Bodies) body.Show(share);

        // A body below another has just been carried along by it, and goes back to its own place.
        foreach (var body in Bodies)
        {
            if (body.Node.Parent is not null) body.Show(share);
        }
    }
}
