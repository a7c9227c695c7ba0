/*
 * Builds the consent dialog and its row in the settings, and keeps the dialog's height fitted to
 * its contents. Build puts the question and the deletion requests into the body, gets the tween
 * from the sheet, and only then adds the answers, since their buttons need that tween.
 * FitToQuestion goes on the same root and checks the height every late frame, so a new language or
 * a change in the visibility of the deletion requests is picked up without a call.
 */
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
        var deletion = Ui.Column("Deletion", id, requests).High(DeletionHeight);

        var text = Ui.Text("CONSENT_TEXT").Aligned(Anchor.TopLeft).Grow().Take(out Label question);
        var body = Ui.Column("Body", text, deletion);
        var sheet = new WindowSheet("Data Dialog", "CONSENT_TITLE", new Vector2(Width, 760))
        {
            MustBeAnswered = true,
            Depth = WindowSheet.OverEveryWindow,
        };
        // The body is already in the sheet when the answers are added to it, which also puts them
        // below the deletion requests.
        var root = sheet.Resident(body, out var tween);

        // Enter keeps the data to the player.
        body.Child(Ui.Answers(Answer(Status.Deny, "x", tween), Answer(Status.Accept, "check", tween)).High(Theme.ButtonSize));
        return root.With(new DataDialog { tween = tween, deletionButton = deletion }, new FitToQuestion { Window = tween, Question = question, Deletion = deletion });
    }

    private const float Width = 1280;
    /// <summary>
    /// A fixed height, which FitToQuestion reads back from the node when it adds up the rows.
    /// </summary>
    private const float DeletionHeight = Theme.RowHeight + 60;

    /// <summary>The row of the settings that opens it again.</summary>
    public static Node SettingsEntry()
    {
        var button = Ui.IconButton("Data Consent", "x").Tinted(Theme.Raised).Sized(Theme.RowHeight);
        var rule = new UIButtonTargettedAdvertisement { icon = button.Icon, pipOn = Icons.Get("check"), pipOff = Icons.Get("x") };
        return Ui.Setting("CONSENT_SETTING", button.With(rule));
    }

    /// <summary>
    /// The status names both the node and its text: Deny gives the key CONSENT_DENY, so renaming a
    /// status changes the key that is looked up.
    /// </summary>
    private static Node Answer(Status status, string icon, WindowTween tween) =>
        Ui.TextButton($"{status}", $"CONSENT_{status}".ToUpperInvariant(), icon)
            .With(new UIButtonDataAcceptance { status = status, windowTween = tween });
}

/// <summary>Keeps the dialog as tall as its question in the chosen language, with the deletion requests when they are shown.</summary>
internal sealed class FitToQuestion : Behaviour
{
    private const float Least = 360;
    private const float Most = 1400;

    internal required WindowTween Window;
    internal required Label Question;
    internal required Node Deletion;

    /// <summary>The height that holds everything without a gap.</summary>
    internal float Wanted
    {
        get
        {
            var inner = Window.rectSize.X - 2 * WindowSheet.Padding;
            // The answers count with the gap above them, and the deletion requests add their own
            // gap and height only while active.
            var rows = Theme.Gap + Theme.ButtonSize + (Deletion.Active ? Theme.Gap + Deletion.UiRect.SizeDelta.Y : 0);
            var height = WindowSheet.HeaderHeight + Question.Measure(inner).Y + rows + WindowSheet.Padding;
            // Rounded up to whole units and then kept in range: 512.3 becomes 513, 300 becomes
            // 360, and 1500 becomes 1400.
            return Maths.Clamp(MathF.Ceiling(height), Least, Most);
        }
    }

    protected override void OnLateFrame()
    {
        // Wanted depends on the window's width and not on its height, so resizing does not change
        // the next result and the height settles.
        if (Wanted is var wanted && wanted != Window.rectSize.Y) Window.Resize(Window.rectSize with { Y = wanted });
    }
}
