namespace Corvane.PlanetVorn;

/// <summary>Has the gas giant on its node throw its debris when it bursts.</summary>
public sealed class GasGiantBurst : OnPlanetResetCallback
{
    // A new planet raises the same event, but has cleared the apocalypse by then.
    protected override void OnPlanetReset()
    {
        if (PlanetController.apocalypse) Node.Require<GasGiant>().ApocalypseDebris();
    }
}
