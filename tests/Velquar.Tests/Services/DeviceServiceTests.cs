/*
 * Checks the game's dealings with the player's device: consent, mail and web links, rewarded
 * videos, chosen pictures, reminders and review offers. Tests click nodes by name and then read or
 * steer the player's Desktop, which records opened links and supplies picked or dropped files.
 * Where settings matter, Configure writes them before Player.Start. State that must survive a
 * restart is made by static helpers in a FreshProcess on the same data folder.
 */
using Corvane.Desktop;

namespace Velquar.Tests;

public sealed class DeviceServiceTests : IDisposable
{
    private readonly TemporaryFolder _data = new();

    [Fact]
    public void Consent_is_asked_once_and_the_settings_ask_again_with_the_deletion_requests()
    {
        Configure("""{ "dataDeletionEmail": "desk@example.org" }""");
        // The first process denies and leaves its answer in the folder, which is all that the
        // second start knows of it.
        FreshProcess.Call(DenyAtFirstStart, _data.Path);

        // IsNew lets the dialog come up at the start, as the layout test below shows, so its
        // absence here is owed to the stored answer.
        using var player = Player.Start(new() { Data = _data.Path, IsNew = true, Prepare = () => Preferences.SetInt("mainMenuTutorialCompleted", 1) });
        Assert.False(player.CanClick("Accept"));
        Assert.True(MediationController.controller!.isInitialised);

        player.Click("Settings").Click("Tabs/Privacy").Click("Data Consent");
        // Asking for the dialog while it is open must not stack a second one on top.
        UIDataDialog.instance!.ShowDialog(forcedShow: true);
        Assert.Single(Scene.FindAll<DataDialog>());

        player.Click("Delete Account").Click("Delete Data").Click("Accept").Wait(1);
        Assert.Equal(1, MediationController.controller.ConsentStatus());
        // Inactive nodes are searched too, so a dialog that was merely hidden would fail here.
        Assert.Empty(Scene.FindAll<DataDialog>(includeInactive: true));
        // The text is percent-encoded for a mail link, with %0D%0A as the line break. Links are
        // recorded in the order of the clicks, so the account request is number 0 and the data
        // request number 1.
        Assert.Equal(
            "mailto:desk@example.org?subject=Velquar%3A%20Account%20Deletion%20Request"
            + $"&body=Hello%2C%0D%0APlease%20delete%20the%20account%20from%20Velquar.%0D%0Aid%3A%20{Device.Identifier}",
            player.Desktop.OpenedLinks[0]);
        Assert.Contains("Request%3A%20Data%20Deletion%20%28Velquar%29", player.Desktop.OpenedLinks[1]);
        Assert.True(DataFolder.Exists(DataDeletion.ScreenshotFile));
    }

    [Theory]
    [InlineData(Language.English, false)]
    [InlineData(Language.German, true)]
    [InlineData(Language.Arabic, true)]
    public void The_consent_dialog_holds_its_question_and_answers_without_a_gap(Language language, bool fromSettings)
    {
        // Set before the start, so that the dialog is laid out with the typesetter whose
        // measurements are checked below.
        Gui.Typesetter = new Typesetter();
        using var player = Player.Start(new() { IsNew = !fromSettings, Prepare = () => Preferences.SetInt("mainMenuTutorialCompleted", 1) });
        LocalisationController.controller!.SetLocalisation(language);
        if (fromSettings) player.Click("Settings").Click("Tabs/Privacy").Click("Data Consent");
        player.Wait(1);

        var dialog = Scene.Find("Data Dialog")!;
        Rect Rect(string name) => dialog.Find(name)!.UiRect.ScreenRect;
        var (sheet, question, answers) = (Rect("Sheet"), dialog.GetInChildren<FitToQuestion>()!.Question, Rect("Answers"));
        var text = question.Node.UiRect.ScreenRect;
        // Screen units per layout unit. A text 400 wide in the layout and 600 on the screen gives
        // 1.5.
        var scale = text.Width / question.Node.UiRect.Rect.Width;
        // Gap between the end of the text and the top of the answers, with Y growing upwards. A
        // text top at 500 and a measured height of 100 at scale 1.5 end the text at 350; answers
        // topping out at 320 leave 30, or 20 layout units. A negative result means that the
        // question runs into the answers.
        var spare = text.Max.Y - question.Measure(question.Node.UiRect.Rect.Width).Y * scale - answers.Max.Y;
        // The dialog opened from the settings also offers the deletion requests, so it is allowed
        // a row and 60 units more.
        Assert.InRange(spare / scale, 0, 3 * Theme.Gap + (fromSettings ? Theme.RowHeight + 60 : 0));
        Assert.InRange((answers.Min.Y - sheet.Min.Y) / scale, 0, 2 * WindowSheet.Padding);
        Assert.Equal(fromSettings, player.CanClick("Delete Data"));
    }

    [Theory]
    [InlineData("https://example.org/chat", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("calculator --now", false)]
    public void A_link_button_opens_web_addresses_only(string address, bool opens)
    {
        // With two dollar signs a single brace is plain JSON, and only the doubled braces insert
        // the address.
        Configure($$"""{ "chatUrl": "{{address}}" }""");
        using var player = Player.Start(new() { Data = _data.Path });

        // The button is there for a refused address too; what differs is whether the click opens
        // anything.
        player.Click("Chat");
        Assert.Equal(opens ? [address] : [], player.Desktop.OpenedLinks);
        // No store address is configured, so that button must be missing.
        Assert.False(player.CanClick("Store"));
    }

    [Fact]
    public void A_video_rewards_only_a_player_who_watches_to_the_end()
    {
        using var player = Player.Start();
        var (mediation, rewards) = (MediationController.controller!, 0);
        MediationController.onRewardedAdWatchedE += () => rewards++;

        mediation.LoadRewardedAd();
        mediation.ShowRewardedAd();
        // Closed two seconds early and then watched for three more, so the moment at which the
        // reward would have come has passed as well.
        player.Wait(RewardedClipPlayer.Seconds - 2).Click("Close Video").Wait(3);
        Assert.Equal(0, rewards);

        mediation.ShowRewardedAd();

        // A second video asked for while one plays is refused, which is no fault of ours.
        var warnings = new List<string>();
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Warning) warnings.Add(message);
        };
        mediation.LoadRewardedAd();
        // The refusal has to be a warning: an error logged during this call would fail the test.
        Assert.Empty(LoggedErrors.During(mediation.ShowRewardedAd));
        Assert.Contains("A video is already playing.", warnings);

        player.Wait(RewardedClipPlayer.Seconds + 3);
        // One and not two, since the refused request must not add a reward to that of the running
        // video.
        Assert.Equal(1, rewards);
        Assert.True(player.CanClick("Planet"));
    }

    [Fact]
    public void Escape_closes_the_video_before_the_window_it_covers()
    {
        using var player = Player.Start();
        player.Click("Settings");
        MediationController.controller!.LoadRewardedAd();
        MediationController.controller.ShowRewardedAd();

        player.Wait(1).Hit(Key.Escape).Wait(1);
        // One press takes only the topmost layer: the video is gone and the settings window is
        // still there to be closed.
        Assert.Equal((false, true), (player.CanClick("Close Video"), player.CanClick("Close Settings Window")));
    }

    [Fact]
    public void Without_a_file_dialog_the_picture_window_says_why()
    {
        using var player = Player.OnPlanet(ServicesContent.PicturePlanet, new() { Data = _data.Path });
        player.Desktop.NoDialog = "no portal";
        player.Wait(1);
        var line = Scene.Find<GallerySelect>()!._noDialog;
        // The hint stays hidden until an attempt to open a dialog has failed.
        Assert.False(line.ActiveInTree);

        player.Click("Select Image").Wait(0.5f);
        Assert.True(line.ActiveInTree);
        Assert.Contains("drop the picture", line.Require<Label>().Text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_planet_wears_a_chosen_or_dropped_picture_and_refuses_other_files()
    {
        using var player = Player.OnPlanet(ServicesContent.PicturePlanet, new() { Data = _data.Path });
        var shell = PlanetController.planetShell!.rend;
        // The pattern "is var path" matches whatever it is given and only names the path within
        // the expression. A failed write yields an empty path.
        string Write(string name, int width, int height) => DataFolder.PathOf(name) is var path
            && DataFolder.Write(name, new Texture2D(width, height).EncodePng()) ? path : "";

        // Space, percent, hash and question mark all have a meaning in a URL, so this name fails
        // if the path is handled as one.
        player.Desktop.FileToPick = Write("100% #square?.png", 64, 64);
        player.Wait(1).Click("Select Image");
        // A square picture is tiled twice, while the wide one below is tiled once and cut down
        // from 4096 to 2048.
        Assert.Equal((64, 2), (shell.Material.GetTexture("_Texture")!.Width, shell.Material.GetFloat("_TileTexture")));

        player.Desktop.Drop(Write("wide.png", 4096, 64));
        // A file that is no picture, a missing one, a device that never reaches its end and a
        // folder: each must leave the wide picture in place.
        foreach (var other in new[] { DataFolder.PathOf("device-id"), DataFolder.PathOf("missing.png"), "/dev/zero", _data.Path }) player.Desktop.Drop(other);
        player.Frames();
        Assert.Equal((2048, 1), (shell.Material.GetTexture("_Texture")!.Width, shell.Material.GetFloat("_TileTexture")));
    }

    [Fact]
    public void Pausing_twice_leaves_one_reminder_for_each_period()
    {
        using var player = Player.Start();
        foreach (var paused in new[] { true, false, true }) Application.IsPaused = paused;

        // The second pause must replace the reminders of the first, or four would be pending. The
        // due dates are compared in whole days.
        Assert.Equal([(300, 3), (1400, 14)], NotificationSchedule.Pending.Select(due => (due.Id, (due.FireTime - Calendar.Now).Days)));
    }

    [Fact]
    public void A_returning_player_is_asked_for_a_review_once_and_shown_each_promotion_once()
    {
        Configure("""{ "reviewUrl": "https://example.org/review", "storeVelquar2DUrl": "https://example.org/2d" }""");

        // Each visit is a process of its own on the same folder and returns what it wrote to the
        // console. Select is lazy, and the single spread below runs the visits once and in order.
        var visits = Enumerable.Range(0, 3).Select(_ => FreshProcess.Call(FollowEveryOffer, _data.Path));
        // The first visit offers nothing, the second both links and the third nothing again.
        Assert.Equal(["", "https://example.org/review https://example.org/2d", ""], [.. visits]);
    }

    public void Dispose() => _data.Dispose();

    private static void DenyAtFirstStart(string data)
    {
        using var player = Player.Start(new() { Data = data, IsNew = true });
        Assert.False(player.CanClick("Delete Data"));
        // Escape must not count as an answer: the dialog is still there afterwards for Deny to be
        // clicked.
        player.Hit(Key.Escape).Wait(1).Click("Deny");
    }

    private static void FollowEveryOffer(string data)
    {
        using var player = Player.Start(new() { Data = data }).Wait(seconds: 3);
        // Where is lazy, so the promotion is looked for only after the review offer has been
        // clicked and a second has passed. Checking both beforehand would miss an offer that
        // appears later.
        foreach (var offer in new[] { "Write Review", "Promoted App" }.Where(player.CanClick)) player.Click(offer).Wait(1);
        Console.Write(string.Join(' ', player.Desktop.OpenedLinks));
    }

    /// <summary>
    /// Replaces the whole settings file, so a test has to pass all its settings in one call.
    /// </summary>
    private void Configure(string json) => File.WriteAllText(Path.Combine(_data.Path, Settings.FileName), json);
}
