namespace Corvane.PlanetVorn.Weapons;

/// <summary>A fragile ship that fires once from its station, backs away and warps out. A touch destroys it.</summary>
public abstract class Raider : ShipBase
{
    private const float StageSeconds = 2;
    private const float RetreatDistance = 10;
    private const float RetreatRate = 0.5f;

    public States state;

    public enum States
    {
        MoveToPlanet,
        FireBeam,
        PrepareWarpOut,
        WarpingOut,
        FinishedWarpingOut,
    }

    public bool IsInvokingWarpOut { get; private set; }

    public void InvokeWarpOut()
    {
        IsInvokingWarpOut = true;
        After(StageSeconds, WarpOut);
    }

    /// <summary>One step of backing away. The first sets the time of the jump.</summary>
    public virtual void WarpOut()
    {
        var retreat = PickPosition + Node.Up - Node.Forward * RetreatDistance;
        Node.Position = Maths.Lerp(Node.Position, retreat, Time.FixedStep * RetreatRate);
        if (state == States.WarpingOut) return;

        state = States.WarpingOut;
        IsInvokingWarpOut = false;
        After(StageSeconds, FinishedWarpingOut);
    }

    public virtual void FinishedWarpingOut()
    {
        state = States.FinishedWarpingOut;
        PlayWarpOutSound();
        CreateWarpOutEffect();
        RemoveGameObject();
    }

    public void OnCollided() => DestroyGameObject(shotDown: false);

    protected override void OnContactBegin(in Contact contact) => OnCollided();

    protected override void OnParticleHit(Node other) => OnCollided();

    /// <summary>Removes the ship again if it has appeared on top of another of its layer. True when it did.</summary>
    protected bool RefuseOccupiedSpot(WeaponData settings)
    {
        if (Physics.OverlapSphere(Node.Position, 1, PhysicsUtility.colliders, LayerMask.Of(Node.Layer)) <= 1) return false;

        // Only a shot made while time was frozen has been counted.
        settings.PausedWeapons = Math.Max(0, settings.PausedWeapons - 1);

        // At once, so that it cannot run into the other before it is gone.
        Node.SetActive(false);
        RemoveGameObject();
        return true;
    }
}
