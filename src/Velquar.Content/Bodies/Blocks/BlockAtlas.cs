namespace Velquar.Content;

/// <summary>The faces of the blocks: bevelled tiles, each with a motif of its own. Alpha is how much a texel glows.</summary>
internal static class BlockAtlas
{
    private const int Size = 128;

    /// <summary>No block is made of snow: the shader lays it over those that are cold.</summary>
    private static readonly Vector2 SnowTile = new(BlockWorldMesh.AtlasCell, 0);

    private static readonly Dictionary<Vector2, Func<Vector2, Color>> Tiles = new()
    {
        [BlockWorldMesh.GetBlockUV(BlockType.Highland)] = at => Mix(0x3F9A3C, 0x7CC24E, Mottle(at, 3)),
        [BlockWorldMesh.GetBlockUV(BlockType.Shore)] = at => Mix(0xD6A85C, 0xF0D48E, Ripples(at, 2)),
        [BlockWorldMesh.GetBlockUV(BlockType.Sea)] = at => Mix(0x1458B8, 0x3A8CE0, Maths.Edge(0.7f, 1, Ripples(at, 2))),
        [BlockWorldMesh.GetBlockUV(BlockType.Cold)] = at => Mix(0x6A5546, 0x9A8268, Ripples(at, 3) * Mottle(at, 2)),
        [BlockWorldMesh.GetBlockUV(BlockType.Warm)] = at => Mix(0x4A4648, 0x77706C, Mottle(at, 4)),
        [BlockWorldMesh.GetBlockUV(BlockType.Hot)] = at => Mix(0x302626, 0x54403A, Mottle(at, 4)).WithAlpha(0.7f * Veins(at)),
        [BlockWorldMesh.GetBlockUV(BlockType.Molten)] = at => Mix(0x30140A, 0x50220E, Mottle(at, 3))
            .WithAlpha((0.45f + 0.4f * Veins(at)) * (0.55f + 0.45f * Bevel(at))),
        [SnowTile] = at => Mix(0xD2E4F4, 0xFAFDFF, Mottle(at, 3)),
    };

    public static Texture2D Texture => field ??= Texture2D.Painted(Size, Size, Paint, TextureFormat.Srgba8);

    private static Color Paint(Vector2 uv)
    {
        var place = uv / BlockWorldMesh.AtlasCell;
        var tile = Vector2.Truncate(place);
        return Tiles.TryGetValue(tile * BlockWorldMesh.AtlasCell, out var face)
            ? face(place - tile).Brightened(0.66f + 0.34f * Bevel(place - tile))
            : Color.Clear;
    }

    private static Color Mix(int dark, int light, float share) => Color.Lerp(Color.Hex(dark), Color.Hex(light), share).WithAlpha(0);

    /// <summary>0 at the edge of a tile, and 1 on its flat.</summary>
    private static float Bevel(Vector2 at) => Maths.Edge(0, 0.13f, 0.5f - MathF.Max(MathF.Abs(at.X - 0.5f), MathF.Abs(at.Y - 0.5f)));

    private static float Mottle(Vector2 at, float scale) => 0.5f + Noise.Fractal(new Vector3(at * scale, 0.5f), octaves: 2);

    private static float Ripples(Vector2 at, int count) => 0.5f + 0.5f * MathF.Sin(MathF.Tau * at.Y * count + MathF.Sin(MathF.Tau * at.X));

    private static float Veins(Vector2 at) => Maths.Edge(0.16f, 0, MathF.Abs(Mottle(at, 2.2f) - 0.5f));
}
