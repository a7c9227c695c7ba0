using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>Draws one label or image.</summary>
internal sealed class GraphicPainter(Typesetter typesetter)
{
    private const float FocusWidth = 4;
    private const float FocusGap = 6;
    private const int GlowRings = 6;
    private const float GlowRingAlpha = 0.26f;

    /// <summary>The width of a label's halo, which lies half outside its letters.</summary>
    private const float HaloEms = 0.3f;

    // Between flares a glow keeps this share of its reach and of its strength, so that it never goes out.
    private const float QuietReach = 0.5f;
    private const float QuietStrength = 0.45f;

    // How far a panel's rim whitens at the height of a flare: a white core in a coloured halo, as light is drawn in the world.
    private const float RimWhitening = 0.6f;

    private static readonly PanelSprite Plain = new();
    private static readonly Color HoverLight = new(0.75f, 0.85f, 1);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly ConditionalWeakTable<VectorSprite, SvgDrawing> _drawings = [];
    private readonly ConditionalWeakTable<TextureSprite, Upload> _textures = [];

    // Made at the first drawing, not with the painter: a paint's making waits for the font manager, which the typesetter opens on a
    // worker meanwhile.
    private SKPaint Paint => field ??= new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>The pixels that drawing may touch, in a picture of that height.</summary>
    public SKRectI Bounds(in Appearance look, int height)
    {
        var (box, margin) = (look.Rect.ToSkia(), look.Glow.A > 0 || look.Focused ? Glow.Reach : 0);
        if (typesetter.Set(look.Text) is { } block) (box, margin) = (block.Place(box, look.Text.Alignment), block.FontSize * 0.4f);

        var pixels = SKRect.Inflate(look.Transform.ToSkia(height).MapRect(SKRect.Inflate(box, margin, margin)), 1, 1);
        return SKRectI.Ceiling(SKRect.Intersect(pixels, look.Clip.ToSkia(height)), outwards: true);
    }

    public void Draw(SKCanvas canvas, in Appearance look, int height)
    {
        var matrix = look.Transform.ToSkia(height);
        var box = look.Rect.ToSkia();
        canvas.Save();
        canvas.ClipRect(look.Clip.ToSkia(height));
        canvas.Concat(matrix);
        if (look.Text.Text is not null)
        {
            if (typesetter.Set(look.Text) is { } block)
            {
                // The halo fades with the letters.
                if (look.Glow.A > 0) block.Draw(canvas, box, look.Text.Alignment, Stroke(look.Glow, look.Color.A * look.Opacity, HaloEms * Face.Em));
                block.Draw(canvas, box, look.Text.Alignment, Fill(Emphasised(look), look.Opacity));
            }
        }
        else if (look.FillAmount > 0 && !look.Rect.IsEmpty)
        {
            if (look.FillAmount < 1) ClipToFill(canvas, box, look);
            DrawImage(canvas, box, look, matrix);
        }

        canvas.Restore();
    }

    private void DrawImage(SKCanvas canvas, SKRect box, in Appearance look, in SKMatrix matrix)
    {
        var radius = look.Sprite is PanelSprite panel ? panel.Radius : look.Sprite is null ? 0 : box.Height / 4;
        if (look.Glow.A > 0) DrawGlow(canvas, box, radius, look);
        if (look.Focused) Outline(canvas, box, radius, FocusGap, Stroke(Color.White, look.Opacity * 0.9f, FocusWidth));

        switch (look.Sprite ?? Plain)
        {
            case PanelSprite sprite:
                DrawPanel(canvas, Snapped(box, matrix), sprite, look, pixel: 1 / MathF.Max(1e-3f, matrix.MapRadius(1)));
                break;
            case VectorSprite sprite:
                var color = Emphasised(look);
                _drawings.GetValue(sprite, static s => new SvgDrawing(s.Svg))
                    .Draw(canvas, box, color.WithAlpha(color.A * look.Opacity), Paint);
                break;
            case GradientSprite sprite:
                DrawGradient(canvas, Snapped(box, matrix), sprite, look);
                break;
            case TextureSprite sprite:
                DrawTexture(canvas, box, sprite, look);
                break;
        }
    }

    private void DrawPanel(SKCanvas canvas, SKRect box, PanelSprite panel, in Appearance look, float pixel)
    {
        var radius = MathF.Min(panel.Radius, MathF.Min(box.Width, box.Height) / 2);
        if (panel is { HidesWhatIsBehind: true, Hollow: false }) HideBehind(canvas, box, radius, Emphasised(look).A, look.Opacity);
        if (!panel.Hollow) canvas.DrawRoundRect(box, radius, radius, Fill(Emphasised(look), look.Opacity));
        if (panel.BorderWidth <= 0) return;

        var width = MathF.Max(1, MathF.Round(panel.BorderWidth / pixel)) * pixel;
        var border = panel.Hollow ? Emphasised(look) : Color.Lerp(panel.BorderColor, HoverLight.WithAlpha(0.7f), MathF.Abs(look.Emphasis));

        // A panel that is faded out by its colour takes its border with it.
        var presence = panel.Hollow ? 1 : MathF.Min(1, look.Color.A * 4);
        Outline(canvas, box, radius, -width / 2, Stroke(border, look.Opacity * presence, width));
        if (look.Glow.A > 0) Outline(canvas, box, radius, -1.5f * width, Stroke(Rim(look), 1, 3 * width));
    }

    /// <summary>
    /// Takes away so much of what was drawn behind that the glass then laid over it leaves it as the glass's opacity says: none of
    /// it where the glass is fully shown, all of it where the glass has faded out.
    /// </summary>
    private void HideBehind(SKCanvas canvas, SKRect box, float radius, float glass, float opacity)
    {
        var laid = glass * opacity;
        var share = laid >= 1 ? 1 : 1 - (1 - opacity) / (1 - laid);
        if (share <= 0) return;

        Fill(Color.Black, share).BlendMode = SKBlendMode.DstOut;
        canvas.DrawRoundRect(box, radius, radius, Paint);
        Paint.BlendMode = SKBlendMode.SrcOver;
    }

    // A few rings cost far less than a blur. The halo swells with the flare and draws back between flares.
    private void DrawGlow(SKCanvas canvas, SKRect box, float radius, in Appearance look)
    {
        var (reach, alpha) = (Glow.Reach * Maths.Lerp(QuietReach, 1, look.Flare), GlowRingAlpha * Maths.Lerp(QuietStrength, 1, look.Flare));
        for (var ring = 1; ring <= GlowRings; ring++)
        {
            var width = reach * ring * ring / (GlowRings * GlowRings);
            Outline(canvas, box, radius, width / 2, Stroke(look.Glow, alpha, width));
        }
    }

    private static Color Rim(in Appearance look) => Color.Lerp(look.Glow, Color.White.WithAlpha(look.Glow.A), RimWhitening * look.Flare);

    private void DrawGradient(SKCanvas canvas, SKRect box, GradientSprite gradient, in Appearance look)
    {
        var tint = look.Color;
        var (start, end) = (new SKPoint(box.Left, box.Bottom), gradient.Vertical ? box.Location : new SKPoint(box.Right, box.Bottom));
        using var shader =
            SKShader.CreateLinearGradient(start, end, [.. gradient.Colors.Select(c => (c * tint).ToSkia())], SKShaderTileMode.Clamp);
        Fill(Color.White, look.Opacity).Shader = shader;
        canvas.DrawRoundRect(box, gradient.Radius, gradient.Radius, Paint);
        Paint.Shader = null;
    }

    private void DrawTexture(SKCanvas canvas, SKRect box, TextureSprite sprite, in Appearance look)
    {
        var image = _textures.GetOrCreateValue(sprite).Of(sprite.Texture);
        var opaque = look.Color.WithAlpha(1);
        using var tint = opaque == Color.White ? null : SKColorFilter.CreateBlendMode(opaque.ToSkia(), SKBlendMode.Modulate);
        Fill(Color.White, look.Color.A * look.Opacity).ColorFilter = tint;

        // A texture's first row is its lowest.
        canvas.Scale(1, -1, 0, box.MidY);
        canvas.DrawImage(image, sprite.Stretch ? box : box.AspectFit(new SKSize(image.Width, image.Height)), Smooth, Paint);
        Paint.ColorFilter = null;
    }

    private static void ClipToFill(SKCanvas canvas, SKRect box, in Appearance look)
    {
        if (look.FillMethod == FillMethod.Clockwise)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(box.MidX, box.MidY);
            builder.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, 360 * look.FillAmount, false);
            using var wedge = builder.Detach();
            canvas.ClipPath(wedge, antialias: true);
            return;
        }

        if (look.FillMethod == FillMethod.Rightwards) box.Right = box.Left + box.Width * look.FillAmount;
        else box.Top = box.Bottom - box.Height * look.FillAmount;
        canvas.ClipRect(box, antialias: true);
    }

    private static void Outline(SKCanvas canvas, SKRect box, float radius, float offset, SKPaint paint) =>
        canvas.DrawRoundRect(SKRect.Inflate(box, offset, offset), MathF.Max(0, radius + offset), MathF.Max(0, radius + offset), paint);

    /// <summary>Moved onto whole pixels, so that hairlines are crisp.</summary>
    private static SKRect Snapped(SKRect box, in SKMatrix matrix)
    {
        if (matrix.SkewX != 0 || !matrix.TryInvert(out var inverse)) return box;

        var pixels = SKRectI.Round(matrix.MapRect(box));
        return pixels.Width > 0 && pixels.Height > 0 ? inverse.MapRect(pixels) : box;
    }

    private static Color Emphasised(in Appearance look)
    {
        if (look.Emphasis == 0) return look.Color;

        // Laid over the colour, so that it also shows on a face that is transparent at rest.
        var (wash, strength) = look.Emphasis > 0 ? (HoverLight, 0.16f * look.Emphasis) : (Color.Black, -0.2f * look.Emphasis);
        var alpha = strength + look.Color.A * (1 - strength);
        return Color.Lerp(look.Color, wash, strength / alpha).WithAlpha(alpha);
    }

    private SKPaint Fill(Color color, float opacity)
    {
        (Paint.Color, Paint.IsStroke) = (color.WithAlpha(color.A * opacity).ToSkia(), false);
        return Paint;
    }

    private SKPaint Stroke(Color color, float opacity, float width)
    {
        (Fill(color, opacity).IsStroke, Paint.StrokeWidth) = (true, width);
        return Paint;
    }

    /// <summary>A texture's texels as Skia wants them, renewed when they change.</summary>
    private sealed class Upload
    {
        private SKImage? _image;
        private int _version;

        public SKImage Of(Texture2D texture)
        {
            if (_image is not null && _version == texture.Version) return _image;

            _image?.Dispose();
            _image = SKImage.FromPixelCopy(
                new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), texture.Bytes);
            _version = texture.Version;
            return _image;
        }
    }
}
