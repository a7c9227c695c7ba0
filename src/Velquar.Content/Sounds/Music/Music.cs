/*
 * Holds the scores as plain data and turns them into clips on demand. Each bar pairs a chord of
 * five notes, lowest first, with a melody of note:length entries in which "-" is a rest. The
 * lengths in a bar come to 8 at most; some bars stop at 6 or have no melody. BrokenChord and Drums
 * are patterns of 16 characters, with a dot where nothing sounds, and their digits go no higher
 * than 4, which fits five notes counted from 0. The public properties render their scores through
 * ToClip and keep the result.
 */
namespace Velquar.Content;

/// <summary>The game's music. The rising fifth and falling step that open "First Light" come back in the other pieces.</summary>
internal static class Music
{
    /// <summary>
    /// The first read renders both scores, so it takes far longer than later ones, which return the
    /// stored array. Every caller gets that same array, and a change to its elements would show
    /// everywhere. If rendering throws, nothing is stored and the next read starts again. The order
    /// matters to the ear: FirstLight begins and ends over D2, and FarShore leads from B1 back to
    /// D2, so the pair can go round without a break in key.
    /// </summary>
    public static AudioClip[] Menu => field ??= [FirstLight.ToClip(), FarShore.ToClip()];

    /// <summary>
    /// Stored apart from Menu, so reading one does not render the other. A new piece needs both a
    /// Score property and a place in one of these arrays, or nothing will render it. Each of these
    /// three scores ends on the root it began with: D for SlowOrbit, G for Embers and E for
    /// NightSide. They set no Drums, so ToClip has to accept a score without them; of all the
    /// scores here, only Judgement has a drum pattern.
    /// </summary>
    public static AudioClip[] Play => field ??= [SlowOrbit.ToClip(), Embers.ToClip(), NightSide.ToClip()];

    /// <summary>For the coming of the celestial giant.</summary>
    public static AudioClip Special => field ??= Judgement.ToClip();

    /// <summary>D major with a raised fourth: wonder.</summary>
    private static Score FirstLight => new()
    {
        Name = nameof(FirstLight),
        BeatsPerMinute = 66,
        Pad = Instruments.Strings,
        Lead = Instruments.Celesta,
        BrokenChord = "1.2.3.4...3.2...",
        Bars =
        [
            ("D2 D3 A3 E4 F#4", "-:4 D5:1 A5:3"),
            ("D2 E3 B3 E4 G#4", "G#5:3 E5:1 B4:4"),
            ("B1 F#3 A3 D4 F#4", "-:1 D5:1 A5:2 F#5:3 E5:1"),
            ("G1 G3 B3 D4 F#4", "D5:2 B4:6"),
            ("F#2 F#3 A3 D4 A4", "-:1 D5:1 A5:2 B5:3 C#6:1"),
            ("G2 G3 B3 D4 A4", "D6:3 B5:1 A5:2 F#5:2"),
            ("E2 G3 B3 D4 F#4", "G5:3 F#5:1 E5:2 B4:2"),
            ("A1 E3 A3 D4 E4", "D5:2 E5:6"),
            ("G1 G3 B3 D4 F#4", "-:1 D5:1 A5:2 F#5:2 E5:2"),
            ("D2 D3 A3 E4 F#4", "D5:8"),
        ],
    };

    /// <summary>B minor, finding its way home to D.</summary>
    private static Score FarShore => new()
    {
        Name = nameof(FarShore),
        BeatsPerMinute = 60,
        Pad = Instruments.Glass,
        Lead = Instruments.Flute,
        BrokenChord = "1..3..2.4..3..2.",
        Bars =
        [
            ("B1 F#3 B3 C#4 F#4", ""),
            ("G1 G3 B3 D4 F#4", "-:1 B4:1 F#5:3 E5:1 D5:2"),
            ("D2 F#3 A3 D4 E4", "E5:2 F#5:1 A4:5"),
            ("A1 E3 A3 C#4 E4", "-:3 A4:1 B4:2 C#5:2"),
            ("E2 G3 B3 D4 F#4", "B4:1 F#5:3 G5:2 A5:2"),
            ("B1 F#3 B3 D4 A4", "F#5:5 E5:1 D5:2"),
            ("G1 G3 B3 D4 A4", "B4:2 D5:2 F#5:4"),
            ("A1 E3 A3 C#4 E4", "E5:4 D5:2 C#5:2"),
            ("D2 F#3 A3 D4 E4", "D5:6"),
        ],
    };

    /// <summary>D Dorian over a steady harp: patient clockwork.</summary>
    private static Score SlowOrbit => new()
    {
        Name = nameof(SlowOrbit),
        BeatsPerMinute = 62,
        Pad = Instruments.Strings,
        Lead = Instruments.Keys,
        BrokenChord = "13243.2.13243.4.",
        Bars =
        [
            ("D2 D3 A3 E4 F4", ""),
            ("D2 D3 A3 C4 F4", "-:2 D5:2 A5:4"),
            ("G1 D3 B3 D4 G4", "G5:3 E5:1 D5:4"),
            ("F2 F3 A3 C4 E4", "-:2 C5:2 E5:2 F5:2"),
            ("C2 E3 G3 D4 E4", "E5:6 G4:2"),
            ("D2 F3 A3 D4 E4", "A4:2 D5:2 A5:4"),
            ("G1 G3 B3 D4 A4", "B5:3 A5:1 G5:2 D5:2"),
            ("Bb1 F3 A3 D4 F4", "F5:3 G5:1 A5:4"),
            ("C2 E3 G3 C4 G4", "G5:2 E5:2 C5:4"),
            ("G1 D3 Bb3 D4 F4", "-:2 Bb4:2 F5:4"),
            ("A1 E3 A3 C4 E4", "E5:4 C5:4"),
            ("D2 D3 A3 D4 E4", "D5:8"),
        ],
    };

    /// <summary>A lament in G minor over a falling bass.</summary>
    private static Score Embers => new()
    {
        Name = nameof(Embers),
        BeatsPerMinute = 56,
        Pad = Instruments.Strings,
        Lead = Instruments.Flute,
        BrokenChord = "1...2..3....4...",
        Bars =
        [
            ("G2 D3 G3 Bb3 D4", ""),
            ("F2 D3 F3 Bb3 D4", "-:2 G4:2 D5:4"),
            ("Eb2 Eb3 G3 Bb3 D4", "C5:3 Bb4:1 G4:4"),
            ("D2 D3 F3 A3 C4", "A4:6"),
            ("C2 Eb3 G3 Bb3 D4", "-:1 C5:1 G5:4 F5:2"),
            ("Bb1 F3 Bb3 D4 F4", "F5:2 D5:4 Bb4:2"),
            ("Eb2 G3 Bb3 D4 G4", "Eb5:3 D5:1 Bb4:2 C5:2"),
            ("D2 F#3 A3 D4 F#4", "D5:4 A4:4"),
            ("Eb2 Eb3 G3 Bb3 D4", "-:2 Bb4:4 A4:2"),
            ("G1 D3 G3 Bb3 D4", "G4:6"),
        ],
    };

    /// <summary>E minor, sparse and high: city lights from far above.</summary>
    private static Score NightSide => new()
    {
        Name = nameof(NightSide),
        BeatsPerMinute = 58,
        Pad = Instruments.Glass,
        Lead = Instruments.Celesta,
        BrokenChord = "2..4..3.....1.3.",
        Bars =
        [
            ("E2 E3 B3 F#4 G4", "-:4 E5:1 B5:3"),
            ("C2 E3 B3 E4 G4", "A5:2 G5:6"),
            ("A1 E3 B3 C4 G4", "-:3 A4:1 E5:2 D5:2"),
            ("B1 F#3 A3 D4 F#4", "B4:8"),
            ("C2 G3 B3 E4 G4", "-:2 E5:1 B5:3 D6:2"),
            ("G1 G3 B3 D4 A4", "B5:4 A5:2 D5:2"),
            ("A1 A3 C#4 E4 B4", "E5:3 F#5:1 A5:4"),
            ("C2 G3 B3 E4 G4", "G5:4 E5:4"),
            ("D2 F#3 A3 E4 F#4", "-:2 A5:2 F#5:4"),
            ("E2 E3 B3 F#4 G4", "E5:8"),
        ],
    };

    /// <summary>A choir and a slow drum, from D minor to a blazing D major.</summary>
    private static Score Judgement => new()
    {
        Name = nameof(Judgement),
        BeatsPerMinute = 76,
        Pad = Instruments.Voices,
        Lead = Instruments.Flute,
        BrokenChord = "1234123412344321",
        Drums = "0.....0.0.......",
        Bars =
        [
            ("D2 D3 A3 D4 F4", "-:2 D5:2 A5:4"),
            ("Bb1 F3 Bb3 D4 F4", "G5:2 F5:2 D5:4"),
            ("G1 G3 Bb3 D4 G4", "Bb4:2 D5:2 G5:3 F5:1"),
            ("A1 E3 A3 C#4 A4", "E5:8"),
            ("D2 F3 A3 D4 A4", "D5:2 A5:6"),
            ("Eb2 G3 Bb3 Eb4 Bb4", "Bb5:4 G5:4"),
            ("F2 A3 C4 F4 C5", "A5:2 F5:2 C6:4"),
            ("Bb1 Bb3 D4 F4 D5", "D6:6 Bb5:2"),
            ("C2 G3 C4 E4 C5", "C6:4 G5:2 E5:2"),
            ("D2 A3 D4 F#4 D5", "F#5:2 A5:6"),
            ("D2 D3 A3 F#4 A4", "D5:8"),
        ],
    };
}
