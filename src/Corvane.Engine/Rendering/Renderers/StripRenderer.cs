namespace Corvane.Engine;

/// <summary>A camera-facing strip through points, whose width and colour run from its start to its end. Widths are world units.</summary>
public abstract class StripRenderer : Renderer
{
    [NotCopied] private Ribbons? _ribbons;

    public float StartWidth { get; set; } = 1;
    public float EndWidth { get; set; } = 1;
    public float WidthMultiplier { get; set; } = 1;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Multiplies the width, by the fraction of the strip's length.</summary>
    public Curve? WidthCurve { get; set; }

    /// <summary>Multiplies the colour, by the fraction of the strip's length.</summary>
    public Gradient? ColorGradient { get; set; }

    /// <summary>
    /// Widths are those at one unit from the camera and grow with distance, so the strip is equally thick all over the screen.
    /// </summary>
    public bool KeepsScreenWidth { get; set; }

    /// <summary>Sets both ends.</summary>
    public float Width
    {
        set => StartWidth = EndWidth = value;
    }

    /// <summary>Sets both ends.</summary>
    public Color Color
    {
        set => StartColor = EndColor = value;
    }

    protected abstract int PointCount { get; }

    public override void Draw(DrawList list)
    {
        var count = PointCount;
        if (count < 2 || SharedMaterial == null) return;

        var length = 0f;
        for (var i = 1; i < count; i++) length += Vector3.Distance(WorldPoint(i - 1), WorldPoint(i));
        if (!(length > 0)) return;

        _ribbons ??= new Ribbons();
        _ribbons.Clear();
        var travelled = 0f;
        var last = WorldPoint(0);
        for (var i = 0; i < count; i++)
        {
            var point = WorldPoint(i);
            travelled += Vector3.Distance(last, point);
            var reach = KeepsScreenWidth ? Vector3.Distance(point, list.View.Position) : 1;
            _ribbons.Add(point, WidthAt(travelled / length) * reach, ColorAt(travelled / length));
            last = point;
        }

        _ribbons.EndStrip(list.View.Position);
        list.Add(_ribbons, SharedMaterial);
    }

    protected abstract Vector3 WorldPoint(int index);

    private float WidthAt(float t) => float.Lerp(StartWidth, EndWidth, t) * WidthMultiplier * (WidthCurve?.Evaluate(t) ?? 1);

    private Color ColorAt(float t) => Color.Lerp(StartColor, EndColor, t) * (ColorGradient?.Evaluate(t) ?? Color.White);
}
