using CultureInfo = System.Globalization.CultureInfo;

namespace Corvane.SystemVorn;

/// <summary>Stores the whole system in a numbered slot, and builds it again from there.</summary>
[ExecutionOrder(SystemOrder.Controllers)]
public sealed class SystemSaveController : Behaviour
{
    private const float LoadDelaySeconds = 0.5f;

    public static SystemSaveController? instance { get => Current.Value; set => Current.Value = value; }

    private static readonly SceneStatic<SystemSaveController> Current = new();

    /// <summary>Every definition that a saved body can name.</summary>
    internal PlanetObject[] definitions = [];

    internal Body blackHole = null!;

    /// <summary>Every part of a system that a save can name besides its bodies.</summary>
    internal SystemScenery[] scenery = [];
    internal Sprite? unknownPlanetIcon;

    public static bool IsLoading { get; private set; }

    public static string GetGameTimeStamp(int slot) => SaveGameData.GetTimeStamp(slot);

    /// <summary>Returns the time stamp of the save, or nothing if it could not be made.</summary>
    public static string SaveGame(int slot)
    {
        if (IsLoading) return "";

        // A body inside a wormhole is inactive, but still part of the system.
        var bodies = Scene.FindAll<Body>(includeInactive: true).FindAll(body => !body._destroyed);
        foreach (var body in bodies.Where(body => body.id == 0)) body.id = IdGen.GenerateId();

        var save = new SystemSaveGameData
        {
            timeStamp = Calendar.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
            planetBodies = [.. bodies.Select(PlanetBodySaveData.From)],
            scenery = [.. Scene.FindAll<SystemScenery>().Select(part => part.sceneryName).Distinct()],
        };
        return SaveGameData.SaveSystemGame(slot, save) ? save.timeStamp : "";
    }

    /// <summary>
    /// Clears the system, and half a second later builds the saved one.
    /// Returns false, with the system untouched, if the slot cannot be read or another load is under way.
    /// </summary>
    public static bool LoadGame(int slot)
    {
        // A record is read only if every body in it can be built.
        if (IsLoading || SaveGameData.LoadSystemGame(slot) is not { planetBodies: var records } save) return false;

        SystemController.TriggerClearSolarSystemEvent();
        IsLoading = true;
        instance!.Run(instance.Load(records, save.scenery ?? []));
        return true;
    }

    protected override void OnCreate() => (instance, IsLoading) = (this, false);

    protected override void OnEnable() => SystemController.onClearSolarSystemHandlerE += GiveWay;

    protected override void OnDisable() => SystemController.onClearSolarSystemHandlerE -= GiveWay;

    private static void LinkMoons(List<(PlanetBodySaveData Record, Body Body)> restored)
    {
        foreach (var (record, body) in restored.Where(entry => entry.Record.childId != 0))
        {
            if (restored.Find(entry => entry.Record.id == record.childId).Body is { } moon && moon != body) body.SetChildOrbit(moon);
        }
    }

    /// <summary>A system chosen during the wait would otherwise get the loaded one on top of it.</summary>
    private void GiveWay()
    {
        StopRoutines();
        IsLoading = false;
    }

    private IEnumerator<Wait> Load(PlanetBodySaveData[] records, string[] sceneryNames)
    {
        yield return Wait.RealSeconds(LoadDelaySeconds);

        IsLoading = false;
        List<(PlanetBodySaveData Record, Body Body)> restored = [];
        foreach (var record in records)
        {
            if (Restore(record) is { } body) restored.Add((record, body));
        }

        IdGen.Id = records.Select(record => record.id).DefaultIfEmpty().Max() + 1;
        LinkMoons(restored);
        foreach (var (_, body) in restored) body.ShouldAddToGravityController();
        OrbitalGameController.FitPhysicsToSpeed();
        foreach (var name in sceneryNames) Array.Find(scenery, part => part.sceneryName == name)?.Node.Instantiate();
    }

    private Body? Restore(PlanetBodySaveData record)
    {
        var definition = record.design?.Define(record, unknownPlanetIcon)
            ?? Array.Find(definitions, known => known.planetName == record.bodyName);
        if (TemplateOf(record, definition) is not { } template) return null;

        var body = template.Instantiate(record.position, record.rotation.Normalized());
        if (body.IsStar) SystemController.AdoptStar(body);
        SystemController.ConfigureBody(body, definition);
        record.ApplyTo(body);
        SystemController.OnPlanetAdded(body, definition);
        if (!string.IsNullOrEmpty(record.customPlanetName)) SystemController.SetPlanetDetails(body.BodySensor, record.customPlanetName);
        return body;
    }

    private Body? TemplateOf(PlanetBodySaveData record, PlanetObject? definition) => definition switch
    {
        null => record.bodyName == blackHole.bodyName ? blackHole : null,
        { planetType: PlanetObject.PlanetType.Star } => SystemController.controller!.starObj,
        _ => SystemController.controller!.planetObj,
    };
}
