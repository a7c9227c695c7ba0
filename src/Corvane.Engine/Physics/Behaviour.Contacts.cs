namespace Corvane.Engine;

// What physics tells the enabled behaviours on a collider's node and on its rigid body's node, after each step. One of the two
// colliders must have a rigid body (kinematic will do) or be moved by an animator. A collider that is disabled or destroyed while
// it touches reports no end.
public abstract partial class Behaviour
{
    /// <summary>Also called anew when a mesh collider that is being touched gets another shape.</summary>
    protected virtual void OnContactBegin(in Contact contact) { }

    protected virtual void OnContactStay(in Contact contact) { }

    protected virtual void OnContactEnd(in Contact contact) { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    internal void Hear(TouchEvent kind, in Contact contact)
    {
        try
        {
            switch (kind)
            {
                case TouchEvent.ContactBegin: OnContactBegin(contact); break;
                case TouchEvent.ContactStay: OnContactStay(contact); break;
                case TouchEvent.ContactEnd: OnContactEnd(contact); break;
                case TouchEvent.TriggerEnter: OnTriggerEnter(contact.Other); break;
                case TouchEvent.TriggerStay: OnTriggerStay(contact.Other); break;
                case TouchEvent.TriggerExit: OnTriggerExit(contact.Other); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
