/*
 * Turns a pitch and a length into a finished signal, one method for each instrument. Strings,
 * Glass, Voices and Bass start from Held, which leaves room for the overhang, and all but Bass
 * share the envelope in Bowed. The struck and plucked ones have a fixed length and fade out by
 * themselves.
 */
using static Velquar.Content.Contour;

namespace Velquar.Content;

/// <summary>Makes one note that is held for so many seconds. It may ring on for longer.</summary>
internal delegate Signal Instrument(float hertz, float seconds);

/// <summary>The players that the music is written for.</summary>
internal static class Instruments
{
    /// <summary>Sustained notes linger this long under the next, so that chords melt into each other.</summary>
    private const float Overhang = 2.5f;

    /// <summary>
    /// The filter opens until 60% of the note and closes through the overhang: for 4 seconds, it
    /// peaks at 2.4 and ends at 6.5.
    /// </summary>
    public static Signal Strings(float hertz, float seconds) => Held(hertz, seconds).Ensemble(hertz, detune: 0.004f)
        .LowPass(Through((0, 420), (seconds * 0.6f, 1250), (seconds + Overhang, 480)))
        .Gain(Bowed(seconds));

    public static Signal Glass(float hertz, float seconds) =>
        Held(hertz, seconds).Fm(hertz, 2.003f, 0.6f * Wobble(0.7f, hertz / 2000)).Gain(Bowed(seconds) * 0.55f);

    /// <summary>
    /// The rate of the vibrato depends on the pitch, about 4.7 at 220 hertz and 5.2 at 440, so the
    /// voices of a chord do not waver in step.
    /// </summary>
    public static Signal Voices(float hertz, float seconds) => Held(hertz, seconds).Ensemble(hertz * Wobble(0.004f, 4.3f + hertz / 500))
        .Formants(Vowel.Ah, Through((0, 0.72f), (seconds * 0.5f, 1), (seconds + Overhang, 0.75f)))
        .Gain(Bowed(seconds));

    public static Signal Bass(float hertz, float seconds) =>
        Held(hertz, seconds).Fm(hertz, 1, 0.7f).Gain(Swell(1, 1.2f, hold: seconds - 1.4f));

    /// <summary>
    /// The signal lasts 4.5 seconds however long the note is held.
    /// </summary>
    public static Signal Keys(float hertz, float seconds) => new Synth(4.5f).Bell(hertz, 4 + seconds * 0.3f, ratio: 1).Fade(0.004f, 1);

    public static Signal Celesta(float hertz, float seconds) => new Synth(4).Bell(hertz, 4, ratio: 4, brightness: 0.5f).Fade(0.004f, 1);

    public static Signal Harp(float hertz, float seconds) => new Synth(2).Bell(hertz, 2, ratio: 2, brightness: 0.6f).Fade(0.01f, 0.5f);

    /// <summary>
    /// The gain reaches 0 just where the signal ends, which avoids a click. The points stay in
    /// order only for notes longer than 0.25 seconds.
    /// </summary>
    public static Signal Flute(float hertz, float seconds) => new Synth(seconds + 0.6f)
        .Fm(hertz * Wobble(0.003f, 4.8f), 1, Through((0, 0.3f), (seconds * 0.5f, 0.9f), (seconds, 0.4f)))
        .Gain(Through((0, 0), (0.25f, 0.55f), (seconds, 0.4f), (seconds + 0.6f, 0)));

    public static Signal Drum(float hertz, float seconds)
    {
        var synth = new Synth(2);
        return (synth.Thump(hertz * 1.8f, hertz, 1.6f) + synth.Rumble(500) * Strike(0.5f)).Fade(0.003f, 0.4f);
    }

    /// <summary>
    /// The seed is the pitch without its fraction, so a repeated note gets the same seed.
    /// </summary>
    private static Synth Held(float hertz, float seconds) => new(seconds + Overhang, seed: (int)hertz);

    /// <summary>
    /// The parts add up to the length of Held: for 4 seconds, 2 + 1.5 + 3 = 6.5.
    /// </summary>
    private static Contour Bowed(float seconds) => Swell(2, Overhang + 0.5f, hold: seconds - 2.5f);
}
