/*
 * Sends packages of events to the service and decides what becomes of them. OnTimer takes waiting
 * events from the queue, while TransmitAtOnce sends a single event past it; both end in Transmit,
 * which builds the body and has it signed. Conclude then reads the status, and the package is
 * either settled, so that the queue forgets it, or put back for a later tick. Until then the queue
 * tracks it, so a save during a request still includes it.
 */
using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Text;

namespace Jelvora.Tessark;

// Getting a package to the service. All of it runs on worker threads.
public sealed partial class Tessark
{
    private const string JsonType = "application/json";
    /// <summary>
    /// 1 &lt;&lt; 20 is 1,048,576 bytes. A longer answer makes the send throw, and Transmit then
    /// requeues the package.
    /// </summary>
    private const int LargestAnswer = 1 << 20;

    // A redirect would carry the key to another host.
    private static readonly Lazy<HttpClient> Http = new(() =>
        new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false }) { MaxResponseContentBufferSize = LargestAnswer });

    /// <summary>How long a silent server is waited for.</summary>
    internal TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(20);

    private void OnTimer()
    {
        Logger.Info("Timer expired, transmitting");
        // A tick takes at most 20 events: 45 that share ids and keys need three ticks, with 20, 20
        // and 5.
        if (_queue.TakePackage() is { Length: > 0 } package) _ = Transmit(package, callback: null);
        else Logger.Info("There are no events to transmit");
    }

    private void TransmitAtOnce(Event item, TransmitResponseCallback? callback)
    {
        // Tracked before the task starts, so a save that comes in between still finds the event.
        var package = _queue.Track([item]);
        Task.Run(() => Transmit(package, callback));
    }

    private async Task Transmit(Event[] package, TransmitResponseCallback? callback)
    {
        Logger.Info("Transmitting events");
        if (isPendingUserId)
        {
            Logger.Info($"Requeueing events instead of transmitting, because userId is pending: {UserId}");
            _queue.Requeue(package);
            return;
        }

        // Events made before the user was known carry the placeholder in their ids. Both values
        // are compared in quoted JSON form, so "PendingTessarkUserId" becomes, say, "u7". The
        // first event can speak for the package because all its events have equal ids.
        var ids = package[0].globalParametersJson.Replace(TessarkJson.Write(PendingUserId), TessarkJson.Write(UserId));
        var body = Event.BuildBody(package, ids, Calendar.UtcNow.Ticks);
        var (succeeded, answer) = (false, "");
        try
        {
            using var patience = new CancellationTokenSource(Patience);
            using var request = SignedRequest(body, package[0].Keys);
            using var response = await Http.Value.SendAsync(request, patience.Token);
            answer = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(patience.Token));
            succeeded = response.IsSuccessStatusCode;
            Conclude(package, body, (int)response.StatusCode, answer);
        }
        catch (Exception exception)
        {
            Logger.Warning("Exception caught during event transmission, going to requeue events from request body: "
                + $"{body}. For more information check exception: {exception}");
            // Requeue ignores a package that the queue no longer tracks, such as one that a stop
            // has meanwhile saved to the file, so it is not queued twice.
            _queue.Requeue(package);
        }

        if (callback is not null) Application.Post(() => callback(succeeded, answer));
    }

    private HttpRequestMessage SignedRequest(string body, EnvironmentProperties keys)
    {
        // The checksum is computed over the very bytes that are sent, so the body must not be
        // changed or encoded again after this.
        var bytes = Encoding.UTF8.GetBytes(body);
        var request = new HttpRequestMessage(HttpMethod.Post, uri) { Content = new ByteArrayContent(bytes) };
        request.Content.Headers.ContentType = new MediaTypeHeaderValue(JsonType, "utf-8");
        request.Headers.Add("Accept", JsonType);
        request.Headers.Add("apikey", keys.ApiKey);
        request.Headers.Add("checksum", Convert.ToBase64String(HMACSHA1.HashData(Encoding.UTF8.GetBytes(keys.HmacKey), bytes)));
        if (ShouldPublishHttpRequestInfo) Logger.Info($"Posting with the headers {string.Join(", ", request.Headers.Select(header => header.Key))}");
        return request;
    }

    private void Conclude(Event[] package, string body, int status, string answer)
    {
        // Integer division leaves the first digit, so 404 gives 4. Only 5xx returns early and
        // keeps the events for another try; the rest, including a redirect, go on to Settle.
        switch (status / 100)
        {
            case 2:
                Logger.Info($"Server response received with success: {answer}");
                Application.Post(() => _contents.ProcessServerResponse(answer, package.DistinctBy(item => item.type).Count()));
                break;
            case 4:
                Logger.Error($"Http request was rejected by the server, resulting in the error status code:{status}, "
                    + $"going to skip response processing, and discard the events. Request body: with body {body}");
                break;
            case 5:
                Logger.Warning($"Unable to reach Tessark server, going to requeue events from request body: {body}");
                _queue.Requeue(package);
                return;
            default:
                Logger.Error($"Http request response with unexpected status code:{status}, going to skip response processing for server contents.");
                break;
        }

        _queue.Settle(package);
    }
}
