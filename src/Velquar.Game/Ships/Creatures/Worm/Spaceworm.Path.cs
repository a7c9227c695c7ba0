namespace Corvane.PlanetVorn.Weapons;

// The worm's path: in to the touched point, through the centre, from one patch of terrain to the next, and away.
public sealed partial class Spaceworm
{
    private const int Leaving = -1;
    private const float Stride = 4;
    private const int SearchTries = 12;
    private const float InwardSight = 10;
    private const float SweepRadius = 10;
    private const float SweepDistance = 100;
    private const int PointsHome = 40;
    private const int PointsFromShield = 12;
    private const float FlightScatter = 6;
    private const float FlightStride = 7;

    public int attackPoints = 6;
    public List<Vector3> controlPointsPos = [];

    /// <summary>The point last reached. The head steers for the one after it.</summary>
    public int controlPoint;

    public int attackPointsLeft;

    /// <summary>A head that circles this close to its next point for too long turns harder.</summary>
    public float idleDistance = 3;

    public float timeLeftBeforeGivingUp;
    public float timeBeforeGivingUpReachingAttackPoint = 3;

    private bool _wayPointToCenter;

    public Vector3 GetLastControlPoint() => controlPointsPos[^1];

    /// <summary>The head has come to its next point. Extends the path if it is about to run out.</summary>
    public void PassControlPoint()
    {
        timeLeftBeforeGivingUp = timeBeforeGivingUpReachingAttackPoint;
        controlPoint++;

        if (Vector3.Distance(spacewormHead.Position, GetLastControlPoint()) <= 1)
        {
            while (attackPointsLeft > 0 && !GoRandomTerrainPoints(spacewormHead.Position, HeadForward)) attackPointsLeft--;
        }

        if (attackPointsLeft == 0) GoHome();
    }

    /// <summary>Appends terrain found, turn about, just inward of the head and anywhere on the planet. False if there is none.</summary>
    public bool GoRandomTerrainPoints(Vector3 origin, Vector3 direction)
    {
        var mask = GameController.Control!._selectableMask;
        for (var i = 0; _wayPointToCenter && i < SearchTries; i++)
        {
            var inward = (-5 * origin.Normalized() + 2 * direction + Rng.InsideUnitSphere).Normalized();
            if (!Physics.Raycast(origin, inward, out var hit, InwardSight, mask, Triggers.Ignore)) continue;

            AddTerrainPoint(hit.Point);
            return true;
        }

        for (var i = 0; i < SearchTries; i++)
        {
            var across = Rng.InsideUnitSphere;
            if (!Physics.SphereCast(-SweepDistance * across, SweepRadius, across, out var hit, SweepDistance, mask, Triggers.Ignore))
            {
                continue;
            }

            AddTerrainPoint(hit.Point);
            attackPointsLeft--;
            return true;
        }

        return false;
    }

    public void GoHome()
    {
        attackPointsLeft = Leaving;
        GoRandomDirection(HeadForward, spacewormHead.Position);
        for (var i = 0; i < PointsHome; i++)
        {
            var last = GetLastControlPoint();
            GoRandomDirection((2 * last + Rng.InsideUnitSphere).Normalized(), last);
        }
    }

    public void GoRandomDirection(Vector3 direction, Vector3 currentPosition) =>
        controlPointsPos.Add(currentPosition + Stride * (direction + Rng.InsideUnitSphere).Normalized());

    /// <summary>Drops the attack for a short flight straight on.</summary>
    public void ShieldImpactLeave()
    {
        controlPointsPos.Clear();
        controlPointsPos.Add(spacewormHead.Position);
        (attackPointsLeft, controlPoint) = (Leaving, 0);
        while (controlPointsPos.Count <= PointsFromShield)
        {
            var step = FlightScatter * Rng.InsideUnitSphere + FlightStride * HeadForward;
            if (step.Length() >= FlightScatter) controlPointsPos.Add(GetLastControlPoint() + step);
        }
    }

    private void PlanApproach()
    {
        var point = spacewormPieces[0].Position;
        controlPoint = 0;
        controlPointsPos.Add(point + Stride * (point - PickPosition).Normalized());
        if (!_chunk.Exists() && !_gasGiant.Exists())
        {
            GoHome();
            return;
        }

        for (var steps = (int)Vector3.Distance(point, PickPosition); steps > 0; steps--)
        {
            if (Vector3.Distance(point, PickPosition) <= Stride)
            {
                controlPointsPos.Add(PickPosition);
                break;
            }

            point += Stride * ((PickPosition - point).Normalized() + 0.5f * Rng.InsideUnitSphere).Normalized();
            controlPointsPos.Add(point);
        }

        controlPointsPos.Add(Vector3.Zero);
        attackPointsLeft--;
    }

    private void AddTerrainPoint(Vector3 point)
    {
        controlPointsPos.Add(point);
        _wayPointToCenter = !_wayPointToCenter;
    }
}
