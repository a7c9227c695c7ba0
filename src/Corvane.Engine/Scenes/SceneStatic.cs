namespace Corvane.Engine;

/// <summary>
/// A static's hold on one of a scene's nodes or components, such as the one live instance of a class. The engine lets go of it
/// when that object is removed, alone, with its node or with its scene, just before the object hears that it is removed; then it
/// reads null. So no static keeps a scene that has gone, and no class clears its own static on removal.
/// </summary>
/// <remarks>
/// A class chooses which instance is held (the first, the latest, the one that wins a race) by when it sets
/// <see cref="SceneField{T}.Value"/>; the hold only ends it. A kept object, one that outlives scene loads, is held until it is removed.
/// </remarks>
public sealed class SceneStatic<T> : SceneField<T> where T : EngineObject
{
    internal override bool LetsGoBeforeRemoval => true;
}

/// <summary>
/// What statics keep of a scene. One reference is a <see cref="SceneStatic{T}"/>, a list of the scene's objects a
/// <see cref="SceneList{T}"/> or a <see cref="SceneSet{T}"/>; what a static holds of a scene otherwise, such as buffers of query
/// results, is forgotten through <see cref="Forget"/> or <see cref="ForgetAfterEachFrame"/>. A static that refers to nodes or
/// components and belongs to no scene, such as a template, says so with <see cref="BelongsToNoSceneAttribute"/>.
/// </summary>
public static class SceneStatic
{
    private static readonly List<Action> Forgetting = [];
    private static readonly List<Action> ForgettingEachFrame = [];

    /// <summary>
    /// Runs <paramref name="forget"/> whenever a scene has gone and the next one is loaded: once the new scene's nodes are created
    /// and enabled, before anyone hears <see cref="Scene.Loaded"/> and before their first frame.
    /// </summary>
    public static void Forget(Action forget) => Forgetting.Add(forget);

    /// <summary>
    /// Runs <paramref name="forget"/> at the end of every frame, once what the frame destroyed has gone: for buffers whose contents
    /// are read only in the frame in which a query fills them, so that they keep nothing that has been removed between frames.
    /// </summary>
    public static void ForgetAfterEachFrame(Action forget) => ForgettingEachFrame.Add(forget);

    internal static void SceneHasGone() => Run(Forgetting);

    internal static void FrameHasEnded() => Run(ForgettingEachFrame);

    private static void Run(List<Action> forgetting)
    {
        // By index, so that the frame's pass allocates nothing; one added while they run is run too. None is ever removed.
        for (var i = 0; i < forgetting.Count; i++)
        {
            try
            {
                forgetting[i]();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, "forgetting what a scene left");
            }
        }
    }
}

/// <summary>
/// The static refers to nodes or components that are in no scene, such as templates that are copied into scenes, or to what
/// outlives every scene. The engine does not let go of it.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field | AttributeTargets.Property)]
public sealed class BelongsToNoSceneAttribute : Attribute;
