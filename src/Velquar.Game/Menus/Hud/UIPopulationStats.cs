namespace Corvane.UI;

/// <summary>The population panel.</summary>
public sealed class UIPopulationStats : Behaviour
{
    public static void UpdatePopulationStats(int populationCount)
    {
    }
}
