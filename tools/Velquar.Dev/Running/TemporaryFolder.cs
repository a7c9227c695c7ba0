namespace Velquar.Dev;

/// <summary>An empty folder that is removed again.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("velquar-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
