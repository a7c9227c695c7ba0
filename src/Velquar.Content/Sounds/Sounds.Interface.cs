/*
 * Builds the short sounds of controls and rewards from bells, chimes and thumps, adding chords
 * from Brass for the bigger rewards. Brass returns a dry signal, and its callers put chords and
 * chimes through one shared reverb.
 */
using static Velquar.Content.Contour;

namespace Velquar.Content;

// Controls and rewards: soft and glassy, and all in D major so that they agree with each other.
internal static partial class Sounds
{
    public static AudioClip Click => field ??= Shot(0.14f, 0.35f, s => s.Bell(Pitch.Of("D6"), 0.08f) + s.Thump(420, 220, 0.06f) * 0.7f);

    /// <summary>
    /// The two squares lie about a semitone apart and beat nine times a second. The buzz lasts 0.11
    /// s, so the echo at 0.14 is heard as a second, separate buzz.
    /// </summary>
    public static AudioClip Denied => field ??= Shot(0.3f, 0.3f, s =>
        (s.Square(147) + s.Square(156)).LowPass(900).Gain(Swell(0.01f, 0.04f, hold: 0.06f)).Add(s.Thump(160, 110, 0.1f)).Echo(0.14f, 0.6f));

    public static AudioClip Transition => field ??= Shot(1.2f, 0.3f, s =>
        (s.Wind(Through((0, 250), (0.4f, 2200), (1, 500))) * Swell(0.35f, 0.6f) + s.Chime("D5 A5 E6", 0.12f, 0.5f) * 0.12f).Reverb(0.8f));

    public static AudioClip CountLoop => field ??= Loop(1, 0.18f, s => s.Fm(1480, 2, 0.5f) * Strike(0.05f).Repeated(16));

    public static AudioClip Unlock => field ??= Shot(1.4f, 0.45f, s =>
        (s.Chime("A4 D5 A5", 0.08f, 0.8f) + s.Thump(260, 110, 0.12f)).Reverb(1.2f));

    public static AudioClip Achievement => field ??= Shot(2.4f, 0.5f, s =>
        (s.Chime("D5 F#5 A5 D6 E6", 0.09f, 1.3f) + Brass(s, "D3 A3 F#4", 1.6f)).Reverb(1.8f));

    public static AudioClip SecretAchievement => field ??= Shot(3, 0.5f, s =>
        (s.Chime("D5 G#5 A5 C#6 F#6 G#6", 0.14f, 1.4f, ratio: 3.5f) + Brass(s, "D3 A3 E4", 2.2f)).Echo(0.28f, 0.3f).Reverb(2.2f));

    /// <summary>
    /// Chords start 0.45 s apart but are given 0.6, so each overlaps the next.
    /// </summary>
    public static AudioClip Victory => field ??= Shot(4, 0.6f, s => Brass(s, "Bb2 F3 D4 F4", 0.6f)
        .Add(Brass(s, "C3 G3 E4 G4", 0.6f), at: 0.45f)
        .Add(Brass(s, "D3 A3 F#4 A4", 2.4f) + s.Chime("D5 A5 D6 F#6", 0.1f, 1.5f) * 0.3f + s.Thump(120, 73, 1) * 0.5f, at: 0.9f)
        .Reverb(2));

    private static Signal Brass(Synth s, string chord, float seconds)
    {
        var section = s.Silence();
        // Add changes the section in place. At 0.2 a note, a four-note chord weighs 0.8 in all.
        foreach (var hertz in Pitch.OfAll(chord)) section.Add(s.Ensemble(hertz), gain: 0.2f);
        return section.LowPass(Through((0, 400), (0.12f, 2400), (seconds, 500))).Gain(Swell(0.05f, seconds));
    }
}
