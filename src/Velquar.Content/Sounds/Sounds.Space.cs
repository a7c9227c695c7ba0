using static Velquar.Content.Contour;

namespace Velquar.Content;

// Ships, shields and the bodies they move among.
internal static partial class Sounds
{
    /// <summary>A low drone that small speakers lose, so an exhaust that breathes and a turbine's whine ride on it.</summary>
    public static AudioClip EngineLoop => field ??= Loop(4, 0.3f, s =>
        (s.Saw(55) + s.Saw(82.5f) * 0.5f).LowPass(340 * Wobble(0.15f, 0.5f)) * 0.6f + s.Rumble(300)
        + s.Wind(900 * Wobble(0.2f, 0.25f), 2) * Wobble(0.4f, 0.5f) * 0.7f + s.Fm(1320, 0.5f, 0.4f) * Wobble(0.5f, 0.25f) * 0.08f);

    /// <summary>A throb too deep to hear on its own, and the grinding of machinery the size of a town over it.</summary>
    public static AudioClip HeavyEngineLoop => field ??= Loop(4, 0.45f, s =>
        ((s.Saw(36) + s.Saw(36.5f) * 0.6f + s.Square(54) * 0.4f).LowPass(240, 2) * Wobble(0.25f, 2) * 0.5f + s.Rumble(150)
        + s.Saw(216).BandPass(650 * Wobble(0.1f, 0.25f), 3) * Wobble(0.5f, 2) * 0.6f + s.Wind(480, 3) * 0.6f).Drive(1.5f));

    public static AudioClip FighterLoop => field ??= Loop(2, 0.3f, s =>
        s.Wind(900 * Wobble(0.08f, 1), 3) + s.Saw(196).LowPass(1200) * 0.2f + s.Sine(1568) * 0.04f + s.Rumble(240));

    /// <summary>The warble rides high, over a hum that small speakers lose.</summary>
    public static AudioClip SaucerLoop => field ??= Loop(2, 0.28f, s =>
        s.Fm(520 * Wobble(0.05f, 7) * Wobble(0.08f, 0.5f), 2, 0.4f) * 0.8f + s.Fm(1040 * Wobble(0.05f, 7) * Wobble(0.08f, 0.5f), 1.5f, 0.3f) * 0.2f
        + s.Fm(87, 1, 1) * Wobble(0.5f, 7) * 0.6f);

    public static AudioClip WarpIn => field ??= Shot(2, 0.65f, s =>
        Streak(s, 0.55f, 3200, 110).Add(s.Thump(200, 42, 1.1f) + s.Rumble(900) * Strike(0.6f), at: 0.45f).Reverb(1.3f));

    public static AudioClip WarpOut => field ??= Shot(2, 0.6f, s =>
        Streak(s, 0.9f, 70, 2600).Add(s.Thump(320, 70, 0.3f) + s.Bell(2349, 0.7f) * 0.2f, at: 0.8f).Reverb(1.3f));

    public static AudioClip ShieldRaise => field ??= Shot(1.8f, 0.55f, s =>
        ForceField(s, Settle(55, 220, 1.4f)).Gain(Swell(0.45f, 1)).Reverb(1.2f));

    public static AudioClip ShieldLower => field ??= Shot(1.8f, 0.55f, s =>
        ForceField(s, Glide(220, 45, 1.3f)).Gain(Swell(0.03f, 1.4f)).Reverb(1.2f));

    public static AudioClip ShieldBreak => field ??= Shot(2.4f, 0.75f, s =>
        (Shards(s, 1.8f) + ForceField(s, Glide(330, 40, 1)) * Strike(1.6f) * 0.6f + s.Thump(180, 45, 0.9f)).Drive(1.5f).Reverb(1.5f));

    /// <summary>A hum with a glassy shimmer over it that beats slowly, so that a shield is heard as a surface and not a motor.</summary>
    public static AudioClip ShieldLoop => field ??= Loop(2, 0.2f, s =>
        s.Fm(110, 2, 0.9f * Wobble(0.4f, 1)) * 0.6f + s.Sine(331) * Wobble(0.6f, 6) * 0.25f + s.Wind(3300, 9) * Wobble(0.5f, 1.5f) * 0.15f
        + (s.Fm(1320, 1.5f, 0.3f) + s.Fm(1322, 1.5f, 0.3f)) * Wobble(0.3f, 0.5f) * 0.12f);

    public static AudioClip BlackHoleLoop => field ??= Loop(6, 0.6f, s =>
        ((s.Fm(37, 1.5f, 1.6f * Wobble(0.6f, 0.5f)) * 0.6f + s.Rumble(130)
        + s.Wind(Glide(1500, 130, 2).Repeated(0.5f), 6) * Swell(0.7f, 1.3f).Repeated(0.5f) * 0.6f).Drive(1.8f)).Reverb(1.5f));

    public static AudioClip BlackHoleOpen => field ??= Shot(3, 0.75f, s =>
        (s.Fm(Glide(420, 30, 2), 0.5f, 3) * Swell(0.4f, 2.4f) * 0.6f + s.Wind(Glide(4000, 90, 2.2f), 3) * Swell(0.3f, 2.4f)).Drive(2)
        .Reverb(1.8f));

    public static AudioClip Implosion => field ??= Shot(2, 0.75f, s => s.Silence()
        .Add(Explosion(new Synth(0.9f), 1.2f, 60).Reverse().Fade(0.1f, 0.02f), gain: 0.7f)
        .Add(s.Thump(150, 34, 1), at: 0.88f)
        .Reverb(1));

    public static AudioClip PortalLoop => field ??= Loop(4, 0.3f, s =>
        (s.Fm(98, 1.5f, 2 * Wobble(0.7f, 0.25f)) * 0.4f + s.Wind(700 * Wobble(0.6f, 0.75f), 7) + s.Sine(587) * Wobble(0.8f, 4) * 0.06f)
        .Reverb(1.5f));

    public static AudioClip Materialise => field ??= Shot(1.4f, 0.4f, s =>
        (s.Sine(Settle(73, 147, 0.5f)) * Strike(0.9f, attack: 0.04f) * 0.6f + s.Chime("D5 A5 E6", 0.05f, 0.6f) * 0.45f
        + s.Wind(Glide(700, 5200, 0.5f), 3) * Swell(0.4f, 0.4f) * 0.3f).Reverb(1.1f));

    /// <summary>Something tearing past the speed of light, loudest just before it ends.</summary>
    private static Signal Streak(Synth s, float seconds, float from, float to)
    {
        var pitch = Glide(from, to, seconds);
        return (s.Ensemble(pitch, 0.02f).LowPass(pitch * 3, 2) * 0.4f + s.Wind(pitch * 2, 3)) * Swell(seconds * 0.85f, seconds * 0.2f);
    }

    private static Signal ForceField(Synth s, Contour pitch) =>
        s.Ensemble(pitch).LowPass(pitch * 7, 4) * 0.4f + s.Fm(pitch * 3, 1.5f, 0.8f) * Wobble(0.6f, 14) * 0.2f + s.Sine(pitch) * 0.5f;
}
