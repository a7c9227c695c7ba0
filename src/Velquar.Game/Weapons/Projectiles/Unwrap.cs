namespace Corvane.PlanetVorn.Weapons;

/// <summary>Lights the fuse of a present when it lands, so that nobody has to shoot it open.</summary>
public sealed class Unwrap : Behaviour
{
    protected override void OnContactBegin(in Contact contact) => Node.Require<Ball>().NeighbourActivate();
}
