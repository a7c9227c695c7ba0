/*
 * Gives each stage effect's sound a name; every getter returns null, so callers receive no clip.
 */
namespace Velquar.Content;

internal static class StageSounds
{
    public static AudioClip? ShieldUp => null;
    public static AudioClip? ShieldDown => null;
    public static AudioClip? GeneratorBlast => null;
    public static AudioClip? DoomCharge => null;
    public static AudioClip? WorldBurst => null;
}
