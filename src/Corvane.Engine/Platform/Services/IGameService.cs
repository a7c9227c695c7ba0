namespace Corvane.Engine;

/// <summary>The platform's own record of the player's achievements. Every callback arrives on the main thread.</summary>
public interface IGameService
{
    bool IsSignedIn { get; }

    void SignIn(Action<bool> done);

    void ReportProgress(string id, double percent, Action<bool> done);

    void LoadAchievements(Action<Progress[]> done);

    void LoadDescriptions(Action<Description[]> done);

    /// <summary>Shows the service's own screen of achievements.</summary>
    void ShowAchievements();

    public sealed record Progress(string Id, bool Completed, bool Hidden);

    /// <summary>The image may be missing and the points 0, if the service has none.</summary>
    public sealed record Description(string Id, string Title, string Achieved, string Unachieved, Sprite? Image = null, int Points = 0);
}
