using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>Anything in a scene that can be destroyed while others still hold it.</summary>
public abstract class EngineObject
{
    private static int _lastId;

    /// <summary>Unique, and rising in order of creation.</summary>
    public int Id { get; private set; } = NextId();

    /// <summary>True from the call of <see cref="Destroy"/> on, although the object stays until the end of the frame.</summary>
    public bool IsDoomed { get; internal set; }

    internal bool IsDestroyed { get; set; }

    /// <summary>
    /// The statics and fields that hold it, told when it is removed, each with how many times it holds it (a list may name it twice).
    /// By holder, so that one that lets go finds its entry at once however many others hold the object.
    /// </summary>
    [NotCopied] private Dictionary<SceneHold, int>? _heldBy;

    /// <summary>Removes the object at the end of the frame, or of the frame in which the delay (game seconds) runs out.</summary>
    public void Destroy(float delay = 0) => Destruction.Schedule(this, delay);

    internal abstract void DestroyNow();

    /// <summary>A field-by-field copy with an identity of its own.</summary>
    internal EngineObject Duplicate()
    {
        var copy = (EngineObject)MemberwiseClone();
        copy.Id = NextId();
        copy.IsDoomed = copy.IsDestroyed = false;
        copy._heldBy = null;
        return copy;
    }

    internal void Hold(SceneHold holder) => CollectionsMarshal.GetValueRefOrAddDefault(_heldBy ??= [], holder, out _)++;

    internal void Unhold(SceneHold holder)
    {
        if (_heldBy is not { } holders || !holders.TryGetValue(holder, out var times)) return;

        if (times > 1) holders[holder] = times - 1;
        else holders.Remove(holder);
    }

    /// <summary>Every static and field that holds it lets go; as it only hears that it is removed, those that let go before that.</summary>
    internal void LetGoOfHolders(bool beforeRemoval = false)
    {
        if (_heldBy is not { } holders) return;

        if (!beforeRemoval) _heldBy = null;
        // Taking out the entry being visited leaves the walk of a dictionary as it was.
        foreach (var holder in holders.Keys)
        {
            if (beforeRemoval && !holder.LetsGoBeforeRemoval) continue;

            if (beforeRemoval) holders.Remove(holder);
            holder.LetGo(this);
        }
    }

    /// <summary>As it goes, it lets go of whatever it holds itself, so that what lives on keeps no hold of an object that has gone.</summary>
    internal void LetGoOfHeld() => OwnedHolds.LetGo(this);

    private static int NextId() => Interlocked.Increment(ref _lastId);
}

public static class EngineObjectExtensions
{
    /// <summary>False for null and for anything that has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };

    /// <summary>The object, or null once it has been destroyed: for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? target) where T : EngineObject => target.Exists() ? target : null;

    /// <summary>Copies the component's whole tree into the scene, and returns the component's counterpart.</summary>
    public static T Instantiate<T>(this T template, Node? parent = null) where T : Component =>
        template.CounterpartIn(template.Node.Instantiate(parent));

    /// <inheritdoc cref="Instantiate{T}(T, Node?)"/>
    public static T Instantiate<T>(this T template, Vector3 position, Quaternion rotation, Node? parent = null) where T : Component =>
        template.CounterpartIn(template.Node.Instantiate(position, rotation, parent));

    private static T CounterpartIn<T>(this T template, Node copy) where T : Component =>
        (T)copy.Components[template.Node.IndexOf(template)];
}
