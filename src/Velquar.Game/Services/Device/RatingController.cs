/*
 * Counts application starts in the preferences and, when the count and the level suffice, runs the
 * review flow after a delay. Review first obtains a token, then launches with it; ReviewLeft is
 * saved only when both succeed, so an attempt that stops early can be repeated at a later start.
 */
namespace Corvane.Services;

/// <summary>Asks for a review once the player has come back and got somewhere, and never again after that.</summary>
public sealed class RatingController : Behaviour
{
    private const string TimesLoaded = "TimesLoaded";
    private const string ReviewLeft = "ReviewLeft";
    private const int LeastLevel = 5;
    private const float DelaySeconds = 3;

    internal int amountOfTimesToOpenAppBeforeReviewRequest = 2;
    internal IReviewFlow _flow = null!;

    public void RequestRating() => Run(Review());

    protected override void OnFirstFrame()
    {
        var starts = Preferences.GetInt(TimesLoaded) + 1;
        Preferences.SetInt(TimesLoaded, starts);
        Preferences.Save();
        // With the limit at 2, the first start counts 1 and stops here, and the second goes on.
        if (starts < amountOfTimesToOpenAppBeforeReviewRequest || Preferences.GetInt(ReviewLeft) != 0) return;
        if (LevelController.GetCurrentLevel() < LeastLevel) return;

        Log.Info("Requesting Rating");
        After(DelaySeconds, RequestRating);
    }

    private IEnumerator<Wait> Review()
    {
        var request = _flow.RequestToken();
        yield return Wait.Until(() => request.IsCompleted);
        if (request.Result is not { } token) yield break;

        var launch = _flow.Launch(token);
        yield return Wait.Until(() => launch.IsCompleted);
        if (!launch.Result) yield break;

        Preferences.SetInt(ReviewLeft, 1);
        Preferences.Save();
    }
}
