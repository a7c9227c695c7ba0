/*
 * Builds the sounds of shots, throws and launches. Bolt makes the zaps from a falling FM tone and
 * a puff of noise, and Ignition makes the launches from a noise flare and a thump. Both stretch
 * their inner timings with the seconds they are given, so one recipe serves light and heavy
 * versions, and callers layer extra weight or ice on top.
 */
using static Velquar.Content.Contour;

namespace Velquar.Content;

// Things fired, thrown and launched.
internal static partial class Sounds
{
    public static AudioClip Zap => field ??= Shot(0.4f, 0.45f, s => Bolt(s, 2400, 260, 0.25f));

    public static AudioClip HeavyZap => field ??= Shot(0.9f, 0.6f, s => (Bolt(s, 1300, 85, 0.6f) + s.Thump(170, 50, 0.4f)).Drive(2));

    /// <summary>
    /// Stopping at 900 Hz, where Zap falls to 260, keeps the bolt thin and leaves the low end empty
    /// beneath the shards.
    /// </summary>
    public static AudioClip ColdZap => field ??= Shot(0.8f, 0.45f, s => Bolt(s, 3600, 900, 0.3f) + Shards(s, 0.5f) * 0.7f);

    public static AudioClip Spark => field ??= Shot(0.4f, 0.5f, s =>
        (s.Crackle(2500, 3000, 0.7f) + s.Saw(130 * Flutter(0.4f, 70)).HighPass(500) * 0.4f).Drive(3) * Strike(0.4f) * Flutter(0.7f, 45));

    public static AudioClip Cannon => field ??= Shot(0.9f, 0.6f, s =>
        (s.Thump(260, 58, 0.35f) + s.Rumble(Settle(5000, 400, 0.2f)) * Strike(0.35f) * 2 + s.Wind(2400, 0.7f) * Strike(0.06f) * 2.5f)
        .Drive(3).Reverb(0.7f));

    /// <summary>
    /// The two echoes do different work: 4 ms is too short to hear as a repeat and colours the saw
    /// with a 250 Hz ring, while 0.17 s is a distinct repeat of the whole shot.
    /// </summary>
    public static AudioClip Railgun => field ??= Shot(2.2f, 0.8f, s =>
        (s.Hiss().HighPass(1500) * Strike(0.1f) * 1.3f + s.Saw(Settle(5200, 140, 0.35f)).Echo(0.004f, 0.6f) * Strike(0.8f) * 0.5f
        + s.Thump(210, 40, 0.9f) * 0.6f + s.Fm(Glide(1900, 1500, 2), 1.41f, 0.8f) * Strike(1.8f) * 0.25f)
        .Drive(3).Echo(0.17f, 0.25f).Reverb(1.4f));

    public static AudioClip Launch => field ??= Shot(1.8f, 0.55f, s => Ignition(s, 1.7f, 2600));

    public static AudioClip HeavyLaunch => field ??= Shot(3.5f, 0.7f, s => Ignition(s, 3.4f, 1100) + s.Rumble(110) * Swell(0.3f, 3));

    /// <summary>
    /// The noise is brightest and loudest at the same moment, 0.28 s; keep both numbers equal.
    /// </summary>
    public static AudioClip Whoosh => field ??= Shot(0.8f, 0.45f, s =>
        s.Wind(Through((0, 300), (0.28f, 1700), (0.8f, 260))) * Swell(0.28f, 0.5f));

    public static AudioClip Pop => field ??= Shot(0.3f, 0.5f, s =>
        s.Sine(Glide(280, 900, 0.06f)) * Strike(0.12f) + s.Wind(2200, 1) * Strike(0.04f));

    public static AudioClip Bounce => field ??= Shot(0.6f, 0.5f, s =>
        s.Fm(Settle(190, 440, 0.4f) * Wobble(0.1f, 24), 1, Settle(3, 0.4f, 0.4f)) * Strike(0.55f, attack: 0.012f)
        + s.Wind(1600, 1) * Strike(0.02f) * 0.5f + s.Thump(200, 95, 0.09f) * 0.6f);

    /// <summary>
    /// Fourteen shakes a second leave about 0.071 s for each 0.07 s strike, and the outer Strike
    /// fades the row as a whole.
    /// </summary>
    public static AudioClip Jingle => field ??= Shot(1.3f, 0.4f, s =>
        (s.Chime("A6 F#6 A6 D7 A6 D7", 0.07f, 0.4f, ratio: 1.41f) + s.Wind(7000) * Strike(0.07f).Repeated(14) * Strike(1))
        .Reverb(0.9f));

    /// <summary>A jet, not a fire: a steady hiss, a whistle and a fast flutter, where a flame is low, slow and licking.</summary>
    public static AudioClip RocketLoop => field ??= Loop(2, 0.4f, s =>
        (s.Wind(2400, 0.6f) * Flutter(0.12f, 40) * 0.6f + s.Rumble(700) * Flutter(0.3f, 30) * 0.6f + s.Crackle(300, 2600) * 0.3f).Drive(1.5f)
        + s.Sine(1760 * Wobble(0.008f, 3)) * 0.05f + s.Sine(2640 * Wobble(0.008f, 3)) * 0.025f);

    private static Signal Bolt(Synth s, float from, float to, float seconds) =>
        (s.Fm(Settle(from, to, seconds), 0.5f, Settle(3, 0.6f, seconds)) * Strike(seconds * 1.2f)
        + s.Wind(from * 1.5f) * Strike(0.04f) * 0.6f)
        .Reverb(seconds * 1.3f, wet: 0.2f);

    /// <summary>A motor that catches, flares and draws away.</summary>
    private static Signal Ignition(Synth s, float seconds, float hertz)
    {
        // The flare peaks a fifth of the way in: for Launch it goes from 520 Hz to 2600 at 0.34 s
        // and back to 520 at 1.7 s.
        var flare = Through((0, hertz * 0.2f), (seconds * 0.2f, hertz), (seconds, hertz * 0.2f));
        var exhaust = s.Rumble(flare) + s.Wind(flare * 1.5f) * 0.4f + s.Crackle(300, 1200) * 0.3f;
        // Rise and fall total 98% of the length, so the exhaust is gone just before the end. The
        // thump keeps its own 0.3 s at every size.
        return (exhaust * Swell(seconds * 0.08f, seconds * 0.9f) + s.Thump(170, 55, 0.3f) * 0.6f).Drive(2);
    }
}
