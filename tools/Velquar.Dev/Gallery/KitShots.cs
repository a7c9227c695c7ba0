/*
 * Pictures models and materials outside normal play. Models makes a shot of each model that
 * ModelStudio lists and photographs it in an offscreen host, while StandardMaterials opens
 * MaterialSampler's tree as a scene in a player.
 */
namespace Velquar.Dev;

/// <summary>Pictures of what content is made from.</summary>
internal static class KitShots
{
    [Gallery("models")]
    private static IEnumerable<Shot> Models() => ModelStudio.AllModels.Select(model => new Shot(model.Name, () =>
    {
        using var host = new Corvane.Desktop.OffscreenHost();
        File.WriteAllBytes(Gallery.PathOf(model.Name), new ModelStudio(host).Photograph(model.Build()).EncodePng());
    }));

    [Gallery("models")]
    private static void StandardMaterials()
    {
        using var player = Player.Start(new() { Scene = "Sampler", Prepare = () => Scene.Register("Sampler", () => [MaterialSampler.Build()]) });
        player.Picture("materials");
    }
}
