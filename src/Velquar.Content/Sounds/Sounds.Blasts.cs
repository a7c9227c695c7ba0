/*
 * Builds one-shot explosions and impacts, most of the larger ones around Explosion, which scales a
 * crack, a noise body, a bass drop and grit from a length and a bass pitch. Bigger blasts pass a
 * longer time and a lower pitch. Explosion returns a normalised signal, so the gains its callers
 * apply weigh alike at every size. Explosion and Shards also serve sounds in other parts of this
 * class, so a change to either is heard well beyond these blasts.
 */
using static Velquar.Content.Contour;

namespace Velquar.Content;

// Explosions and impacts, from a pebble to a star.
internal static partial class Sounds
{
    /// <summary>
    /// The bass pitch sets the thump's whole fall: 85 here drops from 238 Hz to 68, while
    /// DeepBlast's 44 drops from about 123 to 35.
    /// </summary>
    public static AudioClip SmallBlast => field ??= Shot(1, 0.6f, s => Explosion(s, 0.9f, 85));

    public static AudioClip Blast => field ??= Shot(2, 0.75f, s => Explosion(s, 1.9f, 60));

    public static AudioClip DeepBlast => field ??= Shot(3.5f, 0.85f, s => Explosion(s, 3.6f, 44));

    public static AudioClip NuclearBlast => field ??= Shot(5, 0.9f, s =>
        Explosion(s, 4.5f, 38) + s.Rumble(Glide(600, 70, 5)) * Swell(0.7f, 4.2f) * Flutter(0.4f, 7));

    /// <summary>
    /// The falling tone swells and dies within 0.3 s, and the blast enters at 0.25 so that no gap
    /// opens between them. Echo changes the blast's level, hence the second Normalise.
    /// </summary>
    public static AudioClip AntimatterBlast => field ??= Shot(4.5f, 0.9f, s =>
        (s.Fm(Glide(2400, 60, 0.3f), 1.41f, 3) * Swell(0.02f, 0.28f) * 0.5f)
        .Add(Explosion(s, 4, 36).Echo(0.011f, 0.5f).Normalise(), at: 0.25f)
        .Add(s.Bell(110, 3.5f, ratio: 1.41f, brightness: 5), at: 0.25f, gain: 0.25f));

    /// <summary>A discharge more than a blast: a ringing crack, a smaller boom and a tail of sparks.</summary>
    public static AudioClip EnergyBlast => field ??= Shot(1.6f, 0.7f, s =>
        (Explosion(s, 1, 80) * 0.55f + s.Fm(Settle(2600, 160, 0.5f), 1.41f, Settle(4, 0.5f, 0.8f)) * Strike(0.9f) * 0.45f
        + s.Crackle(Settle(2400, 30, 1.2f), 4600, 2) * Strike(1.3f, attack: 0.03f) * 0.35f + s.Wind(Glide(5000, 900, 0.3f), 2) * Strike(0.3f) * 0.3f)
        .Reverb(0.9f, wet: 0.2f));

    public static AudioClip IceBlast => field ??= Shot(2, 0.65f, s => (Shards(s, 1.6f) + Explosion(s, 0.7f, 90) * 0.8f).Reverb(1.2f));

    /// <summary>
    /// The envelope of 0.1 + 1.7 + 0.7 s fills the 2.5 s clip. Gain follows Drive so that the fade
    /// lowers the level without softening the distortion.
    /// </summary>
    public static AudioClip IceCrackle => field ??= Shot(2.5f, 0.45f, s =>
        (s.Crackle(160 * Flutter(1, 7), 3400, 4) + s.Crackle(18, 700, 14) * 0.6f).Drive(2).Gain(Swell(0.1f, 0.7f, hold: 1.7f))
        .Reverb(0.7f));

    public static AudioClip RegenerationBlast => field ??= Shot(2.5f, 0.55f, s =>
        (s.Chime("D4 A4 D5 F#5 A5 E6", 0.05f, 1.5f) * 0.4f + s.Thump(150, 73, 0.8f)
        + s.Wind(Glide(400, 4000, 1)) * Swell(0.1f, 1.3f) * 0.6f)
        .Reverb(1.8f));

    /// <summary>
    /// The second, higher explosion at 0.3 s is weighted against the first, and the bell is added
    /// outside both at a fixed 0.2.
    /// </summary>
    public static AudioClip ShipBlast => field ??= Shot(2.6f, 0.8f, s =>
        Explosion(s, 2.2f, 56).Add(Explosion(s, 0.8f, 90), at: 0.3f, gain: 0.6f) + s.Bell(173, 1.5f, ratio: 2.76f, brightness: 4) * 0.2f);

    public static AudioClip RockImpact => field ??= Shot(2.4f, 0.8f, s =>
        (s.Thump(130, 42, 1) + s.Rumble(Settle(1600, 130, 1)) * Strike(2.2f) * 1.5f + s.Crackle(Settle(900, 8, 2), 750) * Strike(3))
        .Drive(2.5f));

    public static AudioClip Thud => field ??= Shot(0.7f, 0.7f, s =>
        (s.Thump(140, 48, 0.5f) + s.Rumble(Settle(1200, 150, 0.2f)) * Strike(0.4f)).Drive(2));

    public static AudioClip Clank => field ??= Shot(0.6f, 0.5f, s =>
        s.Bell(311, 0.4f, ratio: 2.76f, brightness: 3) * 0.6f + s.Thump(220, 90, 0.12f) + s.Wind(2600) * Strike(0.04f));

    public static AudioClip Thunder => field ??= Shot(3, 0.8f, s =>
        (s.Crackle(Settle(6000, 10, 0.7f), 2200, 0.6f) * Strike(0.9f) * 1.5f
        + s.Rumble(Settle(1500, 120, 1.5f)) * Strike(3.5f) * Flutter(0.7f, 13))
        .Drive(3).Reverb(1.6f));

    /// <summary>
    /// Each drop is a short sine whose pitch rises as it fades: a pick of 0.5 starts at 800 Hz and
    /// reaches 1520 in 0.08 s.
    /// </summary>
    public static AudioClip Splash => field ??= Shot(1.6f, 0.6f, s =>
        (s.Wind(Settle(900, 2600, 0.8f), 0.7f) * Strike(1.2f, attack: 0.02f) + s.Thump(190, 70, 0.25f) * 0.7f
        + s.Sprinkle(30, 0.1f, (g, pick) => g.Sine(Glide(1, 1.9f, 0.08f) * (350 + 900 * pick)) * Strike(0.09f)) * Strike(3) * 0.5f)
        .Reverb(0.6f));

    /// <summary>
    /// The later explosions overlap the first, which is the longest, so they are heard as further
    /// bursts inside one event.
    /// </summary>
    public static AudioClip WorldBurst => field ??= Shot(8, 0.95f, s => Explosion(s, 7, 32)
        .Add(Explosion(s, 2.5f, 55), at: 0.45f, gain: 0.6f)
        .Add(Explosion(s, 3.5f, 42), at: 1.2f, gain: 0.5f)
        .Add(s.Crackle(Glide(300, 10, 7), 420) * Swell(1, 6.5f), gain: 0.6f));

    public static AudioClip Supernova => field ??= Shot(9, 0.95f, s =>
        (Explosion(s, 8, 30) + s.Wind(Through((0, 5000), (2.5f, 900), (9, 120)), 1.5f) * Swell(0.5f, 8) * 0.7f
        + s.Ensemble(Glide(147, 37, 8), 0.015f).LowPass(Glide(3000, 150, 7)) * Swell(0.2f, 7) * 0.25f).Reverb(3.5f));

    /// <summary>
    /// This one builds up instead of bursting. Charge reaches full level at 5.1 s (85% of 6), about
    /// when the ensemble's swell peaks at 5 s, and the crackle keeps thickening to 6 s.
    /// </summary>
    public static AudioClip Apocalypse => field ??= Shot(6.5f, 0.8f, s =>
        (Charge(s, 6, 28, 220) + s.Ensemble(Glide(52, 78, 6), 0.02f).LowPass(500) * Swell(5, 2) * 0.5f
        + s.Crackle(Glide(6, 400, 6), 500) * Glide(0.4f, 1.4f, 6)).Drive(1.8f).Reverb(2.5f));

    /// <summary>A crack, a body of noise that darkens, a drop in the bass and falling grit.</summary>
    private static Signal Explosion(Synth s, float seconds, float bassHertz)
    {
        // The crack has a fixed part and grows only slightly with size, from 0.087 s for a 0.9 s
        // blast to 0.3 s for an 8 s one, so big blasts still start sharply.
        var crack = s.Wind(1800, 0.6f) * Strike(0.06f + seconds * 0.03f) + s.Wind(4200, 0.5f) * Strike(0.03f + seconds * 0.01f) * 0.6f;
        var body = s.Rumble(Settle(3200, bassHertz * 4, seconds * 0.7f)) * Strike(seconds * 1.3f, attack: 0.008f) * Flutter(0.35f, 19);
        var bass = s.Thump(bassHertz * 2.8f, bassHertz * 0.8f, seconds * 0.7f);
        var grit = s.Crackle(Settle(500, 5, seconds), Glide(2400, 700, seconds)) * Strike(seconds * 1.4f, attack: 0.08f);
        // Drive comes before Reverb so that the layers distort together but the hall's tail does
        // not. Normalise must stay last, because callers mix the result by fixed gains.
        return (crack * 0.7f + body * 2.2f + bass * 0.7f + grit * 0.3f).Drive(3).Reverb(seconds * 0.6f, wet: 0.22f).Normalise();
    }

    /// <summary>Breaking glass or ice.</summary>
    private static Signal Shards(Synth s, float seconds) =>
        (s.Sprinkle(70, 0.25f, (g, pick) => g.Bell(1400 + 3600 * pick, 0.2f, ratio: 1.41f, brightness: 0.8f)) * 0.5f
        + s.Crackle(Settle(3000, 20, seconds * 0.6f), 4800, 3)) * Strike(seconds * 1.5f);
}
