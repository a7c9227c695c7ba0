namespace Corvane.PlanetVorn;

/// <summary>Where a gate for civilian traffic stands beside a planet.</summary>
public readonly record struct GateDetail(Vector3 position, Quaternion rotation);
