/*
 * Parses an SVG text once into a flat list of paths with their paint, then draws that list into
 * any box. The constructor visits the elements in document order; Read makes a path of each
 * supported one and applies its transforms, and Add stores one shape for the fill and one for the
 * stroke. Paint attributes are looked up from the element outwards, so a group's value reaches
 * what it holds. Draw paints in list order, later shapes over earlier ones.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>
/// The part of SVG that icons are drawn in: paths, circles, ellipses, rectangles and groups, with plain fills, round strokes, opacity,
/// and translate, rotate and scale.
/// </summary>
internal sealed class SvgDrawing
{
    private readonly List<Shape> _shapes = [];
    private readonly SKRect _viewBox;

    public SvgDrawing(string svg)
    {
        var root = XElement.Parse(svg);
        // Left, top, width and height; all four have to be there.
        var box = Numbers((string?)root.Attribute("viewBox") ?? "0 0 24 24");
        _viewBox = SKRect.Create(box[0], box[1], box[2], box[3]);
        foreach (var element in root.Descendants()) Read(element);
    }

    public void Draw(SKCanvas canvas, SKRect box, Color current, SKPaint paint)
    {
        // These steps act on a point from the last to the first: the view box is centred on the
        // origin, scaled evenly and moved to the middle of the box. A 24 by 24 icon in a 48 by 36
        // box is scaled by 1.5 and leaves 6 free on either side. The canvas keeps this matrix
        // after the call.
        canvas.Translate(box.MidX, box.MidY);
        canvas.Scale(MathF.Min(box.Width / _viewBox.Width, box.Height / _viewBox.Height));
        canvas.Translate(-_viewBox.MidX, -_viewBox.MidY);
        foreach (var shape in _shapes)
        {
            paint.Color = (shape.Color ?? current).WithAlpha(current.A * shape.Opacity).ToSkia();
            (paint.IsStroke, paint.StrokeWidth) = (shape.StrokeWidth > 0, shape.StrokeWidth);
            canvas.DrawPath(shape.Path, paint);
        }
    }

    private void Read(XElement element)
    {
        // A group has no path of its own, but its children are still visited, as the constructor
        // goes through all descendants.
        if (PathData(element) is not { } data) return;

        var path = SKPath.ParseSvgPathData(data) ?? throw new InvalidDataException($"Bad path data in {element}");
        if (Inherited(element, "fill-rule") == "evenodd") path.FillType = SKPathFillType.EvenOdd;
        // From the element outwards, so its own transform acts first and the outermost group's
        // last.
        foreach (var holder in element.AncestorsAndSelf()) path.Transform(Transform((string?)holder.Attribute("transform") ?? ""));

        // A width of 0 marks a fill. It is added before the stroke, which therefore lies on top.
        Add(element, path, "fill", 0);
        Add(element, path, "stroke", Numbers(Inherited(element, "stroke-width") ?? "1")[0]);
    }

    private void Add(XElement element, SKPath path, string property, float strokeWidth)
    {
        if (Inherited(element, property) is not { } paint || paint == "none") return;

        var opacity = Numbers(Inherited(element, "opacity") ?? "1")[0] * Numbers(Inherited(element, property + "-opacity") ?? "1")[0];
        // Anything that does not parse as a hex colour, such as currentColor, becomes null and
        // takes the colour given to Draw.
        Color? color = SKColor.TryParse(paint, out var c) ? Color.Bytes(c.Red, c.Green, c.Blue) : null;
        _shapes.Add(new Shape(path, color, opacity, strokeWidth));
    }

    private static string? PathData(XElement element)
    {
        float Value(string name) => (float?)element.Attribute(name) ?? 0;

        // Absent attributes count as 0, so the sum is whichever radius the element has: r for a
        // circle, rx and ry for an ellipse.
        var (rx, ry) = (Value("r") + Value("rx"), Value("r") + Value("ry"));
        return element.Name.LocalName switch
        {
            "path" => (string?)element.Attribute("d"),
            "circle" or "ellipse" => RoundedBox(Value("cx") - rx, Value("cy") - ry, 2 * rx, 2 * ry, rx, ry),
            "rect" => RoundedBox(Value("x"), Value("y"), Value("width"), Value("height"), rx, rx),
            _ => null,
        };
    }

    /// <summary>
    /// Runs clockwise from the end of the top left corner. A circle of radius 10 around 12, 12
    /// comes as a box of 20 at 2, 2, whose straight sides shrink to 0 and leave four arcs.
    /// </summary>
    private static string RoundedBox(float x, float y, float width, float height, float rx, float ry)
    {
        // A culture that writes decimal commas would break the path data.
        var arc = string.Create(CultureInfo.InvariantCulture, $"a{rx} {ry} 0 0 1");
        var (across, down) = (width - 2 * rx, height - 2 * ry);
        return string.Create(CultureInfo.InvariantCulture,
            $"M{x + rx} {y}h{across}{arc} {rx} {ry}v{down}{arc} {-rx} {ry}h{-across}{arc} {-rx} {-ry}v{-down}{arc} {rx} {-ry}z");
    }

    private static SKMatrix Transform(string list)
    {
        var matrix = SKMatrix.Identity;
        foreach (var step in list.Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // The step written last acts on the points first, as in SVG: "translate(10 0)
            // scale(2)" takes x = 1 to 12. A single scale factor is both first and last in its
            // list, and so serves both axes.
            matrix = matrix.PreConcat((step.Split('(')[0], Numbers(step.Split('(')[1])) switch
            {
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [_, ..] factors) => SKMatrix.CreateScale(factors[0], factors[^1]),
                ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
                ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
                _ => throw new InvalidDataException($"Unsupported transform '{step})'."),
            });
        }

        return matrix;
    }

    private static string? Inherited(XElement element, string name) =>
        element.AncestorsAndSelf().Select(holder => (string?)holder.Attribute(name)).FirstOrDefault(value => value is not null);

    private static float[] Numbers(string list) =>
        Array.ConvertAll(list.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), n => float.Parse(n, CultureInfo.InvariantCulture));

    /// <summary>Without a colour it takes the image's; without a stroke width it is filled.</summary>
    private sealed record Shape(SKPath Path, Color? Color, float Opacity, float StrokeWidth);
}
