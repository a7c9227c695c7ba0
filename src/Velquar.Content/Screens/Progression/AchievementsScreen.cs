/*
 * Builds three menus, each on first use and then kept: the achievements window, the game service's
 * record and the notice for a new achievement. The first two get a list component and a grid of
 * their own, but share one entry as the template for their rows. Builders create the component
 * first and let the nodes fill its fields as they are made, so a component is complete only once
 * its whole tree is built. The notice stands apart, with no window sheet around it.
 */
namespace Velquar.Content;

/// <summary>The list of achievements, the game service's record of them, and the panel that announces each.</summary>
[BelongsToNoScene]
internal static class AchievementsScreen
{
    private static readonly Color SecretColour = Color.Bytes(190, 130, 255);
    /// <summary>
    /// The landscape window has 2040 - 72 = 1968 inside its padding, enough for two cells (1920)
    /// with 48 to spare; portrait has 1048, enough for one.
    /// </summary>
    private static readonly Vector2 Cell = new(960, 190);

    public static UIDynamicMenuInstance Window => field ??= BuildWindow();

    public static UIDynamicMenuInstance ServiceRecord => field ??= BuildServiceRecord();

    public static UIDynamicMenuInstance Notification => field ??= BuildNotification();

    private static UIAchievementItem Entry => field ??= BuildEntry();

    /// <summary>
    /// Each call makes a new grid, because a node has one place in one window. The entry is the
    /// same object for all lists, so a change to it reaches the rows of both.
    /// </summary>
    private static UIAchievement NewList() => new()
    {
        uIAchievementItemObj = Entry,
        achievementContentPanel = Ui.Grid("Entries", Cell),
        unlockedBasicColour = Theme.Accent,
        unlockedSecretColour = SecretColour,
    };

    /// <summary>
    /// Of two open windows Escape closes the deeper, so the record, at 3, goes before the
    /// achievements window at 2 from which it is opened.
    /// </summary>
    private static WindowSheet Sheet(string name, string key, float depth) =>
        new(name, key, new Vector2(2040, 1270)) { PortraitSize = new Vector2(1120, 2100), Depth = depth };

    private static UIDynamicMenuInstance BuildWindow()
    {
        // Has to exist before the rows below, which write their labels, bar and tween straight
        // into its fields.
        var list = NewList();
        var level = Ui.Row("Level",
                Ui.Literal("", 50).Aligned(Anchor.Left).Tinted(Theme.Accent).Wide(280).Take(out list.currentLevelText),
                Ui.ProgressBar("Experience", out list.experienceSlider).Grow(),
                Ui.Literal("", 38).Wide(190).Take(out list.experienceText),
                Ui.IconButton("Cloud", "cloud").Sized(Theme.RowHeight).Tip("PROGRESS_SYNC").With(new UICloudButton()),
                Ui.IconButton("Service Record", "list").Sized(Theme.RowHeight).Tip("PROGRESS_RECORD").With(new UIButton(), new NeedsGameService())
                    .OnClick(() => CloudController.instance!.ShowNativeAchievements()))
            .Aligned(Anchor.Left);
        var filters = Ui.Row("Filters",
            Ui.TextButton("All", "PROGRESS_ALL", "apps").Tinted(Theme.Glass).Grow().With(new UIButton()).OnClick(list.ClearFilters),
            Filter(list, UIAchievement.UnlockedFilter, "Unlocked", "lock-open"),
            Filter(list, UIAchievement.LockedFilter, "Locked", "lock")).High(84);

        var body = Ui.Column("Body", level, filters, Ui.ScrollList("List", list.achievementContentPanel).Grow());
        var menu = Sheet("Achievements Window", "PROGRESS_ACHIEVEMENTS", depth: 2).OnDemand(body, out list.tween).With(list)
            .Require<UIDynamicMenuInstance>();
        menu._onStart = list.RefreshAchievementsContentPanel;
        return menu;
    }

    /// <summary>
    /// The name also makes the text key: "Unlocked" looks up PROGRESS_UNLOCKED. The image found on
    /// the button is kept by the click handler, which filters first and then passes it on as the
    /// selected one.
    /// </summary>
    private static Node Filter(UIAchievement list, int mode, string name, string icon) =>
        Ui.TextButton(name, "PROGRESS_" + name.ToUpperInvariant(), icon).Tinted(Theme.Glass).Grow().With(new UIButton()).Take(out Image face)
            .OnClick(() =>
            {
                list.FilterAchievements(mode);
                list.UISelectFilter(face);
            });

    private static UIDynamicMenuInstance BuildServiceRecord()
    {
        var list = NewList();
        var menu = Sheet("Service Record Window", "PROGRESS_RECORD", depth: 3).OnDemand(Ui.ScrollList("List", list.achievementContentPanel), out _)
            .With(list).Require<UIDynamicMenuInstance>();
        // Added to the handler that the sheet has already put there, which starts the unfolding; a
        // plain assignment would drop it.
        menu._onStart += () =>
        {
            // A hidden achievement is left out until it is completed, so that its existence is not
            // given away.
            var shown = CloudController.instance!.RetrieveAchievements().Where(each => each.completed || !each.hidden);
            // False sorts before true, so completed records come first. The sort is stable and
            // keeps the service's order within each half.
            foreach (var record in shown.OrderBy(each => !each.completed))
            {
                // Progress is all or nothing here: a completed record shows as 1 of 1, any other
                // as 0 of 1.
                Entry.Instantiate(list.achievementContentPanel).SetOnlineValuesWithOfflineStats(record, list, record.completed ? 1 : 0, 1);
            }
        };
        return menu;
    }

    private static UIAchievementItem BuildEntry()
    {
        var item = new UIAchievementItem();
        var turn = new UIToggleAchievementCanvas();
        var medal = Ui.Picture("Medal", Theme.Ring, Theme.Hairline).Sized(136).Pin(Anchor.Left, 26).Take(out item.background).Child(
            Ui.Glyph("trophy", 82).Take(out item.achievementIcon),
            Ui.Glyph("lock", 62).Tinted(Theme.FaintInk).Take(out item.lockOverlay));
        var progress = Ui.Row("Progress",
            Ui.ProgressBar("Bar", out item.progressSlider).High(10).Grow(),
            Ui.Literal("", 28).Aligned(Anchor.Right).Tinted(Theme.FaintInk).Wide(270).Take(out item.progressSliderText)).Aligned(Anchor.Left);
        // The bar itself stands in as the coloured part, so a colour given to that field shows on
        // the progress bar.
        item.achievementColour = item.progressSlider;
        item.progressSlider.Color = Theme.FaintInk;

        // The left inset of 188 clears the medal, which spans 26 to 162. In a cell 190 high the
        // heading takes 18 to 74, and the space below it runs from 74 to 176.
        var inside = new Insets(188, 18, 28, 14);
        var details = Ui.Column("Details",
            Ui.Literal("", 34).Aligned(Anchor.Left).Tinted(Theme.Ink.WithAlpha(0.75f)).Grow().Take(out item.descriptionText),
            progress.High(40)).Spaced(0);
        var reward = Ui.Row("Reward", Ui.Glyph("calendar-time", 52), Ui.Literal("").Aligned(Anchor.Left).Grow().Take(out item.rewardDateText));
        var heading = Ui.Row("Heading",
            Ui.Literal("", 44).Aligned(Anchor.Left).Grow().Take(out item.titleText),
            Ui.Literal("", 34).Aligned(Anchor.Right).Tinted(Theme.Accent).Wide(150).Take(out item.rewardedText));

        // Details and reward lie in the same area, and only the details group starts visible, in
        // step with the toggle that starts on. Both groups are handed to the component that sits
        // beside that toggle.
        Ui.Box("Entry", medal, heading.Fill(inside with { Bottom = 116 }),
                details.Fill(inside with { Top = 74 }).Grouped(out turn.detailsCanvasGroup),
                reward.Fill(inside with { Top = 74 }).Grouped(out turn.rewardCanvasGroup, shown: false))
            .Backed(Theme.Raised).With(new Toggle { IsOn = true, LockedOpacity = 1 }, turn, item);
        return item;
    }

    private static UIDynamicMenuInstance BuildNotification()
    {
        const float width = 860, height = 132, offScreen = 520;
        var notice = new UIAchievementNotification
        {
            defaultColour = Color.Bytes(58, 40, 14, 244),
            secretColour = Color.Bytes(50, 26, 92, 244),
        };
        // The notice waits above the screen. In portrait its box sits 270 lower, and 520 - 270 -
        // 132 still leaves the notice's lower edge 118, less the margin, above the top; a taller
        // notice needs a greater offset.
        var panel = Ui.Row("Notice",
                Ui.Glyph("trophy", 84).Take(out notice.icon),
                Ui.Text("", 40).Aligned(Anchor.Left).Grow().Take(out notice.titleText),
                Ui.Glyph("trophy", 52).Tinted(Theme.Accent))
            .Spaced(24).Padded(new Insets(32, 12)).With(new Image { Sprite = Theme.Sheet }, notice).Sized(width, height).Pin(Anchor.Top, 0, offScreen);
        // A tall screen has the head counts in the top corner, so the notice comes down below them.
        var box = Ui.Box("Achievement Notice", panel).Pin(Anchor.Top, 0, -Theme.Margin);
        // Only the outer box is moved for the orientation, so the panel's own offset inside it
        // stays free for sliding in and out.
        box.With(new UIDynamicDeviceModeDialog
        {
            amendDialogPosition = true,
            outerRect = box.UiRect,
            dialogPlacement = new(Placement.Pinned(Anchor.Top, 0, -Theme.Margin - 270), Placement.Pinned(Anchor.Top, 0, -Theme.Margin)),
        });
        return box.Add(new UIDynamicMenuInstance());
    }

    /// <summary>Dims its button while the player has not opted in.</summary>
    private sealed class NeedsGameService : Behaviour
    {
        /// <summary>
        /// Read every frame, so opting in or out while the window is open takes effect without an
        /// event. The cloud controller must exist by then.
        /// </summary>
        protected override void OnLateFrame() => Node.Require<Button>().Interactable = CloudController.instance!.CloudEnabled;
    }
}
