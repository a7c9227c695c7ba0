namespace Velquar.Content;

/// <summary>Fades the shadow that a ring casts on the gas giant as the ring thins.</summary>
internal sealed class RingShadow : Behaviour
{
    public const string Property = "_RingShadow";

    protected override void OnLateFrame() =>
        Node.Get<MeshRenderer>()?.SharedMaterial?.SetFloat(Property, GasGiant.ringStatic?.density ?? 0);
}
