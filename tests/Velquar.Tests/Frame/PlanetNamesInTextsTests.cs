using System.Text;
using System.Text.RegularExpressions;

namespace Velquar.Tests;

/// <summary>
/// A sentence that names a planet names it as the planet is called in the same language, so that renaming a planet cannot leave an
/// achievement or a tutorial step calling it by its old name.
/// </summary>
/// <remarks>
/// The name is not filled into the sentence from the planet's key, because the words around it agree with it: its article, its gender
/// ("sans le briser" for Borée, "sans la briser" for la Terre), and in Polish, Russian, Ukrainian and Greek its case ("Rozmroź
/// Boreasza", "Ξεπάγωσε τον Βορέα"). Each sentence is written whole, and this finds the name in it as the language may bend it.
/// </remarks>
public sealed partial class PlanetNamesInTextsTests
{
    public PlanetNamesInTextsTests() => GameContent.Register();

    [Fact]
    public void Every_sentence_that_names_a_planet_in_English_names_it_by_its_name_in_each_language()
    {
        var english = TextTables.Read(TextTables.FilesOf(Language.English));
        var sentences = Resources.LoadAll<Achievement>(AchievementsController.Folder).Select(feat => feat.localised_desc_key)
            .Concat(english.Keys.Where(key => key.StartsWith("TUTORIAL_", StringComparison.Ordinal))).ToList();
        var planets = english.Keys.Where(key => key.StartsWith("PLANET_", StringComparison.Ordinal)).ToList();
        Assert.Contains("FEAT_BOREAS_TEXT", sentences);

        var faults = new List<string>();
        foreach (var language in Enum.GetValues<Language>().Except([Language.Tallana]))
        {
            var texts = TextTables.Read(TextTables.FilesOf(language));
            foreach (var key in sentences)
            {
                faults.AddRange(PlanetsNamedIn(english[key], planets, english).Where(planet => !Names(language, texts[key], texts[planet]))
                    .Select(planet => $"{language} {key} \"{texts[key]}\" does not name {planet} \"{texts[planet]}\""));
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData(Language.French, "Dégelez Boreas sans la briser", "Borée", false)]
    [InlineData(Language.French, "Dégelez Borée sans le briser", "Borée", true)]
    [InlineData(Language.Italian, "Scongela Boreas senza romperlo", "Borea", false)]
    [InlineData(Language.German, "Umringe den Erdäquator mit Abwehrsatelliten", "Erde", false)]
    [InlineData(Language.French, "Restaurez le Bonhomme de neige", "Bonhomme de neige", true)]
    [InlineData(Language.French, "Restaurez le Bonhomme en neige", "Bonhomme de neige", false)]
    [InlineData(Language.Polish, "Rozmroź Boreasa, nie rozbijając go", "Boreasz", false)]
    [InlineData(Language.Polish, "Rozmroź Boreasza, nie rozbijając go", "Boreasz", true)]
    [InlineData(Language.Polish, "Przywróć Sześcienną Ziemię", "Sześcienna Ziemia", true)]
    [InlineData(Language.Russian, "Восстановите Кубическую Землю", "Кубическая Земля", true)]
    [InlineData(Language.Greek, "Ξεπάγωσε τον Βορέα", "Βορέας", true)]
    [InlineData(Language.Greek, "τον ισημερινό της Γης", "Γη", true)]
    [InlineData(Language.Turkish, "Dünya'yı yontup düzleştir", "Dünya", true)]
    [InlineData(Language.Swedish, "Omringa jordens ekvator", "Jorden", true)]
    [InlineData(Language.Hebrew, "קודם ניקח אתכם לכדור הארץ.", "כדור הארץ", true)]
    [InlineData(Language.Korean, "화성에서 태양으로", "화성", true)]
    [InlineData(Language.Thai, "คืนสภาพ\u200Bตุ๊กตา\u200Bหิมะ", "ตุ๊กตาหิมะ", true)]
    [InlineData(Language.Chinese, "解冻北风星且不损坏它", "北风星", true)]
    [InlineData(Language.Chinese, "解冻北风星且不损坏它", "寒星", false)]
    public void A_name_is_found_as_its_language_bends_it_and_an_old_name_is_not(Language language, string text, string name, bool found) =>
        Assert.Equal(found, Names(language, text, name));

    /// <summary>How a sentence of the language may bend a name; a language that is not listed uses it as it stands.</summary>
    /// <param name="Prefixes">Letters that may be joined to its front: "to", "from", "and".</param>
    /// <param name="Ending">What may follow the name in its word, once a declension has taken off up to two of its closing vowels.</param>
    private sealed record Bending(string Prefixes = "", string Ending = "", bool Declines = false)
    {
        public static Bending Of(Language language) => language switch
        {
            Language.Polish or Language.Russian or Language.Ukraine or Language.Greek => new(Ending: @"\p{L}{0,3}", Declines: true),
            Language.Hebrew => new(Prefixes: "ובכלמשה"),
            Language.Arabic => new(Prefixes: "وفبكل"),
            Language.Korean => new(Ending: @"\p{L}{0,2}"),
            Language.Swedish => new(Ending: "s?"),
            _ => new(),
        };
    }

    /// <summary>The letters that a declension replaces at the end of a name, as in Ziemia, Ziemię or Βορέας, Βορέα.</summary>
    private const string Endings = "aeiouyąęóаеёиоуыэюяйьєіїαάεέηήιίοόυύωώς";

    /// <summary>Whether the text holds the name, each of its words in order, as the language may bend them.</summary>
    private static bool Names(Language language, string text, string name)
    {
        (text, name) = (Plain(text), Plain(name));
        if (language is Language.Chinese or Language.Japanese or Language.Thai)
            return text.Replace(" ", "").Contains(name.Replace(" ", ""), StringComparison.Ordinal);

        var bending = Bending.Of(language);
        var words = Words(text);
        var parts = Words(name).Select(part => Pattern(part, bending)).ToList();
        return Enumerable.Range(0, words.Count - parts.Count + 1)
            .Any(start => parts.Select((part, at) => part.IsMatch(words[start + at])).All(fits => fits));
    }

    private static Regex Pattern(string part, Bending bending)
    {
        var stem = part;
        while (bending.Declines && stem.Length > 3 && part.Length - stem.Length < 2 && Endings.Contains(stem[^1]))
            stem = stem[..^1];
        var prefixes = bending.Prefixes.Length > 0 ? $"[{bending.Prefixes}]{{0,2}}" : "";
        return new Regex($"^{prefixes}{Regex.Escape(stem)}{bending.Ending}$");
    }

    /// <summary>The planets that the English text names, where a longer name holds a shorter one ("Cube Earth", not "Earth").</summary>
    private static IEnumerable<string> PlanetsNamedIn(string text, List<string> planets, Dictionary<string, string> english)
    {
        var found = planets.SelectMany(planet => Regex.Matches(text, $@"(?<!{Letter}){Regex.Escape(english[planet])}(?!{Letter})")
            .Select(match => (planet, Start: match.Index, End: match.Index + match.Length))).ToList();
        return found.Where(each => !found.Any(other =>
                other.End - other.Start > each.End - each.Start && other.Start <= each.Start && each.End <= other.End))
            .Select(each => each.planet).Distinct();
    }

    /// <summary>Thai marks where its words part with a zero-width space, which a name does not carry.</summary>
    private static string Plain(string text) => text.Replace("\u200B", "").Normalize(NormalizationForm.FormC).ToLowerInvariant();

    private const string Letter = @"[\p{L}\p{M}]";

    private static List<string> Words(string text) => [.. WordPattern().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"[\p{L}\p{M}\p{Nd}]+")]
    private static partial Regex WordPattern();
}
