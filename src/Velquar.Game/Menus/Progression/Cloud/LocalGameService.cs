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

    private static readonly FiniteNumbers.Doubles Percents = new();

    public void SignIn(Action<bool> done)
    {
        _percentById = ReadFile(out var isPartial) ?? [];

        // The file is set aside, so what could be read of it is written anew at once.
        if (isPartial && _percentById.Count > 0) Record([]);
        done(IsSignedIn = true);
    }

    public void ReportProgress(string id, double percent, Action<bool> done)
    {
        var isNews = percent > _percentById.GetValueOrDefault(id);
        done(IsSignedIn && (!isNews || Record([new(id, percent)])));
    }

    /// <summary>
    /// Adds to what the file holds by then, as another copy of the game may have recorded progress of its own. Each achievement keeps
    /// its highest progress, so a file that is damaged meanwhile takes nothing away.
    /// </summary>
    private bool Record(KeyValuePair<string, double>[] news)
    {
        var recorded = false;
        DataFolder.Exclusively(() =>
        {
            var updated = ReadFile(out _) ?? [];
            foreach (var (known, value) in _percentById.Concat(news)) updated[known] = Math.Max(value, updated.GetValueOrDefault(known));
            if (recorded = DataFolder.WriteJson(FileName, updated, GameServiceJson.Default.DictionaryStringDouble)) _percentById = updated;
        });
        return recorded;
    }

    /// <summary>Every achievement whose progress can be read; one that cannot costs no other.</summary>
    private static Dictionary<string, double>? ReadFile(out bool isPartial) => DataFolder.ReadParts(
        FileName,
        (json, unread) => PartialJson.ReadObject<double>(json, (ref reader, out percent) => Percents.TryReadValue(ref reader, allowsNames: false, out percent), unread),
        percents => percents.Count,
        out isPartial);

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
