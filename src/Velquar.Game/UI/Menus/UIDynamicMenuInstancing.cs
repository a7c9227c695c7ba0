namespace Corvane.UI;

/// <summary>A menu that brings its own canvas, and is shown at the top of the scene without the controller.</summary>
public sealed class UIDynamicMenuInstancing : DynamicMenu
{
    internal static readonly HashSet<string> _dynamicMenuNames = [];

    private protected override HashSet<string> OpenNames => _dynamicMenuNames;

    public void ShowMenu(UIDynamicMenuInstancing menu) => menu.Instantiate().EnforceOneInstance();

    public void HideMenu(Node menu) => menu.Destroy();
}
