/*
 * Builds two dialogs as node trees and gives each a rules object, UIPlanetCompletion or
 * UILevelReachedDialog. The rules object is created first, because the builders write labels,
 * images and the tween into its fields through out parameters while the tree is put together.
 * ShowDialog becomes the menu's start callback last, when those fields are filled. Both properties
 * build their menu on first read and return the same instance from then on.
 */
namespace Velquar.Content;

/// <summary>The dialogs at a planet's end and at a new level. Play goes on around them, and both can be open at once.</summary>
[BelongsToNoScene]
internal static class RewardDialogs
{
    /// <summary>Wide enough for either title at its full size in every language.</summary>
    private const float Width = 1000;

    /// <summary>In landscape they stand beside the left buttons, and leave what remains of the planet in view.</summary>
    private const float Left = Theme.Margin + PlanetHud.Step + Theme.Gap;

    public static UIDynamicMenuInstance PlanetEnd => field ??= BuildPlanetEnd();

    public static UIDynamicMenuInstance LevelReached => field ??= BuildLevelReached();

    private static UIDynamicMenuInstance BuildPlanetEnd()
    {
        var dialog = new UIPlanetCompletion { weaponUsedObj = WeaponUsed(), contentPanel = Ui.Row("Weapons").Aligned(Anchor.Left) };
        var video = VideoScreen.Button("Triple Experience", "PROGRESS_TRIPLE", MediationController.RewardType.DoubleExp).Take(out Button button);
        // Pulls the right edge of the button's second child in by 200 units, to make room for the
        // experience label added next, which is 210 wide and stands 28 from the edge. The index
        // depends on the order in which VideoScreen.Button adds its children.
        video.Children[1].UiRect.OffsetMax += new Vector2(-200, 0);
        video.Child(Ui.Literal("").Aligned(Anchor.Right).Tinted(Theme.Accent).Wide(210).Pin(Anchor.Right, -28).Take(out dialog.tripleExpText));
        dialog.tripleXPButton = button;

        var body = Ui.Column("Body",
            Ui.ScrollList("Weapons Used", dialog.contentPanel, horizontal: true).High(110),
            Bonus("PROGRESS_WEAPONS_USED", "swords", out dialog.weaponsUsedCountText, out dialog.varietyBonusText),
            Bonus("PROGRESS_TIME", "clock", out dialog.matchDurationText, out dialog.speedBonusText),
            ExperienceBar(dialog).Grow(),
            video).Spaced(6);
        // Left serves twice here, as the distance from the left edge and from the bottom.
        var sheet = new WindowSheet("Planet End", "PROGRESS_PLANET_DESTROYED", new Vector2(Width, 700))
        {
            Place = Placement.Pinned(Anchor.BottomLeft, Left, Left),
            PortraitPlace = Placement.Pinned(Anchor.Bottom, y: 580),
        };
        var menu = sheet.OnDemand(body, out dialog.tween).With(dialog).Require<UIDynamicMenuInstance>();
        menu._onStart = dialog.ShowDialog;
        return menu;
    }

    /// <summary>
    /// Gives the row no parent: the dialog holds it only through weaponUsedObj, while contentPanel,
    /// the row for the weapons, does stand in the tree.
    /// </summary>
    private static UIWeaponUsed WeaponUsed()
    {
        var row = new UIWeaponUsed();
        Ui.Row("Weapon", Ui.Glyph("laser", 56).Take(out row.weaponIcon), Ui.Literal("", 36).Grow().Take(out row.value))
            .Spaced(8).Padded(new Insets(18, 8)).Backed(Theme.Raised).Sized(186, 84).With(row);
        return row;
    }

    /// <summary>
    /// The key is both the node's name and the text's key. The two number labels start empty and go
    /// back to the caller, and their fixed widths keep the columns of both bonus rows in line.
    /// </summary>
    private static Node Bonus(string key, string icon, out Label amount, out Label experience) =>
        Ui.Row(key,
            Ui.Glyph(icon, 48).Tinted(Theme.FaintInk),
            Ui.Text(key).Aligned(Anchor.Left).Grow(),
            Ui.Literal("").Aligned(Anchor.Right).Wide(150).Take(out amount),
            Ui.Literal("").Aligned(Anchor.Right).Tinted(Theme.Accent).Wide(170).Take(out experience)).High(66);

    private static Node ExperienceBar(UIPlanetCompletion dialog)
    {
        // Two images share one bar: ProgressBar hands out the one for the earned experience, and
        // the ink pill for expImage is its child, filling the same area.
        var bar = Ui.ProgressBar("Bar", out dialog.earnedExpImage).Child(Ui.Picture("Before", Theme.Pill, Theme.Ink).Fill().Take(out dialog.expImage));
        var middle = Ui.Column("Middle", Ui.Literal("", 60).Tinted(Theme.Accent).Take(out dialog.experienceEarnedText), bar.High(20)).Spaced(4);
        return Ui.Row("Experience", Medal(104, out dialog.currentLevelText), middle.High(110).Grow(), Medal(104, out dialog.nextLevelText))
            .Spaced(24).Aligned(Anchor.Centre);
    }

    /// <summary>
    /// The number's type size and inset follow the medal's size: 104 gives 52 and about 12.5, 190
    /// gives 95 and 22.8.
    /// </summary>
    private static Node Medal(float size, out Label number) =>
        Ui.Picture("Level", Theme.Ring, Theme.Accent).Sized(size).Child(Ui.Literal("", size * 0.5f).Fill(size * 0.12f).Take(out number));

    private static UIDynamicMenuInstance BuildLevelReached()
    {
        var gift = new UILevelImageObject();
        var badge = Ui.Picture("Badge", Theme.Disc, Theme.DeepGlass).Sized(56).Child(Ui.Literal("", 30).Fill(4).Take(out gift.levelTxt));
        // Like the weapon row, the gift box is not added to the body, and is reached through
        // levelImageObj.
        Ui.Box("Gift", Ui.Picture("Icon", null).Fill(24).Take(out gift.icon), badge.Pin(Anchor.BottomRight, 8, -8))
            .Backed(Theme.Raised).Sized(190).With(gift).Require<Image>().Glow = Theme.Highlight;

        var dialog = new UILevelReachedDialog { levelImageObj = gift, contentPanel = Ui.Row("Gifts").Spaced(32).Aligned(Anchor.Left) };
        var body = Ui.Row("Body", Medal(190, out dialog.levelText), dialog.contentPanel.Grow()).Spaced(56).Aligned(Anchor.Left);
        // Has the left edge and width of the planet's end, but hangs from the top where that one
        // stands on the bottom, as both can be open together.
        var sheet = new WindowSheet("Level Reached", "PROGRESS_NEW_LEVEL", new Vector2(Width, 370))
        {
            Place = Placement.Pinned(Anchor.TopLeft, Left, -Theme.Margin),
            PortraitPlace = Placement.Pinned(Anchor.Top, y: -280),
            Depth = 0.5f,
        };
        var menu = sheet.OnDemand(body, out dialog.tween).With(dialog).Require<UIDynamicMenuInstance>();
        menu._onStart = dialog.ShowDialog;
        return menu;
    }
}
