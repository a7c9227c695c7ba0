namespace Corvane.PlanetVorn;

/// <summary>What unlocks a secret planet.</summary>
public enum SecretType { Achievement, Level, None }
