namespace Jelvora.Tessark;

public delegate void TransmitResponseCallback(bool succeeded, string answer);

/// <summary>The analytics client: it takes named JSON events and gets them to the service.</summary>
public interface ITessark
{
    TessarkLogger Logger { get; }

    string UserId { get; set; }

    string SessionId { set; }

    bool ShouldPublishHttpRequestInfo { get; }

    void Setup(EnvironmentProperties? properties);

    void Start();

    void Stop();

    void TransmitWithResponse(string eventType, string json, TransmitResponseCallback callback);

    bool Queue(string eventType, string json);

    bool ShouldQueue(uint queuePercentage);
}

/// <summary>The key that names the game to the service, and the secret that signs its requests.</summary>
public sealed record EnvironmentProperties(string ApiKey, string HmacKey)
{
    public override string ToString() => nameof(EnvironmentProperties);
}
