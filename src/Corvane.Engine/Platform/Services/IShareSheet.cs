namespace Corvane.Engine;

public interface IShareSheet
{
    /// <param name="share">What to hand over.</param>
    /// <param name="done">Hears the outcome and the application that took it.</param>
    void Show(Share share, Action<ShareResult, string> done);
}

public sealed record Share(string File, string Subject, string Text, string Recipient);

public enum ShareResult
{
    Shared,
    NotShared,
}
