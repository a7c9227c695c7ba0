/*
 * Builds the drifting rocks from one recipe and keeps each mesh in its variant's slot after the
 * first request. Rock and Asteroid both go through Boulder, which draws slabs and pits from a
 * seeded random source and bends a globe to them: Height gives the surface's distance in a
 * direction, and Cratering the pits' share of it. A variant wraps at RockVariants, so 7 shares
 * slot 1, and must not be negative.
 */
namespace Velquar.Content;

internal static partial class Models
{
    public const int RockVariants = 6;

    private static readonly Mesh?[] Rocks = new Mesh?[RockVariants];
    private static readonly Mesh?[] Asteroids = new Mesh?[RockVariants];

    /// <summary>A broken, faceted chunk about one unit across, light enough to throw by the hundred. Suits <c>Materials.Creature</c>.</summary>
    public static Mesh Rock(int variant = 0) =>
        Rocks[variant % RockVariants] ??= Boulder(variant % RockVariants, detail: 4, craters: 0).Smoothed(crease: 18).ToMesh("Rock");

    /// <summary>A cratered rock about one unit across, fine enough to be seen close up. Suits <c>Materials.Creature</c>.</summary>
    public static Mesh Asteroid(int variant = 0) =>
        Asteroids[variant % RockVariants] ??= Boulder(variant % RockVariants, detail: 22, craters: 16).ToMesh("Asteroid");

    /// <summary>A ball with slabs split off it, pitted and roughened.</summary>
    public static Solid Boulder(int seed, int detail, int craters)
    {
        const int Splits = 14;
        var random = new Random(seed + 11);
        // ToArray makes the draws once, in this order; a lazy sequence would draw anew for each
        // corner. A rock and an asteroid of one variant share these splits but not their stretch,
        // as the pits' draws come between.
        var splits = Enumerable.Range(0, Splits).Select(_ => (Normal: Direction(), Depth: Between(0.62f, 0.9f))).ToArray();
        var pits = Enumerable.Range(0, craters).Select(i => (Centre: Direction(), Size: Between(0.14f, i < 4 ? 0.5f : 0.26f))).ToArray();
        var stretch = new Vector3(Between(0.52f, 0.6f), Between(0.46f, 0.54f), Between(0.6f, 0.68f));

        return Solid.Globe(detail)
            .Painted(corner => Finish.Matte(0x6E6258).Shaded(1 + 5 * Cratering(corner.Position)))
            .Deformed(direction => direction * stretch * Height(direction), crease: 60)
            .Mottled(0.22f, contrast: 0.6f, seed);

        float Between(float low, float high) => Maths.Lerp(low, high, random.NextSingle());

        Vector3 Direction() => new Vector3(Between(-1, 1), Between(-1, 1), Between(-1, 1)).Normalized();

        float Height(Vector3 direction)
        {
            var height = 1f;
            // A slab's plane cuts the ray at depth / dot: 0.62 head on, but 1.24 at a dot of 0.5,
            // where the ball's own 1 wins. The 0.01 keeps slabs that face away from giving
            // negative heights.
            foreach (var (normal, depth) in splits) height = MathF.Min(height, depth / MathF.Max(Vector3.Dot(direction, normal), 0.01f));
            return height + 0.07f * Noise.Fractal(direction * 2.2f, 4, seed, gain: 0.6f) + Cratering(direction);
        }

        float Cratering(Vector3 direction)
        {
            var change = 0f;
            foreach (var (centre, size) in pits)
            {
                var outward = Vector3.Distance(direction, centre) / size;
                var (bowl, rim) = (Maths.Edge(1, 0.35f, outward), Maths.Edge(0.45f, 0, MathF.Abs(outward - 1)));
                change += size * (0.07f * rim - 0.24f * bowl);
            }

            // The floor limits what overlapping pits add up to, and keeps the paint's shade, 1 + 5
            // * change, at 0.25 or more.
            return MathF.Max(change, -0.15f);
        }
    }
}
