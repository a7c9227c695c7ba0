namespace Velquar.Dev;

// The gas bodies.
public sealed partial class Player
{
    public float GasScale => PlanetController.gasGiantStatic!.Node.LocalScale.X;

    /// <summary>Keeps blowing great holes in the gas body, without a weapon.</summary>
    public Player BlastGasUntil(Func<bool> done, float seconds = 60) => WaitUntil(() =>
    {
        if (Time.Frame % 20 == 0) PlanetController.Body!.RemoveTerrain(Rng.OnUnitSphere * 10 * GasScale, 12, 5, 4, false, false);
        return done();
    }, seconds);
}
