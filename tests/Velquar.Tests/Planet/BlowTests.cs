/*
 * Checks that a Blow harms a target only through the part meant for the target's kind. A shield
 * power source and a piece of rock are each identified as a Struck, then hit first by a blow with
 * every part but their own, and then by one with only their own.
 */
namespace Velquar.Tests;

public sealed class BlowTests
{
    [Fact]
    public void A_blow_acts_on_what_it_hit_by_its_kind_and_leaves_it_alone_when_the_blow_gives_that_kind_nothing()
    {
        using var player = Player.OnPlanet("Mars");
        // Set before the reset, which rebuilds the planet with this mechanic and so provides the
        // power source.
        PlanetController.currentPlanetStatic.planetVornMechanic = "WorldShield";
        player.ResetPlanet();
        var source = Scene.Find<ShieldPowerSource>()!;
        var piece = DebrisTemplates.Rock.Node.Instantiate(new Vector3(0, 60, 0), Quaternion.Identity).Require<DebrisPiece>();
        var at = piece.Node.Position;
        var everything = new Blow
        {
            Power = 7,
            Station = new(at, 7),
            Debris = new(at, 1, 10, 1),
            Body = new(at, 1, 1, Layers.ExplodeBall),
            Ring = new(at, at, 1, 1),
            Shield = new(at, 1),
            Sun = true,
        };

        (string What, Node Node, Func<float> Health, Blow Own, Blow Others)[] cases =
        [
            ("a power source", source.Node, () => source.HitPoints, new Blow { Power = 7 }, everything with { Power = null }),
            ("a piece of debris", piece.Node, () => piece.objectHP, new Blow { Debris = new(at, 1, 10, 1) }, everything with { Debris = null }),
        ];
        foreach (var (what, node, health, own, others) in cases)
        {
            var struck = Struck.Identify(node);
            // One reading serves both strikes, since the first must leave the health unchanged.
            var before = health();
            Assert.False(others.Strike(struck), $"{what} is taken by a blow that gives its kind nothing");
            Assert.Equal(before, health());
            Assert.True(own.Strike(struck), $"{what} is left alone by a blow for its kind");
            Assert.True(health() < before, $"{what} took no harm");
        }
    }
}
