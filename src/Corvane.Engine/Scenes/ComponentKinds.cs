using System.Collections.Concurrent;

namespace Corvane.Engine;

/// <summary>
/// The kinds of component that the layout, the drawing and physics ask every node for in every frame, most often in vain. A node
/// keeps which of them it has, so that asking it for one that it lacks is one test rather than a look at each of its components.
/// </summary>
internal static class ComponentKinds
{
    private static readonly Type[] Watched =
    [
        typeof(UiRect), typeof(CanvasGroup), typeof(Control), typeof(Graphic), typeof(Mask), typeof(LayoutGroup), typeof(ContentFitter),
        typeof(Collider), typeof(RigidBody),
    ];

    private static readonly ConcurrentDictionary<Type, uint> Known = [];

    /// <summary>The kinds that a component of this type is.</summary>
    public static uint Of(Type type) => Known.GetOrAdd(type, static type => KindsOf(type));

    private static uint KindsOf(Type type)
    {
        var kinds = 0u;
        for (var i = 0; i < Watched.Length; i++)
        {
            if (Watched[i].IsAssignableFrom(type)) kinds |= 1u << i;
        }

        return kinds;
    }

    /// <summary>The kind that every component which is a <typeparamref name="T"/> is, or 0 where no one kind is sure.</summary>
    public static class Sure<T>
    {
        public static readonly uint Kind = KindOf(typeof(T));

        private static uint KindOf(Type type)
        {
            for (var i = 0; i < Watched.Length; i++)
            {
                if (Watched[i].IsAssignableFrom(type)) return 1u << i;
            }

            return 0;
        }
    }
}
