namespace Corvane.PlanetVorn.Weapons;

/// <summary>Tells the dog what its bat is touching.</summary>
public sealed class BonkDogBat : Behaviour
{
    internal BonkDog bonkDog = null!;

    // The bat's first blow can clear the rock around it, and then there is no second step of contact.
    protected override void OnContactBegin(in Contact contact) => OnContactStay(contact);

    protected override void OnContactStay(in Contact contact)
    {
        Log.Info("collided object " + contact.OtherNode.Name);
        bonkDog.ApplyDamage(contact.Point, Struck.Identify(contact.Other).Kind == StruckKind.Shield);
    }
}
