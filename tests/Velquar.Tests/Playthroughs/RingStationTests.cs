namespace Velquar.Tests;

public sealed class RingStationTests
{
    private static OrbitalRingBase[] Pieces => Scene.Find<OrbitalRingController>()!.orbitalRingPieces;

    [Fact]
    public void The_turrets_shoot_down_a_saucer_that_would_otherwise_still_be_at_work()
    {
        using var player = Player.OnPlanet("Earth");
        bool Survives()
        {
            player.Choose("UFO").FireAt(Globe.Direction(35, 0) * 15).WaitUntil(() => Scene.Find<UFO>() != null).Wait(seconds: 5);
            return Scene.Find<UFO>() is { IsAlive: true };
        }

        Assert.True(Survives());
        player.SwitchTo(RingStationTemplate.Planet);
        Assert.False(Survives());
    }

    [Fact]
    public void A_beam_breaks_the_ring_piece_by_piece_and_a_reset_rebuilds_it()
    {
        using var player = Player.OnPlanet(RingStationTemplate.Planet).Arm("Laser");

        player.MoveTo(Player.ScreenPoint(EditorShots.StationPiece(18))).Press().WaitUntil(() => Pieces[18].destroyed).Release();
        Assert.False(Pieces[18].turretTop!.Node.Active);
        Assert.True(Pieces[18].damagePieceNext!.Node.Active);

        while (!Pieces[19].destroyed) Pieces[19].Damage(EditorShots.StationPiece(19), 1);
        Assert.Equal([true, false, false, true], Pieces[18..20].SelectMany(piece => new[] { piece.damagePiecePrevious!.Node.Active, piece.damagePieceNext!.Node.Active }));

        player.ResetPlanet();
        Assert.Single(Scene.FindAll<OrbitalRingController>());
        Assert.DoesNotContain(Pieces, piece => piece.destroyed);

        player.SwitchTo("Mars");
        Assert.Null(Scene.Find<OrbitalRingController>());
    }
}
