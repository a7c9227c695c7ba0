namespace Corvane.SystemVorn;

/// <summary>A star, planet or moon of the system mode.</summary>
public sealed class Body : Behaviour
{
    /// <summary>Gives the head of the trail that colour; with <paramref name="wholeTrail"/>, also its transparent end.</summary>
    public void RecolourTrail(Color colour, bool wholeTrail)
    {
        if (Node.GetInChildren<TrailRenderer>() is not { } trail) return;

        trail.StartColor = colour;
        if (wholeTrail) trail.EndColor = colour.WithAlpha(0);
    }
}
