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

    // While a message is on its way the list keeps its places, so that the walk neither repeats nor skips anyone.
    private static int _publishing;

    /// <summary>How many are subscribed, the gone among them until the next message or subscription.</summary>
    internal static int Count => Subscribers.Count;

    public static void Subscribe(Action<T>? handler, Component? caller)
    {
        MessageBroker.Register<T>();

        // Without this, the subscribers of a message that is seldom sent would keep every window that ever listened.
        if (_publishing == 0) Subscribers.RemoveAll(static subscriber => !subscriber.objectToCallback.Exists());
        Subscribers.Add(new SubscriberInfo(handler, caller));
    }

    /// <summary>During a message, those let go are left as empty places, which the walk clears.</summary>
    public static void Unsubscribe(Action<T> handler)
    {
        if (_publishing == 0)
        {
            Subscribers.RemoveAll(subscriber => subscriber.callback == handler);
            return;
        }

        for (var i = 0; i < Subscribers.Count; i++)
        {
            if (Subscribers[i].callback == handler) Subscribers[i] = default;
        }
    }

    /// <summary>Calls the newest subscriber first. One that subscribes meanwhile waits for the next message.</summary>
    public static void Publish(T message)
    {
        _publishing++;
        try
        {
            for (var i = Subscribers.Count - 1; i >= 0; i = Math.Min(i, Subscribers.Count) - 1)
            {
                if (Subscribers[i].objectToCallback.Exists()) Subscribers[i].callback?.Invoke(message);

                // Only the outermost walk takes places out, and only its own, which leaves those below it where they were.
                else if (_publishing == 1) Subscribers.RemoveAt(i);
            }
        }
        finally
        {
            _publishing--;
        }
    }

    public static void ClearSubscribers() => Subscribers.Clear();

    private readonly record struct SubscriberInfo(Action<T>? callback, Component? objectToCallback);
}
