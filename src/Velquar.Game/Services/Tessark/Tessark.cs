/*
 * Takes named events, labels them with the current user and session, and holds them until a timer
 * tick or a direct send passes them on. Setup has to come before Start, and events are refused
 * until there are a session id and a usable address. Start loads the events that an earlier Stop
 * saved, and Stop saves those still waiting or on their way. The timer depends on the running
 * state, the user and the address, so UserId, Start and Stop each call UpdateTimer.
 */
namespace Jelvora.Tessark;

/// <summary>Queues events, and sends them in signed packages on a timer. Only sending happens off the main thread.</summary>
public sealed partial class Tessark : ITessark
{
    public const string PendingUserId = "PendingTessarkUserId";

    /// <summary>The setting that holds the endpoint, such as "https://{apiKey}.analytics.example/".</summary>
    public const string AddressSetting = "analyticsAddress";

    private const string FirstRunKey = "TessarkFirstRun";

    /// <summary>
    /// These skip the queue once the user is known; before that they wait in it like the others.
    /// </summary>
    private static readonly HashSet<string> vipEvents = ["init", "client_init"];

    private readonly EventQueue _queue;
    private readonly ServerContentStore _contents;
    private EnvironmentProperties environmentProperties = new("", "");
    private Uri? uri;
    private Timer? timer;
    private bool isSetup;
    private bool started;

    /// <summary>
    /// Property initialisers run before this body, so Logger already exists when it is handed over.
    /// </summary>
    private Tessark() => (_queue, _contents) = (new EventQueue(Logger), new ServerContentStore(Logger));

    [BelongsToNoScene]
    public static Tessark Instance { get; } = new();

    public TessarkLogger Logger { get; } = new();

    public string UserId
    {
        get;
        set
        {
            // Stored first, because UpdateTimer compares UserId with the placeholder. The
            // initialiser below fills the field without running this setter.
            field = value;
            UpdateTimer();
            if (uri is not null) _contents.SwitchTo(value);
        }
    } = PendingUserId;

    public string SessionId { private get; set; } = "";

    public bool ShouldPublishHttpRequestInfo => Logger.LogInfo;

    internal TimeSpan transmissionInterval { get; set; } = TimeSpan.FromSeconds(5);

    private bool isPendingUserId => UserId == PendingUserId;

    /// <summary>Without a usable address the keys count for nothing, so events are refused instead of piling up.</summary>
    public void Setup(EnvironmentProperties? properties)
    {
        // Done before anything below can log, since an address may contain the key.
        if (properties is not null) Logger.Conceal(properties.ApiKey, properties.HmacKey);
        uri = properties is { ApiKey.Length: > 0 } ? EndpointFor(properties.ApiKey) : null;
        environmentProperties = uri is null ? new("", "") : properties!;
        Preferences.SetInt(FirstRunKey, 1);
        isSetup = true;
        Logger.Info("Tessark setup was performed");
    }

    public void Start()
    {
        if (!isSetup)
        {
            Logger.Error("Tessark not initialized, cannot start");
        }
        else if (started)
        {
            Logger.Warning("Tessark was already started, exiting");
        }
        else
        {
            Logger.Info("Tessark starting");
            // The file holds no keys, so loaded events are given the current ones. They go ahead
            // of any that were queued while the client was stopped.
            if (uri is not null) _queue.Load(environmentProperties);
            started = true;
            UpdateTimer();
            Logger.Info("Tessark started");
        }
    }

    public void Stop()
    {
        if (!started)
        {
            Logger.Warning("Tessark was already stopped, exiting");
            return;
        }

        Logger.Info("Tessark stopping");
        started = false;
        // The timer is disposed before the save, so that no new tick starts while the queue is
        // being emptied into the file.
        UpdateTimer();
        if (uri is not null) _queue.Save();
        Logger.Info("Tessark stopped");
    }

    /// <summary>
    /// True means that the event was accepted, not that it was delivered.
    /// </summary>
    public bool Queue(string eventType, string json)
    {
        Logger.Info($"Posting event {eventType} {json} to the queue");
        if (CreateEvent(eventType, json) is not { } item)
        {
            Logger.Error($"Failed to create event {eventType} {json}! Queue failed");
            return false;
        }

        if (vipEvents.Contains(eventType) && !isPendingUserId)
        {
            TransmitAtOnce(item, callback: null);
        }
        else
        {
            _queue.Add(item);
            Logger.Info("Event queued");
        }

        return true;
    }

    public void TransmitWithResponse(string eventType, string json, TransmitResponseCallback callback)
    {
        // A refused event is answered at once within this call; the answer to a sent one arrives
        // later through Application.Post.
        if (CreateEvent(eventType, json) is { } item) TransmitAtOnce(item, callback);
        else callback(false, "");
    }

    /// <summary>
    /// Next(100) yields 0 to 99, so 25 lets through the values 0 to 24, 0 lets through none and 100
    /// all.
    /// </summary>
    public bool ShouldQueue(uint queuePercentage) => Random.Shared.Next(100) < queuePercentage;

    private static Uri? EndpointFor(string apiKey)
    {
        var address = Settings.Get(AddressSetting);
        // An empty setting turns sending off without the warning below.
        if (address.Length == 0) return null;

        // The key travels in a header, so plain HTTP is only for a server on this machine.
        if (Uri.TryCreate(address.Replace("{apiKey}", apiKey), UriKind.Absolute, out var endpoint)
            && (endpoint.Scheme == Uri.UriSchemeHttps || (endpoint.Scheme == Uri.UriSchemeHttp && endpoint.IsLoopback)))
        {
            return endpoint;
        }

        Log.Warning($"The setting '{AddressSetting}' is not an https address, so no analytics are sent.");
        return null;
    }

    private Event? CreateEvent(string type, string json)
    {
        var fault = SessionId.Length == 0 ? "Global parameters were not set"
            : environmentProperties.ApiKey.Length == 0 ? "Api key was not set"
            : !json.Contains('{') ? "The event does not contain a JSON object"
            : null;
        if (fault is null)
        {
            // Gives, for example, {"user_id":"u7","session_id":"s1"}. BuildBody drops the opening
            // brace to merge these members with its timestamp, and EventQueue rejects saved ids
            // that lack it. The session is fixed here, so a later one does not relabel the event.
            var ids = $"{{{TessarkJson.Member("user_id", UserId)},{TessarkJson.Member("session_id", SessionId)}}}";
            return new Event(ids, type, json, Calendar.UtcNow.Ticks, environmentProperties);
        }

        Logger.Error($"Failed to create event {type}. {fault}");
        return null;
    }

    private void UpdateTimer()
    {
        // Disposing first keeps an old timer from running beside the new one. The first tick comes
        // a full interval after this call, 5 seconds by default.
        timer?.Dispose();
        timer = started && !isPendingUserId && uri is not null ? new Timer(_ => OnTimer(), null, transmissionInterval, transmissionInterval) : null;
    }
}
