using System.Runtime.CompilerServices;

namespace Velquar.Content;

/// <summary>
/// Every sound effect, each a recipe for a <see cref="Synth"/>. Those made to repeat have names that end in "Loop".
/// Naming a sound starts making it in the background, so that it is ready by the time its template is used.
/// </summary>
internal static partial class Sounds
{
    /// <summary>Below hearing: anything lower only uses up headroom.</summary>
    private const float LowestHertz = 24;

    /// <summary>Made and thrown away at each end of a loop, where echoes are still building up or grains thinning out.</summary>
    private const float LoopMargin = 1.5f;

    private const float LoopOverlap = 0.3f;

    /// <summary>A sound that plays once. <paramref name="level"/> is its peak.</summary>
    private static AudioClip Shot(float seconds, float level, Func<Synth, Signal> recipe, [CallerMemberName] string name = "") =>
        Clip(name, seconds, level, () => recipe(new Synth(seconds, Seed(name))).HighPass(LowestHertz).Fade(0.001f, seconds * 0.1f));

    /// <summary>A sound that repeats. It joins best if every pitch and wobble fits a whole number of times into its length.</summary>
    private static AudioClip Loop(float seconds, float level, Func<Synth, Signal> recipe, [CallerMemberName] string name = "") =>
        Clip(name, seconds, level, () => recipe(new Synth(seconds + 2 * LoopMargin, Seed(name)))
            .HighPass(LowestHertz)
            .Loop(LoopMargin, seconds, LoopOverlap));

    private static AudioClip Clip(string name, float seconds, float level, Func<Signal> make)
    {
        var clip = new AudioClip(name, seconds, channels: 1, () => make().Normalise(level).Samples);
        clip.Prepare();
        return clip;
    }

    private static int Seed(string name) => name.Aggregate(0, (seed, letter) => seed * 31 + letter);
}
