/*
 * Draws small scenes offscreen and judges them by single pixels. The constructor sets up a square
 * screen and a camera for each test case, Wall puts a quad in front of it, and AssertShows
 * captures a picture and compares its middle. Other tests read pixels beside the middle, a
 * portrait's transparency or the logged shader errors.
 */
using System.Reflection;
using System.Text;
using Corvane.Desktop;

namespace Velquar.Tests;

public sealed class PictureTests : IDisposable
{
    private const int Side = 128;

    private readonly OffscreenHost _host = new();

    public PictureTests()
    {
        GameContent.Register();
        Screen.Resize(Side, Side);
        Scene.Add(new Node("Camera").With(new Camera()));
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0.21f, 0.211f, 0, 1f)]
    [InlineData(39_000f, 39_002f, 0, 1f)]
    [InlineData(10f, 11f, 8, 0.5f)]
    public void The_nearer_of_two_close_surfaces_wins_at_any_distance(float near, float far, int samples, float scale)
    {
        (RenderSettings.MultisampleCount, RenderSettings.RenderScale) = (samples, scale);
        Wall(near, Materials.Unlit.Tinted(Color.Green));
        // The Overlay queue draws the far wall after the near one, so red would cover green if
        // depth were not told apart, even at a gap of 0.001.
        Wall(far, new Material(Materials.Unlit) { Color = Color.Red, Queue = RenderQueue.Overlay });

        AssertShows(Color.Green);
    }

    [Fact]
    public void A_materials_value_beats_a_global_which_beats_the_shaders_own()
    {
        // This material sets no colour, so white comes from the shader; the two steps below then
        // override it in turn.
        var wall = Wall(5, Materials.Unlit);
        AssertShows(Color.White);

        ShaderValues.Globals.SetColor("_Color", Color.Blue);
        AssertShows(Color.Blue);

        wall.Material.Color = Color.Red;
        AssertShows(Color.Red);
    }

    [Fact]
    public void Edits_to_textures_and_meshes_show_in_the_next_picture()
    {
        var texture = Texture2D.Painted(1, 1, _ => Color.Yellow);
        // Culling back faces is what makes the reversed triangles at the end vanish.
        var wall = Wall(5, new Material(Materials.Textured(texture)) { Cull = CullMode.Back });
        var mesh = wall.OwnMesh;
        AssertShows(Color.Yellow);

        texture.SetPixel(0, 0, Color.Cyan);
        AssertShows(Color.Cyan);

        mesh.EditColors().Fill(Color.Blue);
        AssertShows(Color.Blue);

        // Indices a b c d e f become f e d and c b a, which turns both triangles away and leaves
        // the black background.
        mesh.EditTriangles(6).Reverse();
        AssertShows(Color.Black);
    }

    [Fact]
    public void Bright_light_spreads_only_with_bloom()
    {
        // Replaces the scale of 5 that Wall gave, so the quad is a tenth as wide and the pixel
        // read beside it lies outside its edge.
        Wall(5, Materials.Unlit.Tinted(Color.White.Brightened(10))).Node.LocalScale = new Vector3(0.5f);
        float Beside() => _host.Capture().GetPixel(Side / 2 + 12, Side / 2).G;

        Assert.True(Beside() > 0.2f);
        RenderSettings.Bloom = false;
        Assert.True(Beside() < 0.01f);
    }

    [Fact]
    public void A_portrait_shows_only_its_subject_upright_on_a_clear_background_and_survives_a_png()
    {
        Wall(5, Materials.Unlit.Tinted(Color.Red));
        var subject = new Node("Subject").With(Mesh.Quad, Materials.Unlit.Tinted(Color.Green)).At(0, 0.5f, 0);
        var portrait = new Portrait(32, () => subject);

        var png = _host.Capture(portrait).EncodePng();
        var picture = Texture2D.FromImage(32, 32, () => new MemoryStream(png));

        // The subject sits half a unit up, so it fills row 24 and leaves row 8 clear, rows
        // counting upward; a flipped picture would swap them. Low red shows that the wall behind
        // stayed out.
        Assert.True(picture.GetPixel(16, 24) is { G: > 0.9f, R: < 0.05f, A: 1 });
        Assert.Equal(0, picture.GetPixel(16, 8).A);
    }

    [Theory]
    [InlineData("#include \"../Shared.glsl\"\nvoid main() {}", "Shaders/Shared.glsl:3")]
    [InlineData("\nvoid main() { nonsense(); }", "Shaders/Rock/Broken.glsl:2")]
    [InlineData("#include \"Absent.glsl\"", "Shaders/Rock/Absent.glsl")]
    public void A_faulty_shader_is_reported_once_with_its_place(string source, string place)
    {
        // Serves the faulty sources from memory and the rest from the real content. The first case
        // includes a file whose own third line is wrong, so the report must name that file and not
        // the one that includes it.
        Shader.OpenFile = path => path switch
        {
            "Shaders/Rock/Broken.glsl" => new MemoryStream(Encoding.UTF8.GetBytes(source)),
            "Shaders/Shared.glsl" => new MemoryStream("// Shared\n\nfloat half() { return nonsense; }"u8.ToArray()),
            _ => ContentFiles.Open(path),
        };
        Wall(5, new Material("Shaders/Rock/Broken.glsl"));

        var errors = LoggedErrors.During(_host.Draw);
        _host.Draw();

        Assert.Contains(place, Assert.Single(errors));
    }

    [Fact]
    public void Every_material_of_the_kit_compiles()
    {
        var kit = typeof(Materials).GetProperties(BindingFlags.Public | BindingFlags.Static).Select(property => property.GetValue(null));

        // The vanishing variant comes from a method, which the search through properties does not
        // find, so it is added by hand.
        Assert.All(kit.OfType<Material>().Append(Materials.Hull.Vanishing()), material => Assert.True(_host.Compiles(material.Shader)));
    }

    /// <summary>
    /// Scaling by the distance makes a wall cover the same part of the picture however far away it
    /// stands.
    /// </summary>
    private static MeshRenderer Wall(float distance, Material material) =>
        Scene.Add(new Node("Wall").With(Mesh.Quad, material).At(new Vector3(0, 0, distance)).Scaled(distance)).Get<MeshRenderer>()!;

    private void AssertShows(Color expected)
    {
        var shown = _host.Capture().GetPixel(Side / 2, Side / 2);
        // Leaves room for rounding and tone, yet pure red and pure green lie about 1.41 apart.
        Assert.True(Vector3.Distance(expected.ToVector3(), shown.ToVector3()) < 0.15f, $"Expected about {expected}, but it is {shown}.");
    }
}
