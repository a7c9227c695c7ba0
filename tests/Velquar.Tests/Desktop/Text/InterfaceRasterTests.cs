/*
 * Checks the painted interface pixel by pixel. A test shows a few elements through the rig, lets
 * frames run so that changes take effect, has an `InterfaceRaster` paint `Gui.Items`, and then
 * reads its bitmap. The repaint test keeps one raster through a chain of changes and compares it
 * with new ones; the others paint into a new raster for every look. Pixels come with colour and
 * alpha apart, so the helpers weigh colour by alpha before it is judged.
 */
using Corvane.Desktop;
using SkiaSharp;
using static Velquar.Tests.UiRig;

namespace Velquar.Tests;


public sealed class InterfaceRasterTests
{
    [Fact]
    public void Repainting_only_the_changes_gives_the_same_picture_as_painting_afresh()
    {
        Font.Default = Fonts.Interface;
        var button = Ui.IconButton("Button", "rocket").Pin(Anchor.TopLeft, 40, -40);
        var window = Ui.Panel("Window", Ui.Literal("Jolly 100%").Fill().Take(out Label label)).Sized(900, 700);
        Show(button, window, Ui.Glyph("planet", 200).Out(out var glyph));
        using var kept = Raster();
        kept.Update(Gui.Items);

        // The changes pile up: each is made on top of those before it, so the order is part of the
        // test. The glow is put on and then taken off, and the window is turned and halved before
        // the button in front of it or behind it goes.
        Action[] changes =
        [
            () => label.Text = "9%",
            () => MoveTo(Centre(button)),
            () => button.Require<Image>().Glow = Theme.Highlight,
            () => button.Require<Image>().Glow = null,
            () => glyph.SiblingIndex = 0,
            () => window.Turned(0, 0, 30).Scaled(0.5f),
            () => button.SetActive(false),
        ];
        foreach (var change in changes)
        {
            change();
            Frames(10);
            Assert.True(kept.Update(Gui.Items));
            // Proves that the repaint was partial: a raster that painted the whole screen again
            // would give the right picture and still fail here.
            Assert.True(kept.Repainted.Sum(area => area.Width * area.Height) < Screen.Width * Screen.Height / 3);

            using var fresh = Raster();
            fresh.Update(Gui.Items);
            Assert.Equal(fresh.Covered, kept.Covered);
            // Pixels are paired by their place in the sequence, which holds only because the
            // covered areas were found equal just before. Up to five pixels may be far apart.
            Assert.InRange(Shown(fresh).Zip(Shown(kept), Difference).Count(difference => difference > 100), 0, 5);
        }

        // With nothing changed since the last update, a further frame must leave nothing to
        // repaint.
        Frames(1);
        Assert.False(kept.Update(Gui.Items));
    }

    /// <summary>Between flares is where a glance most often lands, and the glow must be seen there too.</summary>
    [Fact]
    public void A_glow_shines_in_its_own_colour_between_flares_and_flares_up_white_and_wide()
    {
        var button = Ui.IconButton("Button", "gift").Pin(Anchor.TopLeft, 200, -200);
        button.Require<Image>().Glow = Theme.Highlight;
        Show(button);
        var edge = button.UiRect.ScreenRect;
        // The interface counts y from the bottom of the screen and the bitmap from the top, so y
        // is turned over. The point is on the button's left edge, halfway up.
        var (x, y) = ((int)MathF.Round(edge.Min.X), Screen.Height - (int)MathF.Round(edge.Centre.Y));

        var (quietRim, quietHalo) = GlowAt(flare: 0);
        var (flaredRim, flaredHalo) = GlowAt(flare: 1);

        Assert.True(quietRim.Green > 200 && quietRim.Blue > 220, $"rim between flares {quietRim}");
        Assert.True(flaredRim.Red > 170, $"rim at a flare {flaredRim}");
        // Ten pixels outside the edge the halo is all but dark between flares, and green only once
        // a flare has widened it.
        Assert.True(quietHalo.Green < 10 && flaredHalo.Green > 40, $"halo {quietHalo} to {flaredHalo}");

        (SKColor Rim, SKColor Halo) GlowAt(float flare)
        {
            // The comparison is exact, so the flare must rest at precisely 0 or 1 for at least one
            // frame. The count ends the wait if it never does.
            for (var frame = 0; Glow.FlareNow != flare; frame++)
            {
                Assert.True(frame < 200, $"no flare of {flare}");
                Frames(1);
            }

            using var raster = Raster();
            raster.Update(Gui.Items);
            // One pixel inside the left edge is the rim, ten outside it the halo.
            return (OverBlack(raster.Bitmap.GetPixel(x + 1, y)), OverBlack(raster.Bitmap.GetPixel(x - 10, y)));
        }
    }

    /// <summary>A name on no plate of its own, as under the tool bar's buttons, is read over a star that fills the view too.</summary>
    [Fact]
    public void A_halo_darkens_round_the_letters_of_a_name_over_white_and_fades_with_them()
    {
        Font.Default = Fonts.Interface;
        Show(Ui.Literal("Fling", 60).Tinted(Theme.Ink).Sized(400, 100).Pin(Anchor.TopLeft, 200, -200).Take(out Label name));
        // The bare name is light, so over white nothing is darker than 200. This is the measure
        // for the halo's darkening below.
        Assert.InRange(DarkestOverWhite(), 200, 255);

        name.Halo = Theme.Halo;
        Assert.InRange(DarkestOverWhite(), 0, 80);

        name.Color = Theme.Ink.WithAlpha(0);
        Assert.Equal(255, DarkestOverWhite());

        int DarkestOverWhite()
        {
            Frames(1);
            using var raster = Raster();
            raster.Update(Gui.Items);
            // Lays each pixel over white, judging by red alone: black at alpha 128 gives 255 * 127
            // / 255 = 127. If nothing is covered, the answer is plain white, 255.
            return Shown(raster).Select(pixel => (pixel.Red * pixel.Alpha + 255 * (255 - pixel.Alpha)) / 255).DefaultIfEmpty(255).Min();
        }
    }

    /// <summary>
    /// A window in front hides what stands behind it, as a lit button, through its glass, which lets only the world show; a plate
    /// on the window is laid over the window's own glass. As the window fades out, what is behind comes back.
    /// </summary>
    [Fact]
    public void A_windows_glass_hides_the_interface_behind_it_but_not_its_own_plates()
    {
        var lit = Ui.Box("Lit").Backed(Theme.Accent, Theme.Panel).Sized(800, 800).Pin(Anchor.TopLeft, 100, -100);
        var plate = Ui.Box("Plate").Backed(Theme.Raised, Theme.Panel).Sized(200, 200).Pin(Anchor.TopRight, -60, -60);
        var window = Ui.Box("Window", plate).Backed(Theme.DeepGlass, Theme.Sheet).Sized(900, 900).Pin(Anchor.TopLeft, 500, -500)
            .Grouped(out var fading);
        Show(lit, window);

        // The lit button spans 100 to 900 both ways and the window 500 to 1400, so (700, 700) is
        // in both and (1300, 1300) in the window alone.
        var (overLit, overNothing) = (Pixel(700, 700), Pixel(1300, 1300));
        Assert.True(Difference(overLit, overNothing) <= 2, $"the window's glass over a lit button {overLit}, over nothing {overNothing}");
        // The plate spans 1140 to 1340 across and 560 to 760 down, so this is its middle.
        Assert.True(Pixel(1240, 660).Alpha > 250, "a plate on the window hides the window's glass");

        fading.Alpha = 0.5f;
        // At half strength the window must let the button through by at least 100 more red than
        // before.
        Assert.InRange(OverBlack(Pixel(700, 700)).Red, OverBlack(overLit).Red + 100, 255);

        // In canvas units from the top left, on a screen of half the canvas.
        SKColor Pixel(int x, int y)
        {
            // A frame runs before each look, so a change made just before the call, such as the
            // fading, is in the picture.
            Frames(1);
            using var raster = Raster();
            raster.Update(Gui.Items);
            return raster.Bitmap.GetPixel(x / 2, y / 2);
        }
    }

    [Fact]
    public void Every_icon_draws_something()
    {
        Show(Ui.Glyph("x", 96).Take(out Image image));
        foreach (var icon in Icons.All)
        {
            // One image shows the icons in turn, and a new raster for each keeps the last icon's
            // ink from passing for this one's.
            image.Sprite = icon;
            Frames(1);
            using var raster = Raster();
            raster.Update(Gui.Items);
            Assert.True(Shown(raster).Any(pixel => pixel.Alpha > 0), icon.Name);
        }
    }

    /// <summary>
    /// The raster is as large as the screen, so bitmap and screen pixels match one to one.
    /// </summary>
    private static InterfaceRaster Raster() => new(Screen.Width, Screen.Height, new GraphicPainter(new Typesetter()));

    // Edges may be smoothed a little differently under another clip.
    private static int Difference(SKColor a, SKColor b) => Math.Abs(a.Alpha - b.Alpha) + Math.Abs(a.Red * a.Alpha - b.Red * b.Alpha) / 255;

    /// <summary>
    /// Whole-number division rounds down: 200 at alpha 128 becomes 100, and an opaque pixel stays
    /// as it is.
    /// </summary>
    private static SKColor OverBlack(SKColor pixel) =>
        new((byte)(pixel.Red * pixel.Alpha / 255), (byte)(pixel.Green * pixel.Alpha / 255), (byte)(pixel.Blue * pixel.Alpha / 255));

    /// <summary>
    /// Goes area by area, then row by row from the left. Two rasters with equal covered areas
    /// therefore give their pixels in the same order.
    /// </summary>
    private static IEnumerable<SKColor> Shown(InterfaceRaster raster) =>
        from area in raster.Covered
        from y in Enumerable.Range(area.Top, area.Height)
        from x in Enumerable.Range(area.Left, area.Width)
        select raster.Bitmap.GetPixel(x, y);
}
