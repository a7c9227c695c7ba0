namespace Core.Utilities;

/// <summary>The registry of the brokers in use.</summary>
public static class MessageBroker
{
    private static readonly Dictionary<Type, Action> Clearers = [];

    public static HashSet<Type> MessageTypesUsed { get; set; } = [];

    /// <summary>Drops every subscriber of every message type.</summary>
    public static void Clear()
    {
        foreach (var type in MessageTypesUsed) Clearers.GetValueOrDefault(type)?.Invoke();
        MessageTypesUsed.Clear();
    }

    internal static void Register<T>()
    {
        MessageTypesUsed.Add(typeof(T));
        Clearers[typeof(T)] = MessageBroker<T>.ClearSubscribers;
    }
}

/// <summary>Publish and subscribe by message type. A subscription ends with the component that owns it.</summary>
public static class MessageBroker<T>
{
    private static readonly List<SubscriberInfo> Subscribers = [];

    /// <summary>How many are subscribed, the gone among them until the next message or subscription.</summary>
    internal static int Count => Subscribers.Count;

    public static void Subscribe(Action<T>? handler, Component? caller)
    {
        MessageBroker.Register<T>();

        // Without this, the subscribers of a message that is seldom sent would keep every window that ever listened.
        Subscribers.RemoveAll(static subscriber => !subscriber.objectToCallback.Exists());
        Subscribers.Add(new SubscriberInfo(handler, caller));
    }

    public static void Unsubscribe(Action<T> handler) => Subscribers.RemoveAll(subscriber => subscriber.callback == handler);

    /// <summary>Calls the newest subscriber first. One that subscribes meanwhile waits for the next message.</summary>
    public static void Publish(T message)
    {
        for (var i = Subscribers.Count - 1; i >= 0; i = Math.Min(i, Subscribers.Count) - 1)
        {
            if (Subscribers[i].objectToCallback.Exists()) Subscribers[i].callback?.Invoke(message);
            else Subscribers.RemoveAt(i);
        }
    }

    public static void ClearSubscribers() => Subscribers.Clear();

    private readonly record struct SubscriberInfo(Action<T>? callback, Component? objectToCallback);
}
