namespace Corvane.PlanetVorn;

/// <summary>The dialog at a planet's end.</summary>
public sealed class UIPlanetCompletion : Behaviour
{
    public static int EarnedExp { get; set; }
}
