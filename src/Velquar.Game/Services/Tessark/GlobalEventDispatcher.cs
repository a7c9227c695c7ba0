namespace Jelvora.Tessark;

/// <summary>Passes what the service says to whoever has asked for it, on the main thread.</summary>
public static class GlobalEventDispatcher
{
    public const string UserPropertyEvent = "user_property";

    private static readonly Dictionary<string, Action<object, object[]>> Subscribers = [];

    public static void AddSubscriber(string eventName, Action<object, object[]> callback) =>
        Subscribers[eventName] = Subscribers.GetValueOrDefault(eventName) + callback;

    internal static void Dispatch(string eventName, object[] arguments) => Subscribers.GetValueOrDefault(eventName)?.Invoke(eventName, arguments);
}
