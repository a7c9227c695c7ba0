using Status = Corvane.Services.UIButtonDataAcceptance.Status;

namespace Velquar.Content;

/// <summary>The question about the player's data. It has no close button: only an answer dismisses it.</summary>
internal static class ConsentScreen
{
    public static Node Build()
    {
        var id = Ui.Literal("", Theme.SmallText).Tinted(Theme.FaintInk).Take(out Label idText).With(new UIGrabUser { userIdText = idText });
        var requests = Ui.Row("Requests",
            Ui.TextButton("Delete Data", "CONSENT_DELETE_DATA", "trash").Grow().With(new UIButtonSendEmail()),
            Ui.TextButton("Delete Account", "CONSENT_DELETE_ACCOUNT", "mail").Grow().With(new DataDeletion()));
        var deletion = Ui.Column("Deletion", id, requests).High(Theme.RowHeight + 60);

        var answers = Ui.Row("Answers").High(Theme.ButtonSize);
        var body = Ui.Column("Body", Ui.Text("CONSENT_TEXT").Aligned(Anchor.TopLeft).Grow(), deletion, answers);
        var root = new WindowSheet("Data Dialog", "CONSENT_TITLE", new Vector2(1280, 760)) { MustBeAnswered = true }.Resident(body, out var tween);

        answers.Child(Answer(Status.Deny, "x", tween), Answer(Status.Accept, "check", tween));
        return root.With(new DataDialog { tween = tween, deletionButton = deletion });
    }

    /// <summary>The row of the settings that opens it again.</summary>
    public static Node SettingsEntry()
    {
        var button = Ui.IconButton("Data Consent", "x").Tinted(Theme.Raised).Sized(Theme.RowHeight);
        var rule = new UIButtonTargettedAdvertisement { icon = button.Icon, pipOn = Icons.Get("check"), pipOff = Icons.Get("x") };
        return Ui.Setting("CONSENT_SETTING", button.With(rule));
    }

    private static Node Answer(Status status, string icon, WindowTween tween) =>
        Ui.TextButton($"{status}", $"CONSENT_{status}".ToUpperInvariant(), icon).Grow()
            .With(new UIButtonDataAcceptance { status = status, windowTween = tween });
}
