namespace Corvane.PlanetVorn.AI.States;

/// <summary>Marks its object as one of a faction's.</summary>
public sealed class Allegiance : Component
{
    public Faction? faction;
}
