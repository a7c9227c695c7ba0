namespace Corvane.Engine;

/// <summary>
/// A static's hold on one of a scene's nodes or components, such as the one live instance of a class. The engine lets go of it
/// when that object is removed, alone, with its node or with its scene, just before the object hears that it is removed; then it
/// reads null. So no static keeps a scene that has gone, and no class clears its own static on removal.
/// </summary>
/// <remarks>
/// A class chooses which instance is held (the first, the latest, the one that wins a race) by when it sets <see cref="Value"/>;
/// the hold only ends it. A kept object, one that outlives scene loads, is held until it is removed.
/// </remarks>
public sealed class SceneStatic<T> : SceneStatic where T : EngineObject
{
    private T? _value;

    public T? Value
    {
        get => _value;
        set
        {
            if (ReferenceEquals(_value, value)) return;

            _value?.Unhold(this);
            _value = value;
            value?.Hold(this);
        }
    }

    internal override void LetGo(EngineObject removed)
    {
        if (ReferenceEquals(_value, removed)) _value = null;
    }
}

/// <summary>
/// What statics keep of a scene. One reference is a <see cref="SceneStatic{T}"/>; what a static holds of a scene in bulk
/// (buffers of query results, lists of its objects) is forgotten through <see cref="Forget"/>. A static that refers to nodes or
/// components and belongs to no scene, such as a template, says so with <see cref="BelongsToNoSceneAttribute"/>.
/// </summary>
public abstract class SceneStatic
{
    private static readonly List<Action> Forgetting = [];

    private protected SceneStatic()
    {
    }

    /// <summary>
    /// Runs <paramref name="forget"/> whenever a scene has gone and the next one is loaded: once the new scene's nodes are created
    /// and enabled, before anyone hears <see cref="Scene.Loaded"/> and before their first frame.
    /// </summary>
    public static void Forget(Action forget) => Forgetting.Add(forget);

    internal static void SceneHasGone()
    {
        foreach (var forget in Forgetting.ToArray())
        {
            try
            {
                forget();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, "forgetting a scene that has gone");
            }
        }
    }

    internal abstract void LetGo(EngineObject removed);
}

/// <summary>
/// The static refers to nodes or components that are in no scene, such as templates that are copied into scenes, or to what
/// outlives every scene. The engine does not let go of it.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field | AttributeTargets.Property)]
public sealed class BelongsToNoSceneAttribute : Attribute;
