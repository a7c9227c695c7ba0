namespace Corvane.Localisation;

/// <summary>The interface's languages. These names are also those of their texts and of the stored choice.</summary>
public enum Language
{
    Arabic,
    Chinese,
    Dutch,
    English,
    French,
    Filipino,
    German,
    Greek,
    Hebrew,
    Indonesian,
    Italian,
    Japanese,
    Korean,
    Malay,
    Polish,
    Portuguese,
    Russian,
    Spanish,
    Swedish,

    /// <summary>The game's own: English, written in invented letters.</summary>
    Tallana,
    Thai,
    Turkish,
    Vietnamese,
    Ukraine,
}
