namespace Corvane.UI;

/// <summary>What every opener of an on-demand menu does.</summary>
public static class MenuOpening
{
    /// <summary>Makes the menu on the opener's canvas, unless one of that name is open.</summary>
    public static bool OpenMenu(this Component opener, UIDynamicMenuInstance? template) =>
        UIDynamicMenuController.ShowUnlessOpen(template, opener.Node.GetInParent<Canvas>()?.Node ?? opener.Node.Root);

    /// <summary>The same for an opener that outlives scenes: the menu is made on the scene's main canvas, the one with the layout.</summary>
    public static bool OpenMenuInScene(this Component opener, UIDynamicMenuInstance template) =>
        Canvas.All.Where(canvas => canvas.Node.Root != opener.Node.Root)
            .MaxBy(canvas => canvas.Get<UIDynamicDeviceMode>() is not null)?.OpenMenu(template) ?? false;

    /// <summary>Waits for something that has just been made to register itself.</summary>
    public static void WhenAlive<T>(this Behaviour waiter, Func<T?> find, Action<T> use) where T : Component
    {
        waiter.Run(Steps());

        IEnumerator<Wait> Steps()
        {
            while (!find().Exists()) yield return Wait.NextFrame;
            use(find()!);
        }
    }
}
