namespace Velquar.Dev;

/// <summary>
/// Marks a static method whose pictures go to a folder of the gallery. It either plays by itself and returns nothing, or returns
/// an <c>IEnumerable&lt;Shot&gt;</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class GalleryAttribute(string folder) : Attribute
{
    public string Folder => folder;
}

/// <summary>One run of the game, in a process of its own, that takes pictures with <see cref="Player.Picture"/>.</summary>
public sealed record Shot(string Name, Action Play);
