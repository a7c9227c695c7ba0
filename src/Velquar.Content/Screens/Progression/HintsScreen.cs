/*
 * Builds the hint window's node tree and connects a SecretHints and a UIButtonRewardedPlanet to
 * it. The out parameters of Frame write the three images straight into the hints object, which
 * therefore has to exist before the row is put together.
 */
namespace Velquar.Content;

/// <summary>The picker's window of hints: three pictures, read from left to right.</summary>
internal static class HintsScreen
{
    public static Node Build()
    {
        var hints = new SecretHints();
        var video = new UIButtonRewardedPlanet();
        var pictures = Ui.Row("Pictures", Frame(out hints.hintImage1), Arrow(), Frame(out hints.hintImage2), Arrow(), Frame(out hints.hintImage3));
        var body = Ui.Column("Body", pictures.Spaced(4).Aligned(Anchor.Centre).Grow(), Ui.TextButton("Hint Video", "PROGRESS_HINT_VIDEO", "movie").With(video));

        var window = new WindowSheet("Hints", "PROGRESS_HINTS", new Vector2(1200, 640)) { Depth = 1 }.Resident(body, out hints.hintsTween);
        // Has to follow the call to Resident, which hands out the tween that both objects share.
        video.outerTween = hints.hintsTween;
        return window.With(hints);
    }

    private static Node Frame(out Image picture) => Ui.Box("Hint", Ui.Picture("Picture", null).Fill(8).Take(out picture)).Backed(Theme.Raised).Sized(326);

    private static Node Arrow() => Ui.Glyph("chevron-right", 64).Tinted(Theme.Accent);
}
