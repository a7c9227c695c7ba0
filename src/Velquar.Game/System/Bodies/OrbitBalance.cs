namespace Corvane.SystemVorn;

/// <summary>
/// On a system template with more than one star: once its bodies have set off, each companion star and all that circles inside it
/// share their momentum, so that they go round their common centre instead of wandering off together. Each body starts at a random
/// phase of its orbit, so the primary could never be given the speed that balances a companion's.
/// </summary>
[ExecutionOrder(SystemOrder.AfterBodies)]
public sealed class OrbitBalance : Behaviour
{
    protected override void OnFirstFrame()
    {
        var bodies = Node.GetAllInChildren<Body>().Where(body => !body._destroyed && !body.IsOrbiting).ToArray();
        if (bodies.Length == 0) return;

        var primary = bodies.MaxBy(body => body.mass)!;
        float Reach(Body body) => Vector3.Distance(body.Position, primary.Position);
        foreach (var companion in bodies.Where(body => body.IsStar && body != primary).OrderBy(Reach))
        {
            var group = bodies.Where(body => Reach(body) <= Reach(companion)).ToArray();
            var drift = group.Aggregate(Vector3.Zero, (sum, body) => sum + body._velocity * body.mass) / group.Sum(body => body.mass);
            foreach (var body in group) body._velocity -= drift;
        }
    }
}
