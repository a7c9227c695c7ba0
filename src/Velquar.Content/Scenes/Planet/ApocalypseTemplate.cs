/*
 * Builds the event that ends a world after a given delay, with its sounds and a burst each for
 * planets, gas giants and stars.
 */
namespace Velquar.Content;

/// <summary>The end of a world, for whatever can bring it about.</summary>
[BelongsToNoScene]
internal static class ApocalypseTemplate
{
    /// <summary>
    /// Made at first use and then kept, so all events refer to the same effect node.
    /// </summary>
    private static Node PlanetBurst => field ??= StageEffects.PlanetBurst();

    private static Node GasBlast => field ??= StageEffects.GasBlast();

    private static Node StarBlast => field ??= StageEffects.StarBlast();

    public static ApocalypseEvent Build(float timeToBlast) =>
        new Node("Apocalypse").Add(new ApocalypseEvent
        {
            timeToBlast = timeToBlast,
            apocalypseSound = Sounds.Apocalypse,
            apocalypseBlast = Sounds.WorldBurst,
            _planetExplodeEffect = PlanetBurst.Require<ParticleEmitter>(),
            _gasGiantBlast = GasBlast.Require<ParticleEmitter>(),
            _starBlast = StarBlast.Require<ParticleEmitter>(),
        });
}
