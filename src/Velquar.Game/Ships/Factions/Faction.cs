namespace Corvane.PlanetVorn.AI.States;

/// <summary>A side that a ship can belong to.</summary>
public sealed class Faction : Asset
{
    public FactionId Id;
    public Sprite? icon;

    public enum FactionId
    {
        Aliens,
        Alliance,
        Ancients,
        Civilians,
        Pirates,
        Union,
    }
}
