namespace Corvane.PlanetVorn;

/// <summary>
/// The arithmetic of one shell vertex, shared by hits and shockwaves on both paths.
/// A vertex's colour is its state: R burn, G people in hundreds, B ice (negative is heat), A land height.
/// </summary>
internal static class SurfaceRules
{
    /// <summary>Hits up to this strength neither kill outright nor disturb the clouds.</summary>
    public const float HarmlessDamage = 0.1f;

    /// <summary>Nobody survives on ground burnt more than this.</summary>
    public const float LethalBurn = 0.2f;

    /// <summary>People return to ground burnt less than this.</summary>
    public const float HabitableBurn = 0.3f;

    private const float PeoplePerUnit = 100;

    /// <summary>The mass below which the planet supports no life.</summary>
    public static float LivingMass => PlanetController.fullMass / 1.35f;

    public static int People(in Color state) => (int)(state.G * PeoplePerUnit);

    public static int People(ReadOnlySpan<Color> states)
    {
        var total = 0;
        foreach (ref readonly var state in states) total += People(state);
        return total;
    }

    /// <summary>A fully burnt vertex ignores any further burning.</summary>
    public static bool IsDead(in Color state) => state.R >= 1;

    /// <summary>Burns, heals or freezes a vertex that lies within the range of a hit.</summary>
    public static void Weather(ref Color state, float distance, float range, float amplitude, float damageAmount, float deltaTime)
    {
        var closeness = 1 - distance / range;
        if (amplitude <= 0)
        {
            state.B = Maths.Clamp01(state.B + closeness);
            return;
        }

        state.R = damageAmount > 0
            ? MathF.Max(state.R, closeness)
            : Maths.Clamp01(state.R - deltaTime / MathF.Max(range - 8, 1));
        state.B -= closeness / 5;
    }
}
