namespace Velquar.Dev;

/// <summary>Earth seen over its north pole, as the first drag of a new player shows it.</summary>
internal static class PoleShots
{
    [Gallery("planets")]
    private static void EarthPole()
    {
        using var player = Player.OnPlanet("Earth").Wait(seconds: 1);
        player.MoveTo(Player.ScreenCentre).Press().Glide(Player.ScreenCentre + new Vector2(0, -330), seconds: 1.5f).Release();
        player.Wait(seconds: 1).Picture("Earth pole");
    }
}
