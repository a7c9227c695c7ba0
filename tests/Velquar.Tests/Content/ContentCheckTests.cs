namespace Velquar.Tests;

/// <summary>
/// Everything the game ships is built and looked over once: every template, planet, screen, weapon and sound, every shader that a
/// renderer or material names, and every text that a screen, a definition or the code asks for, in every language.
/// </summary>
public sealed partial class ContentCheckTests
{
    private static readonly Dictionary<string, string> English = TextTables.Read(TextTables.FilesOf(Language.English));

    private static readonly HashSet<string> AnyLanguage = [.. Enum.GetValues<Language>().Except([Language.Tallana])
        .SelectMany(language => TextTables.Read(TextTables.FilesOf(language)).Values), nameof(Language.Tallana)];

    [Fact]
    public void Everything_builds_and_refers_only_to_what_exists()
    {
        using var player = Player.Start(new() { HasScreen = true, Size = (480, 320) });
        var templates = Resources.LoadAll<object>("").ToList();
        var components = templates.OfType<Node>().SelectMany(node => node.GetAllInChildren<Component>(includeInactive: true)).ToList();
        var faults = new List<string>();

        Visit(player, components, faults);
        Scene.Load(nameof(SceneController.SceneName.Planet));
        player.Frames(3);
        foreach (var planet in Resources.LoadAll<PlanetObject>(PlanetCatalogue.Folder))
        {
            PlanetController.instance!.SetPlanet(planet, AnalyticsController.MatchEndReason.Switched_Planets);
            player.Frames(2);
            if (planet.planetVornMechanic is { Length: > 0 } mechanic && Resources.TryLoad<Node>(PlanetController.MechanicsFolder + mechanic) is null)
                faults.Add($"{planet.Name} names the mechanic '{mechanic}', which does not exist");
            Visit(player, components, faults, planet.Name);
        }

        Scene.Load(nameof(SceneController.SceneName.System));
        player.Frames(3);
        Visit(player, components, faults);

        foreach (var weapon in templates.OfType<WeaponSpawner>())
        {
            try { weapon.LoadTemplate(); }
            catch (Exception fault) when (fault is KeyNotFoundException or InvalidOperationException) { faults.Add($"{weapon.Name}: {fault.Message}"); }
        }

        foreach (var planet in SystemPlanets.All.Where(planet => Resources.TryLoad<Material>(Body.MaterialFolder + planet.planetName) is null))
            faults.Add($"the system planet {planet.planetName} has no material");

        var objects = Reachable(components.Cast<object>().Concat(templates).Concat(SystemPlanets.All).Concat(PredefinedSystems.All));
        faults.AddRange(TextKeys(objects).Concat(KeysInCode()).Distinct().Where(key => !English.ContainsKey(key)).Select(key => $"no text '{key}'"));

        faults.AddRange(objects.OfType<Label>().Where(IsWrittenIn).Select(label => $"{label.Node.Path} shows '{label.Text}', which no language has"));

        var materials = objects.OfType<Renderer>().Select(renderer => renderer.SharedMaterial).Concat(objects.OfType<Material>());
        faults.AddRange(materials.OfType<Material>().Select(material => material.Shader).Distinct()
            .Where(shader => !player.Host.Compiles(shader)).Select(shader => $"the shader {shader} does not compile"));

        foreach (var clip in objects.OfType<AudioClip>())
        {
            if (clip.Synthesise() is not { Length: > 0 } samples || samples.Any(float.IsNaN)) faults.Add($"the sound {clip.Name} does not build");
        }

        Assert.Contains(objects, each => each is UIDynamicMenuInstance);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>A label with words that are neither looked up nor in any language's texts was written into its screen in English.</summary>
    private static bool IsWrittenIn(Label label) =>
        label.Get<UILocalisedText>() is null && (label.Text ?? "").Count(char.IsLetter) >= 3 && !AnyLanguage.Contains(label.Text!);

    /// <summary>Looks over what is in the scene now: every active renderer must have found its material, and nothing may refer to what is gone.</summary>
    private static void Visit(Player player, List<Component> components, List<string> faults, string where = "")
    {
        player.Host.Draw();
        var live = Scene.FindAll<Component>(includeInactive: true).ToList();
        components.AddRange(live);
        foreach (var renderer in live.OfType<MeshRenderer>().Where(renderer => renderer.IsActive && renderer.Mesh is not null && renderer.SharedMaterial is null))
            faults.Add($"{where} {renderer} has no material");
        foreach (var component in live)
        {
            foreach (var (field, value) in References(component))
            {
                if (value is EngineObject gone && !gone.Exists()) faults.Add($"{where} {component}.{field.Name} refers to something destroyed");
            }
        }
    }
}
