namespace Velquar.Tests;

public sealed class RingStationTests
{
    private static OrbitalRingBase[] Pieces => Scene.Find<OrbitalRingController>()!.orbitalRingPieces;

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
