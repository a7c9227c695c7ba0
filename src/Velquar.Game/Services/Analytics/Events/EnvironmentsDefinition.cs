using Jelvora.Tessark;

namespace Jelvora.TessarkEvents;

/// <summary>The key pair of each environment. They are settings, and empty until a publisher fills them in.</summary>
public static class EnvironmentsDefinition
{
    public static EnvironmentProperties? GetEnvironmentProperties(string? environment) => environment is "production" or "staging"
        ? new EnvironmentProperties(Settings.Get($"{environment}ApiKey"), Settings.Get($"{environment}HmacKey"))
        : null;
}
