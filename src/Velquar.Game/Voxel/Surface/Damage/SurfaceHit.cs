namespace Corvane.PlanetVorn;

/// <summary>One round hit on the shell. A negative amount heals; an amplitude of 0 or less freezes.</summary>
public readonly record struct SurfaceHit(float Amount, float Range, float MinRange, Vector3 Position, float Amplitude)
{
    public bool Reaches(float distance) => distance > MinRange && distance < Range;

    public bool Ignores(in Color state) => Amount > 0 && SurfaceRules.IsDead(state);
}
