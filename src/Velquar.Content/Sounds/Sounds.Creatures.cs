/*
 * Builds creature voices and body sounds. The voices go through Throat, which takes contours for
 * pitch and mouth opening, a vowel and a rasp, and returns an unshaped signal; the caller then
 * adds the loudness envelope and the reverb. Bodies, swarms and blows are layered directly from
 * noise, thumps and crackle, and Punch borrows Explosion for its distant boom.
 */
using static Velquar.Content.Contour;

namespace Velquar.Content;

// Voices and bodies.
internal static partial class Sounds
{
    /// <summary>
    /// Pitch, mouth and loudness share one timeline: the swell's 0.2 + 1.1 + 1.2 s ends at the
    /// contours' last point, 2.5 s, and leaves half a second for the reverb. Move these times
    /// together.
    /// </summary>
    public static AudioClip Roar => field ??= Shot(3, 0.8f, s =>
        Throat(s, Through((0, 62), (0.5f, 118), (1.5f, 98), (2.5f, 52)), Vowel.Ah,
            Through((0, 0.5f), (0.5f, 0.95f), (2.5f, 0.5f)), rasp: 0.8f)
        .Gain(Swell(0.2f, 1.2f, hold: 1.1f)).Reverb(1.4f));

    public static AudioClip DeepRoar => field ??= Shot(4, 0.85f, s =>
        Throat(s, Through((0, 34), (0.9f, 61), (3.3f, 30)), Vowel.Oh, Through((0, 0.5f), (1, 0.9f), (3.3f, 0.45f)), rasp: 1)
        .Gain(Swell(0.5f, 1.7f, hold: 1.2f)).Reverb(2));

    public static AudioClip Screech => field ??= Shot(2, 0.6f, s =>
        Throat(s, Through((0, 380), (0.25f, 760), (1.4f, 430)), Vowel.Eh, Through((0, 1), (0.3f, 1.35f), (1.4f, 0.9f)), rasp: 0.5f)
        .Gain(Swell(0.1f, 0.9f, hold: 0.5f)).Reverb(1.2f));

    public static AudioClip Bark => field ??= Shot(0.8f, 0.7f, s =>
        Throat(s, Through((0, 230), (0.05f, 410), (0.22f, 170)), Vowel.Ah, Through((0, 0.55f), (0.05f, 1.1f), (0.22f, 0.55f)), rasp: 0.5f)
        .Gain(Swell(0.02f, 0.16f, hold: 0.06f)).Reverb(0.6f, wet: 0.2f));

    public static AudioClip Bonk => field ??= Shot(0.8f, 0.8f, s =>
        (s.Fm(Settle(720, 430, 0.1f), 1.52f, Settle(2.5f, 0.2f, 0.1f)) * Strike(0.3f) + s.Thump(260, 110, 0.18f) * 0.7f
        + s.Wind(1900) * Strike(0.02f))
        .Drive(1.5f).Reverb(0.5f, wet: 0.15f));

    public static AudioClip Squelch => field ??= Shot(0.9f, 0.55f, s =>
        s.Wind(Through((0, 250), (0.12f, 1500), (0.6f, 300)) * Flutter(0.5f, 35), 8) * Swell(0.04f, 0.7f) + s.Thump(130, 50, 0.4f) * 0.6f);

    /// <summary>
    /// Tone and loudness both peak at 0.2 s, so the beat is brightest where it is strongest.
    /// </summary>
    public static AudioClip WingBeat => field ??= Shot(0.7f, 0.5f, s =>
        s.Rumble(Through((0, 150), (0.2f, 650), (0.6f, 110))) * Swell(0.2f, 0.45f));

    /// <summary>A fist the size of a moon: a slap, a body blow and only then the boom, farther off.</summary>
    public static AudioClip Punch => field ??= Shot(3, 0.9f, s =>
        (s.Thump(190, 36, 1.3f) * 1.3f + s.Wind(Settle(1400, 600, 0.05f), 0.8f) * Strike(0.09f) * 1.2f
        + s.Rumble(Settle(2200, 160, 0.4f)) * Strike(0.7f) * 0.9f).Drive(2)
        .Add(Explosion(s, 2.4f, 50), at: 0.05f, gain: 0.35f)
        .Reverb(1.4f, wet: 0.25f));

    /// <summary>
    /// The fold starts from silence and adds one ensemble per note. Vibrato rate depends on pitch,
    /// about 4.5 a second for D3 and 5.5 for A4, so the voices do not waver in step.
    /// </summary>
    public static AudioClip Choir => field ??= Shot(5, 0.55f, s => Pitch.OfAll("D3 A3 D4 F#4 A4")
        .Aggregate(s.Silence(), (choir, hertz) => choir.Add(s.Ensemble(hertz * Wobble(0.005f, 4 + hertz / 300))))
        .Formants(Vowel.Ah, Through((0, 0.7f), (1.5f, 1))).Gain(Swell(1.2f, 2, hold: 1)).Reverb(2.5f, wet: 0.5f));

    /// <summary>
    /// One pick sets both pitch and flutter, so higher insects also beat faster: 0.5 gives 215 Hz
    /// and a rate of 10.5.
    /// </summary>
    public static AudioClip SwarmLoop => field ??= Loop(4, 0.4f, s =>
        s.Sprinkle(40, 1, (g, pick) => g.Saw((150 + 130 * pick) * Flutter(0.06f, 6 + 9 * pick)) * Swell(0.4f, 0.6f)).BandPass(1300, 0.8f)
        .Normalise()
        + s.Wind(5200, 4) * Wobble(0.9f, 31) * 0.15f + s.Saw(190 * Flutter(0.05f, 8)).BandPass(1100) * 0.5f);

    public static AudioClip BurrowLoop => field ??= Loop(3, 0.55f, s =>
        (s.Rumble(170) + s.Crackle(240, 520 * Flutter(0.4f, 5)) * Wobble(0.6f, 3)).Drive(2.5f));

    public static AudioClip Nibble => field ??= Shot(0.25f, 0.2f, s => s.Crackle(900, Glide(3200, 1400, 0.2f)) * Swell(0.02f, 0.18f));

    /// <summary>What is heard through the tentacles' portal for as long as it is open.</summary>
    public static AudioClip AbyssDrone => field ??= Shot(10, 0.5f, s =>
        (Throat(s, 41 * Wobble(0.08f, 0.4f), Vowel.Oh, 0.6f * Wobble(0.3f, 0.7f), rasp: 0.4f) + s.Wind(420 * Wobble(0.5f, 0.9f), 6) * 0.5f)
        .Gain(Swell(0.5f, 1.5f, hold: 7.5f)));

    /// <summary>Unsteady vocal cords and breath through a mouth, over a chest an octave down.</summary>
    private static Signal Throat(Synth s, Contour pitch, Vowel vowel, Contour opening, float rasp)
    {
        // Rasp roughens the pitch a little, the loudness a lot, and sets the breath: 0.8 gives
        // depths of 0.08 and 0.8 and a hiss of 0.48.
        var cords = s.Saw(pitch * Flutter(0.1f * rasp, 55)) * Flutter(rasp, 70) + s.Hiss() * (rasp * 0.6f);
        var chest = s.Saw(pitch * 0.5f).LowPass(pitch * 3);
        // The chest skips the formants, so the vowel shapes only the cords. The low-pass follows
        // Drive to trim the high overtones that the distortion adds.
        return (cords.Formants(vowel, opening) + chest * 0.18f).Drive(1.5f + 2.5f * rasp).LowPass(5000);
    }
}
