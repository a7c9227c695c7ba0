/*
 * Builds the railgun round, sword and storm sounds directly from synth layers, with no helper
 * shared between them, so each recipe can be changed alone.
 */
using static Velquar.Content.Contour;

namespace Velquar.Content;

// The railgun, the swords and lightning.
internal static partial class Sounds
{
    /// <summary>Short enough to be heard thirty times a second.</summary>
    public static AudioClip RailRound => field ??= Shot(0.14f, 0.3f, s =>
        (s.Saw(Settle(3800, 300, 0.06f)) * Strike(0.08f) * 0.4f + s.Thump(320, 80, 0.1f) + s.Hiss() * Strike(0.03f)).Drive(2.5f));

    public static AudioClip SwordRushLoop => field ??= Loop(2, 0.45f, s =>
        s.Wind(1300 * Wobble(0.3f, 3)) + s.Fm(111, 2, 3).LowPass(1600) * 0.4f);

    /// <summary>The beat is the blade passing as it spins.</summary>
    public static AudioClip SwordWhirl => field ??= Shot(3, 0.5f, s =>
        (s.Wind(900 * Wobble(0.6f, 2.8f)) + s.Fm(96 * Wobble(0.2f, 2.8f), 2, 3) * 0.5f) * Wobble(0.8f, 2.8f) * Swell(0.2f, 2.7f));

    /// <summary>
    /// The swell's 0.5 + 2.5 s spans the clip, and it follows Drive so that the burn fades without
    /// losing its grit.
    /// </summary>
    public static AudioClip BladeBurn => field ??= Shot(3, 0.5f, s => (s.Crackle(1500, 2400) + s.Rumble(400)).Drive(2) * Swell(0.5f, 2.5f));

    /// <summary>
    /// The gusts come every 2.5 s, so the 12 s hold nearly five of them.
    /// </summary>
    public static AudioClip StormWind => field ??= Shot(12, 0.5f, s =>
        s.Wind(420 * Wobble(0.45f, 0.4f), 4) * 0.7f + s.Rumble(130) * Flutter(0.5f, 5) + s.Crackle(40, 2600) * 0.2f);

    public static AudioClip ThunderCrack => field ??= Shot(1.2f, 0.65f, s =>
        (s.Crackle(Settle(9000, 30, 0.3f), 3200, 0.6f) * Strike(0.4f) * 2 + s.Rumble(Settle(2400, 200, 0.5f)) * Strike(1.1f)).Drive(3));
}
