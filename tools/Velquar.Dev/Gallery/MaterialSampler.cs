/*
 * Builds a scene that shows materials in four rows: solids on a torus, particle sprites at two
 * ages, and strips. Build sets up the camera, sun and sky, then passes each array of samples to
 * AddRow, which places them. The sprites and strips have fixed ages and shapes, so the picture
 * does not depend on a running effect.
 */
using Velquar.Content;

namespace Velquar.Dev;

/// <summary>Every standard material side by side before the sky.</summary>
internal static class MaterialSampler
{
    /// <summary>
    /// Also the size of each sprite, so changing it scales the sprites along with the gaps.
    /// </summary>
    private const float Spacing = 4.2f;

    /// <summary>
    /// The red channel goes above 1, beyond the range of an ordinary colour.
    /// </summary>
    private static readonly Color Orange = new(3, 1.1f, 0.25f);
    private static readonly Color Blue = new(0.15f, 0.55f, 1);

    public static Node Build()
    {
        var root = new Node("Sampler")
            .Child(new Node("Camera").With(new Camera()).At(new Vector3(0, 0, -17)))
            .Child(new Node("Sun").With(new Light { Kind = LightKind.Sun, Intensity = 1.2f }).Turned(new Vector3(30, 55, 0)))
            .Child(Sky.Build());
        AddRow(root, 6.5f, Solids());
        // The same sprites twice, early and late in life, to show how each material changes with
        // age.
        AddRow(root, 1.5f, Sprites(age: 0.15f));
        AddRow(root, -3, Sprites(age: 0.7f));
        AddRow(root, -7.5f, Strips());
        return root;
    }

    private static void AddRow(Node root, float height, Node[] samples)
    {
        // Centres the row on x = 0: seven samples run from -12.6 to 12.6, five from -8.4 to 8.4.
        for (var i = 0; i < samples.Length; i++) root.Child(samples[i].At((i - (samples.Length - 1) / 2f) * Spacing, height, 0));
    }

    /// <summary>
    /// Dissolve and fade are held partway, at 0.55 and 0.6, on materials made here for the purpose.
    /// </summary>
    private static Node[] Solids() =>
    [
        Torus(Materials.Hull, metal: 0.7f),
        Torus(Materials.Lit.Tinted(new Color(1, 0.2f, 0.1f))),
        Torus(Materials.Creature.Tinted(new Color(0.5f, 0.9f, 0.3f))),
        Torus(new Material(Materials.Hull.Vanishing()) { ["_Dissolve"] = 0.55f }),
        Torus(new Material(Materials.Hull.Fading()) { ["_Fade"] = 0.6f }),
        Torus(Materials.Glow.Tinted(Orange)),
        Torus(Materials.RimGlow.Tinted(Blue)),
    ];

    private static Node[] Sprites(float age) =>
    [
        Sprite(Materials.ParticleGlow, Orange, age),
        Sprite(Materials.ParticleSpark, Orange, age),
        Sprite(Materials.ParticleFlare, Blue.Brightened(3), age),
        Sprite(Materials.ParticleRing, Blue.Brightened(2), age),
        Sprite(Materials.ParticleFire, Orange, age),
        Sprite(Materials.ParticleSmoke, new Color(0.25f, 0.23f, 0.22f), age),
        Sprite(Materials.ParticleShard, Blue, age),
    ];

    private static Node[] Strips() =>
    [
        Strip(Materials.Beam, new Color(1, 0.08f, 0.06f), 2),
        Strip(Materials.Beam, Blue, 0.8f),
        Strip(Materials.Trail, Orange, 0.6f),
        Strip(Materials.SmokeTrail, Color.Grey, 1.5f),
        Strip(Materials.Line, Color.White, 0.08f),
    ];

    /// <summary>
    /// Tapers to a third of its starting width, so 0.6 ends at 0.2. The points are in the node's
    /// own space; in world space all strips would lie on top of one another at the origin.
    /// </summary>
    private static Node Strip(Material material, Color color, float width) => new Node("Strip").With(new LineRenderer
    {
        Material = material, Color = color, StartWidth = width, EndWidth = width / 3, UseWorldSpace = false,
        Positions = [new(-3, -2, 0), new(3, 2, 0)],
    });

    private static Node Sprite(Material material, Color color, float age) =>
        new Node("Sprite").With(new OneSprite(color, age) { Material = material });

    /// <summary>
    /// Makes a tube of radius 0.6 around a circle of radius 1.2, as 40 rings of 40 vertices: 1600
    /// vertices and 3200 triangles.
    /// </summary>
    private static Node Torus(Material material, float metal = 0)
    {
        const int Steps = 40;
        var mesh = new Mesh("Torus");
        for (var i = 0; i < Steps * Steps; i++)
        {
            // Vertex 83 is side 3 of ring 2.
            var (ring, side) = Math.DivRem(i, Steps);
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / Steps);
            // Places the vertex on the tube's cross-section in the xz plane, then turns that
            // section about z to its ring.
            var position = Quaternion.Euler(0, 0, 360f * ring / Steps) * new Vector3(1.2f + 0.6f * cos, 0, 0.6f * sin);
            // Every tenth ring carries 2 in the first component and the rest 0, which marks four
            // bands around the torus.
            mesh.AddVertex(position, new Color(0.55f, 0.58f, 0.62f), new Vector4(ring % 10 == 0 ? 2 : 0, metal, 0.45f, 0));

            // Both neighbours wrap to close the surface: from vertex 79, across is 40, and from
            // 1599, along is 39. Some indices name vertices that later turns of the loop add.
            var (across, along) = (ring * Steps + (side + 1) % Steps, (i + Steps) % (Steps * Steps));
            mesh.AddTriangle(i, along, across);
            mesh.AddTriangle(across, along, (across + Steps) % (Steps * Steps));
        }

        // Must follow the loop, since each normal depends on all the triangles around its vertex.
        mesh.RecalculateNormals();
        return new Node("Torus").With(mesh, material).Turned(new Vector3(35, 20, 0));
    }

    /// <summary>
    /// Draws a single billboard facing the view at a fixed age, in place of a particle system whose
    /// look would change with time.
    /// </summary>
    private sealed class OneSprite(Color color, float age) : Renderer
    {
        public override void Draw(DrawList list)
        {
            var batch = new InstanceBatch();
            batch.AddBillboard(list.View, Node.Position, new Vector2(Spacing), 0, color, new Vector4(age, age, 0, 0));
            list.Add(Mesh.Quad, Material, batch, Node.Position);
        }
    }
}
