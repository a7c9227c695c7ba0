namespace Corvane.Engine;

/// <summary>Finds every pair of colliders that touch, for the solver to part and for the ledger to report.</summary>
internal static class ContactFinder
{
    private const int MostTouchesPerPair = 4;

    public static void Run()
    {
        var pairs = BroadPhase.OverlappingPairs();
        Solver.ForgetContacts();
        Span<Penetration> touches = stackalloc Penetration[MostTouchesPerPair];
        var colliders = BroadPhase.Colliders;
        foreach (var pair in pairs)
        {
            var (one, other) = (colliders[(int)(pair >> 32)], colliders[(int)pair]);
            if (!one.CanMeet(other)) continue;

            var (ground, visitor) = IsGround(one, other) ? (one, other) : (other, one);
            if (ground.IsTrigger || visitor.IsTrigger) TestTrigger(ground, visitor);
            else if (ground.Extent.Overlaps(visitor.Extent)) TestSolid(ground, visitor, touches);
        }
    }

    /// <summary>Only one of a pair is tested by its triangles: the mesh, the concave mesh, or of two alike the larger.</summary>
    private static bool IsGround(Collider one, Collider other)
    {
        var lead = Intricacy(one) - Intricacy(other);
        return lead != 0 ? lead > 0 : one.Shape.OuterRadius >= other.Shape.OuterRadius;

        static int Intricacy(Collider collider) => collider is MeshCollider mesh ? (mesh.Convex ? 1 : 2) : 0;
    }

    private static void TestTrigger(Collider ground, Collider visitor)
    {
        var touches = ground.Extent.Overlaps(visitor.Extent) && ground.Overlaps(visitor.AsConvex());
        if (touches || FastMotion.Crossed(visitor, ground, out _))
        {
            TouchLedger.Record(new Contact(visitor, ground, default, default, default), isTrigger: true);
        }
    }

    private static void TestSolid(Collider ground, Collider visitor, Span<Penetration> touches)
    {
        // An animated fist is not stopped by the ground, and may be behind its triangles by the time it is looked at.
        var pushes = ground.IsDynamic || visitor.IsDynamic;
        var count = ground.Touch(visitor.AsConvex(), backFaces: !pushes, touches);
        if (count == 0) return;

        var closing = (ground.Body?.Velocity ?? default) - (visitor.Body?.Velocity ?? default);
        if (pushes)
        {
            // A hard blow off centre would turn into spin, and leave the body with the speed to go on through.
            var isGentle = Vector3.Dot(closing, touches[0].Normal) * Time.FixedStep < visitor.Shape.OuterRadius;
            Solver.AddContacts(ground, visitor, touches[..count], mayTurn: isGentle);
        }

        TouchLedger.Record(new Contact(visitor, ground, touches[0].OnFirst, touches[0].Normal, closing), isTrigger: false);
    }
}
