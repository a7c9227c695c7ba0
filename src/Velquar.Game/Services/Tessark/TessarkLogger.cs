namespace Jelvora.Tessark;

/// <summary>The client's log. No key reaches it, not even inside an exception's text or a host name.</summary>
public sealed class TessarkLogger
{
    private volatile string[] _secrets = [];

    public bool LogInfo { get; set; } = true;

    public bool LogWarnings { get; set; } = true;

    public bool LogErrors { get; set; } = true;

    public Action<string>? Listener { get; set; }

    public void Info(string text) => Write(LogInfo, Log.Info, text);

    public void Warning(string text) => Write(LogWarnings, Log.Warning, text);

    /// <summary>A failing service is no fault of the game's, so the engine hears of it as a warning.</summary>
    public void Error(string text) => Write(LogErrors, Log.Warning, text);

    internal void Conceal(params string[] secrets) => _secrets = [.. _secrets, .. secrets.Where(secret => secret.Length > 0)];

    private void Write(bool enabled, Action<string> log, string text)
    {
        if (!enabled) return;

        text = _secrets.Aggregate(text, (line, secret) => line.Replace(secret, "***", StringComparison.OrdinalIgnoreCase));
        log($"Tessark: {text}");
        Listener?.Invoke(text);
    }
}
