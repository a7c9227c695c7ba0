namespace Corvane.UI;

/// <summary>Shows menus from their templates, at most one of each name.</summary>
[ExecutionOrder(StartOrder.Core)]
public sealed class UIDynamicMenuController : Singleton<UIDynamicMenuController>
{
    /// <summary>The menus that are open now.</summary>
    public static readonly HashSet<string> _dynamicMenuNames = [];

    public static void EnforceOneInstance(UIDynamicMenuInstance menuInstance) => menuInstance.EnforceOneInstance();

    /// <summary>Returns whether the menu was shown.</summary>
    public static bool ShowUnlessOpen(UIDynamicMenuInstance? menu, Node parent)
    {
        if (menu == null || _dynamicMenuNames.Contains(menu.Node.Name)) return false;

        instance!.ShowMenu(menu, parent);
        return true;
    }

    public void ShowMenu(UIDynamicMenuInstance menu, Node? parent) => EnforceOneInstance(menu.Instantiate(parent));

    protected override void OnCreate()
    {
        base.OnCreate();
        if (active) Scene.Keep(Node);
    }
}
