namespace Corvane.PlanetVorn.Weapons;

/// <summary>A ship that parks above the planet, turns its back on it and raises a shield.</summary>
public sealed class ShieldShip : ShipBase
{
    private const float AnchorRate = 15;

    /// <summary>How many are in play, which counts towards the cap that they share with the balls.</summary>
    public static int SpawnCount;

    public States State;

    public enum States
    {
        MoveToPlanet,
        RotateFacingAwayFromPlanet,
        ShieldActivated,
    }

    public Shield Shield { get; private set; } = null!;

    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        Node.LookAt(hitPos);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
    }

    protected override void InitTargetRotationAmount() => PlanShortestTurn(Quaternion.LookRotation(TargetMovePosition));

    protected override void OnCreate()
    {
        base.OnCreate();
        Shield = Node.GetInChildren<Shield>(includeInactive: true)!;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SpawnCount++;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SpawnCount--;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (State == States.ShieldActivated) Body.Velocity = Maths.Lerp(Body.Velocity, Vector3.Zero, Time.FixedStep * AnchorRate);
    }
}
