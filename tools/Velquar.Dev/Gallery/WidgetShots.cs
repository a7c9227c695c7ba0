/*
 * Opens the Widgets scene, clicks four controls in turn and takes one picture a second later.
 */
namespace Velquar.Dev;

internal static class WidgetShots
{
    [Gallery("widgets")]
    private static void Widgets()
    {
        using var player = DevScenes.Open("Widgets");
        player.Click("Open").Click("Mail").Click("Drawer").Click("Settings").Wait(seconds: 1).Picture("Widgets");
    }
}
