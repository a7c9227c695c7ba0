namespace Corvane.Utilities;

/// <summary>A controller of which there is one. The first to be created registers itself; a later one destroys its own node.</summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>
{
    private static readonly SceneStatic<T> Registered = new();

    /// <summary>Null while there is none, and from the moment it is removed; ask <see cref="instanceExists"/> where that can be.</summary>
    public static T? instance => Registered.Value;

    public static bool instanceExists => instance.Exists();

    /// <summary>False on a duplicate, which lives on until the end of its frame.</summary>
    public bool active { get; private set; } = true;

    protected override void OnCreate()
    {
        active = !instanceExists;
        if (active) Registered.Value = (T)this;
        else Node.Destroy();
    }
}
