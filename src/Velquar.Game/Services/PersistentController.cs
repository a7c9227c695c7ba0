namespace Corvane.Services;

/// <summary>A service of which there is one for the whole run. A later one removes itself.</summary>
public abstract class PersistentController<T> : Behaviour where T : PersistentController<T>
{
    private static readonly SceneStatic<T> Registered = new();

    public static T? controller { get => Registered.Value; private set => Registered.Value = value; }

    protected sealed override void OnCreate()
    {
        if (controller is not null)
        {
            Enabled = false;
            Node.Destroy();
            return;
        }

        controller = (T)this;
        Scene.Keep(Node);
        OnRegistered();
    }

    protected virtual void OnRegistered() { }
}
