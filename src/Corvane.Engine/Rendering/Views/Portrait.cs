namespace Corvane.Engine;

/// <summary>
/// A small picture of a tree of nodes that is not in the scene, on a clear background, such as an icon. It is drawn in the frame after
/// its texels are first read, and the texture's version then rises. Its alpha is straight, not premultiplied.
/// </summary>
public sealed class Portrait : Asset
{
    private static readonly Queue<Portrait> Waiting = new();

    private readonly Func<Node> _subject;

    /// <param name="size">The width and height in pixels.</param>
    /// <param name="subject">Builds what is shown, and its lights if it has any. The tree gets no calls.</param>
    public Portrait(int size, Func<Node> subject)
    {
        _subject = subject;
        Texture = new Texture2D(size, size, TextureFormat.Srgba8) { Wrap = TextureWrap.Clamp, Source = () => Waiting.Enqueue(this) };
    }

    public static bool AnyWaiting => Waiting.Count > 0;

    public Texture2D Texture { get; }

    /// <summary>The radius of the sphere around the origin that just fills the picture.</summary>
    public float Radius { get; init; } = 1;

    /// <summary>Which way the camera looks.</summary>
    public Quaternion Facing { get; init; } = Quaternion.Identity;

    public float FieldOfView { get; init; } = 20;

    /// <summary>Values that stand in for the globals, so that the state of the scene does not show in the picture.</summary>
    public ShaderValues Globals { get; } = new();

    public static Portrait? TakeWaiting() => Waiting.TryDequeue(out var portrait) ? portrait : null;

    /// <summary>Builds the subject and lists what is to be drawn of it.</summary>
    public DrawList Compose()
    {
        var distance = Radius / MathF.Sin(float.DegreesToRadians(FieldOfView) / 2);
        var view = new View(Vector3.Transform(new Vector3(0, 0, -distance), Facing), Facing, FieldOfView, 1, distance / 20, distance * 20);

        List<Component> shown = [];
        Gather(_subject(), shown);
        var list = new DrawList();
        list.Collect(view, [.. shown.OfType<Renderer>()], [.. shown.OfType<Light>()]);
        list.Values.CopyValuesFrom(Globals);
        return list;
    }

    private static void Gather(Node node, List<Component> shown)
    {
        shown.AddRange(node.Components.Where(component => component.Enabled));
        foreach (var child in node.Children)
        {
            if (child.Active) Gather(child, shown);
        }
    }
}
