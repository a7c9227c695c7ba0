/*
 * Links the button to the charges: DetonateRemote starts the chain with the set delay, and the
 * charges report their count back through ShouldShowDetonateButton, which does nothing without a
 * live controller and button.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>The detonator, whose button is shown while a charge waits.</summary>
public sealed class RemoteDetonationController : Singleton<RemoteDetonationController>
{
    internal Node _detonateBtn = null!;
    internal float _delayBetweenDetonation = 0.4f;

    public static void ShouldShowDetonateButton(int count)
    {
        if (instanceExists && instance!._detonateBtn.Exists()) instance._detonateBtn.SetActive(count > 0);
    }

    public void DetonateRemote() => RemoteDetonation.Detonate(_delayBetweenDetonation);
}
