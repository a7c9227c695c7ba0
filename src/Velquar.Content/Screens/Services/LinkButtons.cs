/*
 * Fills two places on the main menu's stage: icon buttons for links go to Social, a promotion
 * manager and its button to Promotion. Addresses are checked while the stage is being filled, so
 * one that is set later adds nothing to a stage already built.
 */
namespace Velquar.Content;

/// <summary>The main menu's ways out of the game. A link whose address is not set has no button.</summary>
internal static class LinkButtons
{
    /// <summary>
    /// The buttons appear in this order. The three video links share one tip, so only their icons
    /// tell them apart.
    /// </summary>
    private static readonly (ExternalLink Link, string Icon, string Key)[] Links =
    [
        (ExternalLink.Store, "apps", "LINK_STORE"),
        (ExternalLink.Chat, "messages", "LINK_CHAT"),
        (ExternalLink.Social, "users", "LINK_SOCIAL"),
        (ExternalLink.VideoCorvane, "movie", "LINK_VIDEOS"),
        (ExternalLink.VideoHoltrane, "device-tv", "LINK_VIDEOS"),
        (ExternalLink.VideoBrimzel, "video", "LINK_VIDEOS"),
        (ExternalLink.Privacy, "shield-lock", "LINK_PRIVACY"),
    ];

    public static void AddTo(MenuStage stage)
    {
        stage.Social.Child(
            from entry in Links
            where ExternalController.AddressOf(entry.Link).Length > 0
            select Ui.IconButton($"{entry.Link}", entry.Icon).Tip(entry.Key).With(new UIButtonExternal { link = entry.Link }));
        // Stands outside the table because its address comes from the settings by name, not from
        // an ExternalLink.
        if (Settings.Get(UIExternalLinks.SocialBrimzelSetting).Length > 0)
            stage.Social.Child(Ui.IconButton("SocialBrimzel", "at").Tip("LINK_SOCIAL").With(new UIButton()).OnClick(UIExternalLinks.URLSocialBrimzel));

        Promotion[] promotions = [new("Velquar2D", ExternalLink.AppVelquar2D, Icons.Get("planet"), "PROMOTION_VELQUAR2D")];
        var manager = new PromotionalManager { availablePromotions = [.. promotions.Where(app => ExternalController.AddressOf(app.link).Length > 0)] };
        stage.Promotion.With(manager).Child(PromotionButton());
    }

    private static Node PromotionButton()
    {
        // The left inset clears the icon: 28 of margin and 88 of glyph end at 116, which leaves 24
        // before the text. Name and note fill the same area, one from the top and one from the
        // bottom.
        var textInsets = new Insets(140, 20, 20, 20);
        var name = Ui.Text("").Aligned(Anchor.TopLeft).Fill(textInsets).Take(out UILocalisedText nameText);
        var note = Ui.Text("PROMOTION_AVAILABLE", Theme.SmallText).Aligned(Anchor.BottomLeft).Tinted(Theme.Accent).Fill(textInsets);
        var button = Ui.Panel("Promoted App", Ui.Glyph("planet", 88).Pin(Anchor.Left, 28), name, note).High(140).Grouped(out _);
        return button.With(new Button(), new UIPromotionalLink { icon = button.Icon, applicationNameText = nameText });
    }
}
