namespace Corvane.PlanetVorn.UI;

/// <summary>The simple planet picker. Its children are tabs, each with a grid named after it; it opens on the planet in play.</summary>
[ExecutionOrder(PlanetOrder.Planet + 1)]
public sealed class UIPlanetSelection : Behaviour
{
    public const string GridSuffix = "_Grid";

    internal Node _subCategoryParent = null!;

    /// <returns>The name of the category that holds the planet's button, or the empty text.</returns>
    public string HighlightSelectedSubCategory(string planetName)
    {
        var button = _subCategoryParent.Children.SelectMany(grid => grid.Children).FirstOrDefault(node => Match(node.Name, planetName));
        button?.Get<UIOnPlanetSelect>()?.Highlight();
        return button?.Parent!.Name[..^GridSuffix.Length].Replace(" ", "") ?? "";
    }

    public void HighlightSelectedCategory(string categoryName)
    {
        var tab = Node.Children.FirstOrDefault(node => Match(node.Name, categoryName));
        if (tab?.GetInChildren<ScaleTween>() is { } tween) Node.Require<UIWeaponMenu>().ShowWeaponMenu(tween);
    }

    protected override void OnFirstFrame() =>
        HighlightSelectedCategory(HighlightSelectedSubCategory(PlanetController.currentPlanetStatic.Name));

    private static bool Match(string a, string b) =>
        string.Equals(a.Replace(" ", ""), b.Replace(" ", ""), StringComparison.OrdinalIgnoreCase);
}
