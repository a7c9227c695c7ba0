/*
 * Splits a planet's gates into entries and exits, and runs a timer that sends a civilian ship from
 * a random entry to a random exit. SpawnGates adds to the lists and ClearGates empties them
 * together, so ClearGates has to come first on a new planet or the old gates stay in use. Weapons
 * are launched from the same entries, but are aimed at a point around the planet instead of at a
 * gate.
 */
namespace Corvane.PlanetVorn;

/// <summary>Sets up a planet's gates, and now and then sends a civilian ship from one to another.</summary>
public sealed class GateManager : Behaviour
{
    public static GateManager? instance { get => Current.Value; set => Current.Value = value; }

    private static readonly SceneStatic<GateManager> Current = new();

    internal Gate gate = null!;
    internal CivilianShip civShip = null!;

    /// <summary>What a gate can launch. Traffic runs only while there is something.</summary>
    internal List<WeaponSpawner> availableWeapons = [];

    /// <summary>A gate's weapon is aimed at a point this far from the planet's centre.</summary>
    internal float unitSphereMod = 20;

    /// <summary>Seconds between departures.</summary>
    internal float spawnTimer = 15;

    private readonly List<Gate> sceneGates = [];
    private readonly List<Gate> entryGates = [];
    private readonly List<Gate> exitGates = [];

    /// <summary>The last gate was an entry. This carries over from one planet to the next.</summary>
    private bool setEntryGate;

    private float count;

    public static void ShowGateEffect(Gate gate) => gate.PlayGateEffect(gate.entry.Position);

    public void ClearGates()
    {
        foreach (var old in sceneGates) old.Node.Destroy();
        sceneGates.Clear();
        entryGates.Clear();
        exitGates.Clear();
    }

    public void SpawnGates(IReadOnlyList<GateDetail> gates)
    {
        foreach (var detail in gates)
        {
            var spawned = gate.Instantiate(detail.position, detail.rotation, Node);
            sceneGates.Add(spawned);
            (setEntryGate ? exitGates : entryGates).Add(spawned);
            // Alternates the roles: three gates become entry, exit, entry, and the next planet
            // then starts with an exit. A planet with a single gate lacks one of the roles and
            // sends no ships.
            setEntryGate = !setEntryGate;
        }
    }

    public void SpawnCivilianShip()
    {
        if (GetNewCivilianShip() is { } ship) GoToRandomExitGate(ship);
    }

    public CivilianShip? GetNewCivilianShip()
    {
        // Checks for an exit before launching, so that no ship is made without somewhere to go.
        if (exitGates.Count == 0 || GetRandomEntryGate() is not { } start) return null;

        ShowGateEffect(start);
        var ship = civShip.Instantiate(start.entry.Position, start.entry.Rotation);
        // The ship starts at the gate's own entry, where touching the trigger would get it
        // swallowed at once.
        PhysicsUtility.IgnoreColliders(start.Node.GetAllInChildren<Collider>(), ship.Node.GetAllInChildren<Collider>());
        return ship;
    }

    public void GoToRandomExitGate(CivilianShip ship)
    {
        if (exitGates.Count > 0) ship.SetTarget(Rng.Pick(exitGates).entry);
    }

    public void SpawnRandomWeapon()
    {
        if (GetRandomWeapon() is not { } spawner || GetRandomEntryGate() is not { } start) return;
        if (WeaponController.instance!.GetWeaponData(spawner.LoadTemplate()) is not { } settings) return;

        ShowGateEffect(start);
        var weapon = WeaponController.instance.SpawnGateWeapon(spawner);
        // Position and facing have to be set before OnSpawn, since ships work out their course
        // from them there.
        weapon.Node.Position = start.entry.Position;
        weapon.Node.LookAt(Vector3.Zero);
        weapon.OnSpawn(Rng.OnUnitSphere * unitSphereMod, settings, incrementWeaponsFired: true);
    }

    protected override void OnFirstFrame() => instance = this;

    protected override void OnFrame()
    {
        if (availableWeapons.Count == 0 || sceneGates.Count == 0) return;

        count += Time.Delta;
        if (count < spawnTimer) return;

        // Restarts even if no ship could be sent, so the next try comes after a full interval.
        count = 0;
        SpawnCivilianShip();
    }

    private WeaponSpawner? GetRandomWeapon() => availableWeapons.Count > 0 ? Rng.Pick(availableWeapons) : null;

    private Gate? GetRandomEntryGate() => entryGates.Count > 0 ? Rng.Pick(entryGates) : null;
}
