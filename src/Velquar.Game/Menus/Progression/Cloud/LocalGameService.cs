using System.Text.Json.Serialization;

namespace Corvane.Cloud;

/// <summary>
/// The game service of a desktop that has none: a record of its own in the data folder, apart from the preferences. It outlives their loss,
/// and can be carried to another machine.
/// </summary>
/// <param name="showScreen">Opens the service's screen of achievements.</param>
public sealed class LocalGameService(Action showScreen) : IGameService
{
    public const string FileName = "game-service.json";

    private const double Complete = 100;

    private Dictionary<string, double> _percentById = [];

    public bool IsSignedIn { get; private set; }

    private static Achievement[] Catalogue => Resources.LoadAll<Achievement>(AchievementsController.Folder);

    public void SignIn(Action<bool> done)
    {
        _percentById = DataFolder.ReadJson(FileName, GameServiceJson.Default.DictionaryStringDouble) ?? [];
        done(IsSignedIn = true);
    }

    public void ReportProgress(string id, double percent, Action<bool> done)
    {
        var isNews = percent > _percentById.GetValueOrDefault(id);
        done(IsSignedIn && (!isNews || Record(id, percent)));
    }

    /// <summary>Adds to what the file holds by then, as another copy of the game may have recorded progress of its own.</summary>
    private bool Record(string id, double percent)
    {
        var recorded = false;
        DataFolder.Exclusively(() =>
        {
            var updated = DataFolder.ReadJson(FileName, GameServiceJson.Default.DictionaryStringDouble) ?? [];
            foreach (var (known, value) in _percentById.Append(new(id, percent)))
                updated[known] = Math.Max(value, updated.GetValueOrDefault(known));
            if (recorded = DataFolder.WriteJson(FileName, updated, GameServiceJson.Default.DictionaryStringDouble)) _percentById = updated;
        });
        return recorded;
    }

    public void LoadAchievements(Action<IGameService.Progress[]> done) => done(Array.ConvertAll(Catalogue, each =>
        new IGameService.Progress(each.serviceId, _percentById.GetValueOrDefault(each.serviceId) >= Complete, each.hidden)));

    public void LoadDescriptions(Action<IGameService.Description[]> done) => done(Array.ConvertAll(Catalogue, each =>
    {
        var description = LocalisationController.GetText(each.localised_desc_key);
        return new IGameService.Description(each.serviceId, LocalisationController.GetText(each.localised_title_key), description, description);
    }));

    public void ShowAchievements() => showScreen();
}

[JsonSourceGenerationOptions(WriteIndented = true, Converters = [typeof(FiniteNumbers.Doubles)])]
[JsonSerializable(typeof(Dictionary<string, double>))]
internal sealed partial class GameServiceJson : JsonSerializerContext;
