/*
 * Describes two block-built planets as sheets and registers a definition and a core material for
 * each, under paths that end in the sheet's name. Both sheets give OfBlocks as their Adjust step,
 * which sets the chunk template and debris that blocks use. The materials share one atlas and
 * differ only in the MAPPED define and the map texture.
 */
using static Corvane.PlanetVorn.PlanetObject;

namespace Velquar.Content;

/// <summary>Registers the worlds that are built of blocks.</summary>
internal sealed class BlockPlanets : IContent
{
    private const string Earth = "BlockEarth";

    public static IReadOnlyList<PlanetSheet> Sheets { get; } =
    [
        new("Cobble", SystemType.Unknown, PlanetSubType.Block_Planet, Order: 60)
        {
            Form = PlanetForm.Ball with { Shell = null }, Type = PlanetType.Block, Core = new(0.4f, 13), Tint = 0x6CB848,
            Rotation = new(0, 24, 0), Adjust = OfBlocks,
        },
        new(Earth, SystemType.Sol, PlanetSubType.Block_Planet, Order: 31)
        {
            Form = PlanetForm.Cube with { Shell = null }, Type = PlanetType.Block, Core = new(0.45f, 11.5f), Tint = 0x4F94E8,
            Rotation = new(0, 32, 0), VariantOf = "Earth", Adjust = OfBlocks,
        },
    ];

    public void Register()
    {
        foreach (var sheet in Sheets)
        {
            if (sheet.VariantOf is not null) PlanetCatalogue.AddVariant(sheet.VariantOf, sheet.Name);
            Resources.Register(PlanetCatalogue.Folder + sheet.Name, sheet.Define);
            // The lambda puts off building the material until it is invoked; only the cube Earth
            // is given a map.
            Resources.Register(VoxelBase.CoreMaterials + sheet.Name, () => BuildMaterial(sheet.Name == Earth ? PlanetMap.Earth : null));
        }
    }

    private static void OfBlocks(PlanetObject planet)
    {
        planet.tangents = true;
        planet.chunkType = new Node("Chunk", Layers.Body).With(new VoxelChunk(), new VoxelBlockWorld());
        planet.debris = DebrisTemplates.Block;
    }

    private static Material BuildMaterial(PlanetMap? map)
    {
        // MAPPED is defined exactly when there is a map, to match the _Texture set below.
        var material = new Material("Shaders/Bodies/Blocks.glsl", map is null ? [] : ["MAPPED"]) { ["_Atlas"] = BlockAtlas.Texture };
        material.SetTexture("_Texture", map?.Colour);
        return material;
    }
}
