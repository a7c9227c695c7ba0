namespace Corvane.PlanetVorn.Weapons;

/// <summary>The collider that follows the giant's fist, and deals the giant's damage to whatever it meets.</summary>
public sealed class CelestialFist : Behaviour
{
    internal Celestial celestial = null!;

    public void OnCollided(Vector3 point) => celestial.PunchCollision(point);

    protected override void OnContactBegin(in Contact contact) => OnCollided(contact.Point);
}
