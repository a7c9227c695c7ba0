namespace Corvane.PlanetVorn.Weapons;

/// <summary>Tells something that flies off into space, once it is done with the planet, when it has gone for good.</summary>
/// <remarks>
/// Distances are measured from the planet's centre at the origin and are set for a planet of standard size. Two cases need more than the
/// distance. A camera drawn back from a large planet fires from beyond it, and a shot that starts there on its way in has not gone: only
/// flying away beyond the distance counts. And a planet that pulls can hold a shot that missed it in a swing that never reaches so far:
/// such a shot has gone as soon as it turns back towards the planet after passing it, so it never outlives one swing.
/// A default value is a new flight.
/// </remarks>
public struct Departure
{
    private float _lastDistance;
    private bool _started;
    private bool _receding;

    /// <summary>Call it at each step of the flight. <paramref name="pulled"/>: the planet's pull bends this flight.</summary>
    public bool HasGone(Vector3 position, float exitDistance, bool pulled = false)
    {
        var distance = position.Length();
        var (started, wasReceding, last) = (_started, _receding, _lastDistance);
        (_started, _lastDistance) = (true, distance);
        if (!started || distance == last) return wasReceding && distance > exitDistance;

        _receding = distance > last;
        var turnedBack = pulled && wasReceding && !_receding;
        return turnedBack || (_receding && distance > exitDistance);
    }
}
