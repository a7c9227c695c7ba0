using System.Reflection;
using Corvane.Desktop;

namespace Velquar.Dev;

/// <summary>Photographs models close up, from three sides on one sheet, under a light that follows the camera.</summary>
internal sealed class ModelStudio(OffscreenHost host)
{
    private const int ViewSize = 560;
    private const float FieldOfView = 28;

    /// <summary>A layer that the game leaves free, so that the studio's camera sees nothing of a scene that is loaded.</summary>
    private const int StudioLayer = 31;

    private static readonly Color Backdrop = new(0.01f, 0.014f, 0.025f);

    /// <summary>From the front and above, from the side, and from behind and above.</summary>
    private static readonly Vector3[] Angles = [new(18, 215, 0), new(0, 270, 0), new(35, 40, 0)];

    /// <summary>Every mesh and tree that <see cref="Models"/> gives without being told more, by name.</summary>
    public static IEnumerable<(string Name, Func<Node> Build)> AllModels =>
        from method in typeof(Models).GetMethods(BindingFlags.Public | BindingFlags.Static)
        where (method.ReturnType == typeof(Mesh) || method.ReturnType == typeof(Node)) && method.GetParameters().All(p => p.IsOptional)
        select (method.Name.Replace("get_", ""), new Func<Node>(() => Build(method)));

    /// <summary>Writes a sheet of each model whose name contains the filter.</summary>
    public void SaveAll(string folder, string filter = "")
    {
        Directory.CreateDirectory(folder);
        foreach (var (name, build) in AllModels.Where(model => model.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)))
        {
            File.WriteAllBytes(Path.Combine(folder, $"{name}.png"), Photograph(build()).EncodePng());
        }
    }

    /// <summary>Shows the meshes of a template or a live object in the pose that they have now. None of its rules run.</summary>
    public Texture2D Photograph(Node subject)
    {
        var camera = new Camera { FieldOfView = FieldOfView, CullingMask = 1 << StudioLayer, Background = Backdrop };
        var stand = new Node("Stand").Child(MeshesOf(subject));
        var tripod = new Node("Tripod").With(camera).Child(Sun(1.6f).Turned(40, 35, 0), Sun(0.5f).Turned(-15, -130, 0));
        var studio = Scene.Add(new Node("Studio").Child(stand, tripod));
        var (centre, radius) = SphereAround(stand);

        var (width, height) = (Screen.Width, Screen.Height);
        Screen.Resize(ViewSize, ViewSize);
        var views = Array.ConvertAll(Angles, angle =>
        {
            tripod.Euler = angle;
            tripod.Position = centre - tripod.Forward * (radius / MathF.Sin(FieldOfView / 2 * Maths.DegToRad));
            return host.Capture();
        });

        Screen.Resize(width, height);
        studio.Inactive().Destroy();
        return SideBySide(views);
    }

    private static Node Build(MethodInfo method)
    {
        var model = method.Invoke(null, [.. method.GetParameters().Select(_ => Type.Missing)]);
        return model as Node ?? new Node(method.Name).With((Mesh)model!, Materials.Lit);
    }

    private static Node Sun(float intensity) => new Node("Light").With(new Light { Kind = LightKind.Sun, Intensity = intensity });

    private static IEnumerable<Node> MeshesOf(Node subject) =>
        from renderer in subject.GetAllInChildren<MeshRenderer>()
        where renderer is { Enabled: true, Mesh: not null, SharedMaterial: not null }
        select new Node(renderer.Node.Name, StudioLayer)
            .With(renderer.Mesh!, renderer.SharedMaterial!)
            .At(renderer.Node.Position).Turned(renderer.Node.Euler).Scaled(renderer.Node.WorldScale);

    private static (Vector3 Centre, float Radius) SphereAround(Node stand)
    {
        var points = stand.Children
            .SelectMany(node => node.Require<MeshRenderer>().Mesh!.Vertices.ToArray().Select(node.TransformPoint))
            .ToArray();
        var centre = Bounds.Around(points).Centre;
        return (centre, points.Select(point => Vector3.Distance(point, centre)).DefaultIfEmpty(1).Max());
    }

    private static Texture2D SideBySide(Texture2D[] views)
    {
        var sheet = new Texture2D(ViewSize * views.Length, ViewSize, views[0].Format);
        for (var y = 0; y < sheet.Height; y++)
        {
            for (var x = 0; x < sheet.Width; x++) sheet.SetPixel(x, y, views[x / ViewSize].GetPixel(x % ViewSize, y));
        }

        return sheet;
    }
}
