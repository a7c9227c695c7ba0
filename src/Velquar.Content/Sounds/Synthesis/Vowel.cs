namespace Velquar.Content;

/// <summary>The three resonances of a mouth, in hertz.</summary>
internal readonly record struct Vowel(float Low, float Middle, float High)
{
    public static readonly Vowel Ah = new(750, 1150, 2700);
    public static readonly Vowel Oh = new(450, 800, 2600);
    public static readonly Vowel Eh = new(550, 1800, 2550);
}
