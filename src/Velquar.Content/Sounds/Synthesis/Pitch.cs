/*
 * Counts a note's semitones from C0 and moves 440 Hz by a twelfth of an octave for each one that
 * separates it from A4.
 */
namespace Velquar.Content;

/// <summary>Turns note names such as "A4", "F#3" and "Bb2" into hertz.</summary>
internal static class Pitch
{
    private const string Semitones = "C D EF G A B";
    private const float ConcertA = 440;
    private const int SemitonesUpToConcertA = 4 * 12 + 9;

    public static float Of(string note)
    {
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // A letter's place in the string is its semitone within the octave, so Bb2 gives 2 * 12 +
        // 11 - 1 = 34, which is 23 below A4.
        var semitone = (note[^1] - '0') * 12 + Semitones.IndexOf(note[0]) + accidental;
        return ConcertA * MathF.Pow(2, (semitone - SemitonesUpToConcertA) / 12f);
    }

    public static float[] OfAll(string notes) => [.. notes.Split(' ').Select(Of)];
}
