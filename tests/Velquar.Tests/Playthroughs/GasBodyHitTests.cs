/*
 * Fires thrown swords and a mine at gas planets and waits until GasMoved finds a density that
 * differs from its default.
 */
namespace Velquar.Tests;

/// <summary>Weapons fired from the menu at the planets of gas, whose chunk lies on the same layer as any planet's.</summary>
public sealed class GasBodyHitTests
{
    [Theory, InlineData("Jupiter"), InlineData("Sun"), InlineData("Saturn")]
    public void Thrown_swords_cut_the_gas(string planet)
    {
        using var player = Player.OnPlanet(planet).Choose("Thrown Sword");
        for (var throws = 0; throws < 3; throws++) player.Tap(Player.ScreenCentre).Wait(seconds: 0.6f);

        player.WaitUntil(() => GasMoved() > 0, seconds: 3, "the gas is cut");
    }

    [Theory, InlineData("Jupiter"), InlineData("Saturn")]
    public void A_mine_that_lands_fast_scuffs_the_gas(string planet)
    {
        using var player = Player.OnPlanet(planet).Choose("Bouncing Mine").Tap(Player.ScreenCentre);
        // The surface is taken as 15 times the gas scale: at a scale of 2, the mine must come
        // within 33 of the origin.
        player.WaitUntil(() => Scene.Find<Ball>() is { } mine && mine.Node.Position.Length() < 1.1f * 15 * player.GasScale, seconds: 5);

        player.WaitUntil(() => GasMoved() > 0, seconds: 0.5f, "the landing has left a mark");
    }

    private static int GasMoved()
    {
        var gas = PlanetController.gasGiantStatic!;
        // Compares point by point by index, so gas added counts as much as gas removed.
        return gas.density.Where((density, point) => density != gas.defaultDensity[point]).Count();
    }
}
