namespace Velquar.Tests;

public sealed class AchievementCardTests
{
    [Fact]
    public void An_earned_card_turns_over_to_the_day_it_was_earned_and_a_locked_one_stays_put()
    {
        using var player = Player.Start(new() { IsBeginner = true });
        AchievementsController.Report(AchievementType.Pebble);
        player.Wait(seconds: 4).Click("Achievements").Wait(seconds: 0.5f);
        var (earned, locked) = (Card("pebble"), Card("planets-5"));
        var today = Calendar.Now;

        player.Click("pebble");
        Assert.Equal((false, true), Faces(earned));
        Assert.Contains($"{today.Day}/{today.Month}/{today.Year}", Player.Reads("pebble"));
        player.Click("pebble");
        Assert.Equal((true, false), Faces(earned));

        player.Click("planets-5");
        Assert.Equal((true, false), Faces(locked));
        Assert.Equal("0/0/0", locked.Get<UIAchievementItem>()!.rewardDateText.Text);

        static Node Card(string name) => Scene.FindAll<UIAchievementItem>().Single(entry => entry.Node.Name == name).Node;
        static (bool, bool) Faces(Node card) => card.Get<UIToggleAchievementCanvas>() is var turn
            ? (turn!.detailsCanvasGroup.Alpha > 0, turn.rewardCanvasGroup.Alpha > 0) : default;
    }
}
