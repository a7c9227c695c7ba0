/*
 * Opens the Switchboard scene, clicks two of its entries in turn and pictures the result.
 */
namespace Velquar.Dev;

internal static class SwitchboardShots
{
    [Gallery("switchboard")]
    private static void Switchboard()
    {
        using var player = DevScenes.Open("Switchboard");
        player.Click("Plain air").Click("Mounted laser").Picture("Switchboard");
    }
}
