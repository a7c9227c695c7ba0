namespace Corvane.PlanetVorn;

/// <summary>The edge of the play area, which removes whatever strays into it.</summary>
public sealed class Borders : Behaviour
{
    /// <summary>Marks the parts of a creature that must go as a whole.</summary>
    public const string DragonTag = "Dragon";

    protected override void OnTriggerEnter(Collider other) => (other.Node.Tag == DragonTag ? other.Node.Root : other.Node).Destroy();
}
