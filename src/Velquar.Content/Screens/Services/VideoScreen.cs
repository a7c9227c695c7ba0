/*
 * Builds the full-screen clip and the buttons that offer it. Clip calls Build on first use; Build
 * lays out one shot per world through AddShot, adds the controls over the whole screen, and stores
 * the parts that change in the fields of one RewardedClip. Button is independent of that: it only
 * gives its component the texts and sprites for a loaded and a missing video.
 */
namespace Velquar.Content;

/// <summary>The rewarded video, a short tour of the game's worlds, and the button that shows it.</summary>
[BelongsToNoScene]
internal static class VideoScreen
{
    private const float FrontDepth = 100;

    /// <summary>
    /// Each name picks the planet's picture, and its position picks the caption: "Earth" at index 0
    /// gets VIDEO_SHOT_1 and "DonutEarth" gets VIDEO_SHOT_3. A reordered or longer list needs its
    /// texts changed to match.
    /// </summary>
    private static readonly string[] Worlds = ["Earth", "Mars", "DonutEarth"];

    public static RewardedClip Clip => field ??= Build();

    /// <param name="name">The button's name.</param>
    /// <param name="key">Its text while a video is ready.</param>
    /// <param name="reward">What watching pays.</param>
    public static Node Button(string name, string key, MediationController.RewardType reward)
    {
        var button = Ui.TextButton(name, key, "movie").Take(out UILocalisedText caption);
        return button.With(new UIButtonRewarded
        {
            rewardType = reward,
            rewardedTweenText = caption,
            rewardedAdLoadedJsonKey = key,
            rewardedAdNotLoadedJsonKey = "VIDEO_LOADING",
            rewardedIconImage = button.Icon,
            rewardedAdLoadedSprite = Icons.Get("movie"),
            rewardedAdNotLoadedSprite = Icons.Get("hourglass"),
        });
    }

    private static RewardedClip Build()
    {
        var clip = new RewardedClip();
        // In front of every window, as its canvas is, so that Escape closes it first.
        var screen = Ui.Box("Video").Fill().At(0, 0, FrontDepth).Backed(Color.Bytes(4, 6, 14), new PanelSprite()).With(clip);
        // The collection expression runs the lazy Select here, so the shots join the screen before
        // the controls below do.
        clip._shots = [.. Worlds.Select((world, index) => AddShot(screen, world, $"VIDEO_SHOT_{index + 1}"))];

        var countdown = Ui.Box("Countdown", Ui.Literal("").Fill().Take(out clip._countdown)).Backed(Theme.Raised, Theme.Disc).Sized(Theme.ButtonSize);
        screen.Child(
            countdown.Pin(Anchor.TopLeft, Theme.Margin, -Theme.Margin),
            Ui.Picture("Logo", Icons.Get("logo"), Theme.Ink).Sized(420, 120).Pin(Anchor.Top, y: -32),
            Ui.IconButton("Close Video", "x").Pin(Anchor.TopRight, -Theme.Margin, -Theme.Margin).With(new UIButton(), new EscapeToClose()).Take(out clip._close),
            Ui.Text("VIDEO_HINT", Theme.SmallText).Tinted(Theme.FaintInk).Wide(1200).Pin(Anchor.Bottom, y: 84),
            Ui.ProgressBar("Progress", out clip._progress).Wide(1200).Pin(Anchor.Bottom, y: 48));
        return clip;
    }

    /// <summary>
    /// The group spans picture and caption together, while the node is the picture alone, so the
    /// clip can treat it apart from its caption.
    /// </summary>
    private static (CanvasGroup, Node) AddShot(Node screen, string world, string key)
    {
        var subject = Ui.Picture("World", PlanetIcons.Of(world)).Sized(720).Pin(Anchor.Centre, y: 80);
        var caption = Ui.Text(key, 64).Sized(1260, 180).Pin(Anchor.Centre, y: -400);
        screen.Child(Ui.Box(world, subject, caption).Fill().Grouped(out var group));
        return (group, subject);
    }
}
