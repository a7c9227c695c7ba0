/*
 * Builds the sustained weapon sounds by layering synth voices in recipes handed to Loop or Shot
 * along with a length in seconds. The first read of a property makes its clip and "field ??="
 * keeps it, so later reads return the same instance. Steady pitches and wobble rates in the loops
 * fit whole cycles into the length, as 73.5 Hz over 2 s makes 147, so those layers end where they
 * began; keep that when changing either number. The charge-ups share Charge, which Apocalypse uses
 * too.
 */
using static Velquar.Content.Contour;

namespace Velquar.Content;

// Sustained weapons: beams, blades, drills and flames.
internal static partial class Sounds
{
    public static AudioClip LaserLoop => field ??= Loop(2, 0.45f, s =>
        (s.Saw(110) + s.Saw(111) * 0.6f + s.Saw(165) * 0.4f).LowPass(1500 * Wobble(0.25f, 6), 3).Drive(1.5f)
        + s.Fm(880 * Wobble(0.006f, 9), 1.5f, 1) * 0.1f + s.Sine(55) * 0.5f + s.Crackle(260, 3200) * 0.5f);

    /// <summary>
    /// The cast to int snaps each bell to a whole multiple of 294 Hz, in tune with the 147 Hz saw:
    /// a pick of 0.5 gives 4 + 2, so 1764 Hz.
    /// </summary>
    public static AudioClip RainbowLoop => field ??= Loop(2, 0.42f, s =>
        (s.Saw(147) + s.Saw(220) + s.Saw(370) * 0.7f).LowPass(1800 * Wobble(0.6f, 1.5f), 4).Normalise() + s.Sine(73.5f) * 0.4f
        + s.Sprinkle(40, 0.3f, (g, pick) => g.Bell(294 * (4 + (int)(pick * 5)), 0.25f)) * 0.25f + s.Crackle(200, 3600) * 0.3f);

    public static AudioClip HeavyBeamLoop => field ??= Loop(4, 0.6f, s =>
        (s.Saw(41) + s.Saw(41.5f) * 0.7f + s.Saw(62) * 0.7f + s.Rumble(300) * 2).LowPass(900 * Wobble(0.4f, 2), 2).Drive(3.5f)
        + s.Fm(328, 1.5f, 2 * Wobble(0.5f, 8)) * 0.12f + s.Crackle(400, 1800) * 0.5f);

    public static AudioClip FreezeLoop => field ??= Loop(4, 0.4f, s =>
        (s.Wind(2400 * Flutter(0.3f, 3), 4) * 0.8f + s.Rumble(260) * 0.6f + s.Crackle(70, 5200, 12) * 0.7f
        + s.Sprinkle(50, 0.3f, (g, pick) => g.Bell(1900 + 2400 * pick, 0.25f, ratio: 1.41f, brightness: 0.5f)) * 0.2f).Reverb(0.8f));

    public static AudioClip RegenerationLoop => field ??= Loop(4, 0.35f, s =>
        (s.Fm(147, 1, 0.8f) + s.Fm(220, 2, 0.6f * Wobble(0.8f, 0.5f)) * 0.7f + s.Sine(370) * Wobble(0.6f, 3) * 0.5f
        + s.Sprinkle(28, 0.5f, (g, pick) => g.Bell(294 * (3 + (int)(pick * 4)), 0.45f)) * 0.4f + s.Wind(1500) * 0.2f).Reverb(1.2f));

    public static AudioClip PulseLoop => field ??= Loop(2, 0.45f, s =>
        s.Saw(Settle(520, 90, 0.2f).Repeated(8)).LowPass(Settle(4000, 500, 0.2f).Repeated(8), 3).Gain(Strike(0.25f).Repeated(8))
        + s.Sine(64) * 0.3f);

    /// <summary>A warbling hum under a hiss that keeps rising and starting again: the pull, heard.</summary>
    public static AudioClip TractorLoop => field ??= Loop(2, 0.35f, s =>
        s.Fm(330 * Wobble(0.12f, 5), 0.5f, 1.5f).Echo(0.07f, 0.4f) * Wobble(0.4f, 6) + s.Sine(82) * Wobble(0.4f, 2.5f)
        + s.Wind(Glide(500, 2400, 0.5f).Repeated(2), 4) * Swell(0.4f, 0.1f).Repeated(2) * 1.5f);

    public static AudioClip SwordLoop => field ??= Loop(2, 0.4f, s =>
        (s.Fm(74, 2, 2.2f * Wobble(0.25f, 1.5f)) + s.Saw(148.5f) * 0.4f).LowPass(1100, 2).Drive(1.5f) + s.Crackle(90, 4200) * 0.2f);

    /// <summary>
    /// Pitch and FM strength settle at 74 Hz and 2, close to what SwordLoop holds, so retune the
    /// two together.
    /// </summary>
    public static AudioClip SwordIgnite => field ??= Shot(0.9f, 0.55f, s =>
        (s.Fm(Settle(30, 74, 0.6f), 2, Settle(12, 2, 0.8f)) * Swell(0.03f, 0.7f) + s.Wind(Glide(700, 5000, 0.3f)) * Strike(0.5f))
        .Reverb(0.5f));

    public static AudioClip SizzleLoop => field ??= Loop(2, 0.35f, s =>
        s.Crackle(1100, 3800, 0.8f) + s.Wind(1300 * Flutter(0.3f, 12)) * 0.4f + s.Rumble(180) * 0.5f);

    /// <summary>
    /// The whine's 696 Hz is twelve times the motor's 58, which keeps the two in tune.
    /// </summary>
    public static AudioClip DrillLoop => field ??= Loop(2, 0.5f, s =>
        (s.Square(58).LowPass(900) * Wobble(0.6f, 22) * 0.5f + s.Saw(696 * Wobble(0.015f, 3)).BandPass(2100) * 0.5f
        + s.Crackle(350, 800) * 1.5f + s.Rumble(160)).Drive(2));

    public static AudioClip FlameLoop => field ??= Loop(3, 0.55f, s =>
        (s.Rumble(450 * Flutter(0.5f, 11)) + s.Wind(1400, 0.7f) * Flutter(0.6f, 17) * 0.35f + s.Crackle(45, 2400) * 0.5f).Drive(2));

    /// <summary>
    /// Charge gets the clip's own length, so the climb tops out just as the clip ends.
    /// </summary>
    public static AudioClip ChargeUp => field ??= Shot(2, 0.55f, s => Charge(s, 2, 90, 900));

    public static AudioClip LongChargeUp => field ??= Shot(5, 0.65f, s => Charge(s, 5, 40, 640));

    /// <summary>A whine that climbs and throbs ever faster.</summary>
    private static Signal Charge(Synth s, float seconds, float from, float to)
    {
        var pitch = Glide(from, to, seconds);
        // The phase grows with the square of time, so the throb speeds up from 3 to 21 beats a
        // second (3 + 18t / seconds), not to the 12 that the bracket reaches.
        var throb = new Contour(t => 1 + 0.35f * MathF.Sin(MathF.Tau * t * (3 + 9 * t / seconds)));
        var whine = s.Ensemble(pitch).LowPass(pitch * 4, 3) * 0.5f + s.Sine(pitch * 0.5f) * 0.6f + s.Wind(pitch * 6, 4) * 0.6f;
        // Full level comes at 85% of the climb, 1.7 s into a 2 s charge.
        return (whine * throb + s.Rumble(120) * 0.7f) * Glide(0.12f, 1, seconds * 0.85f);
    }
}
