/*
 * Stores the count passed to UpdatePopulationStats and writes it in each late frame to the label
 * on its own node. A second one destroys itself while the first exists, and an update with none
 * present is dropped.
 */
using System.Globalization;

namespace Corvane.UI;

/// <summary>Shows the population, in millions, as plain digits.</summary>
public sealed class UIPopulationStats : Behaviour
{
    public static UIPopulationStats? instance { get => Current.Value; set => Current.Value = value; }

    private static readonly SceneStatic<UIPopulationStats> Current = new();

    private int _populationCount;

    public static void UpdatePopulationStats(int populationCount) => instance.OrNull()?._populationCount = populationCount;

    protected override void OnCreate()
    {
        if (instance.Exists()) Destroy();
        else instance = this;
    }

    protected override void OnLateFrame()
    {
        // Keeps a duplicate that is waiting to be removed from writing.
        if (instance == this) Node.Require<Label>().Text = _populationCount.ToString(CultureInfo.InvariantCulture);
    }
}
