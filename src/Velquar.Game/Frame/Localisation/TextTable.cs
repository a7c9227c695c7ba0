namespace Corvane.Localisation;

/// <summary>Texts of one language, by key.</summary>
public sealed class TextTable(IReadOnlyDictionary<string, string> texts) : Asset
{
    public IReadOnlyDictionary<string, string> Texts => texts;
}
