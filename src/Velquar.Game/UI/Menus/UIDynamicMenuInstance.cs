/*
 * Keeps its open names in the controller's set, so ShowUnlessOpen refuses a name until its holder
 * is removed.
 */
namespace Corvane.UI;

/// <summary>A menu that <see cref="UIDynamicMenuController"/> shows.</summary>
public sealed class UIDynamicMenuInstance : DynamicMenu
{
    private protected override HashSet<string> OpenNames => UIDynamicMenuController._dynamicMenuNames;

    public void HideMenu(UIDynamicMenuInstance instance) => instance.Node.Destroy();
}
