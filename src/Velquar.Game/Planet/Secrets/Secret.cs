namespace Corvane.PlanetVorn;

/// <summary>What unlocks a secret planet or weapon.</summary>
public sealed record Secret(Secret.SecretType type, int levelRequired, Achievement? achievement)
{
    public enum SecretType
    {
        Achievement,
        Level,
    }
}
