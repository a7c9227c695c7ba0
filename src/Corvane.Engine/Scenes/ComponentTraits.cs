using System.Collections.Concurrent;
using System.Reflection;

namespace Corvane.Engine;

/// <summary>What the frame needs to know about a component type, worked out once.</summary>
internal sealed class ComponentTraits : Asset
{
    private const int BeforeBehaviours = -100_000;

    private static readonly ConcurrentDictionary<Type, ComponentTraits> Known = new();

    private ComponentTraits(Type type)
    {
        var isBehaviour = type.IsAssignableTo(typeof(Behaviour));
        Order = type.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? (isBehaviour ? 0 : BeforeBehaviours);
        if (!isBehaviour) return;

        if (Overrides(type, "OnFrame")) Passes |= Passes.Frame;
        if (Overrides(type, "OnLateFrame")) Passes |= Passes.LateFrame;
        if (Overrides(type, "OnPhysicsStep")) Passes |= Passes.PhysicsStep;
    }

    public int Order { get; }

    public Passes Passes { get; }

    /// <summary>What <see cref="FrameProfile"/> counts of each kind of call to this type, by the place of its bit in <see cref="Passes"/>.</summary>
    internal FrameProfile.Tally?[] Tallies { get; } = new FrameProfile.Tally?[4];

    public static ComponentTraits Of(Type type) => Known.GetOrAdd(type, static t => new ComponentTraits(t));

    /// <summary>Whether a behaviour type has a handler of its own under this name.</summary>
    public static bool Overrides(Type type, string handler) =>
        type.GetMember(handler, MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)
            .Any(method => method.DeclaringType != typeof(Behaviour));
}
