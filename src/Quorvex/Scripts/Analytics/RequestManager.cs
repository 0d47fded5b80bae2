using System.Text;

namespace Brumvale.Quorvex;

/// <summary>The services' HTTP client. Requests travel off the main thread; their callbacks run on it, one a frame.</summary>
public sealed partial class RequestManager : BaseManager
{
    private const string Mask = "***";

    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = TimeSpan.FromSeconds(30) });

    private readonly List<(Request Request, Action<string?> Action)> _requests = [];
    private readonly List<Task> _inFlight = [];
    private bool _saidOffline;

    /// <summary>The action hears the answer's text, or null when the request failed.</summary>
    public void SendPost(string uri, string data, Action<string?>? action = null)
    {
        var body = new ByteArrayContent(Encoding.UTF8.GetBytes(data)) { Headers = { ContentType = new("application/json") } };
        Send(HttpMethod.Post, uri, body, action);
        LogRequest($"[POST] {uri} = {data}");
    }

    public void SendGet(string uri, Action<string?>? action = null)
    {
        Send(HttpMethod.Get, uri, null, action);
        LogRequest($"[GET] {uri}");
    }

    /// <summary>Blocks until every request has ended or the patience has run out; they would die with the process.</summary>
    /// <returns>Whether all of them have ended.</returns>
    public bool WaitForUploads(TimeSpan patience) => Task.WhenAll(_inFlight).Wait(patience);

    protected override void OnWake() => BVMANAGER.requestManager = this;

    protected override void OnStart() => Installation.RequestAdvertisingId(id =>
    {
        if (!string.IsNullOrEmpty(id)) BVMANAGER.dataManager.SetAdvertisingId(id);
    });

    protected override void OnUpdate()
    {
        var index = _requests.FindIndex(static entry => entry.Request.Outcome.IsCompleted);
        if (index < 0) return;
        (Request request, Action<string?> action) = _requests[index];
        _requests.RemoveAt(index);
        (var text, var error) = request.Outcome.Result;
        action(text);
        if (error is not null) LogRequest($"[{nameof(Request)}][ERROR] {request.Address} {error}");
    }

    private static async Task<Outcome> Exchange(HttpRequestMessage message)
    {
        try
        {
            using HttpResponseMessage answer = await Client.Value.SendAsync(message);
            return new Outcome(await answer.EnsureSuccessStatusCode().Content.ReadAsStringAsync(), null);
        }
        catch (Exception fault)
        {
            return new Outcome(null, fault.Message);
        }
    }

    private void Send(HttpMethod method, string uri, HttpContent? body, Action<string?>? action)
    {
        // Even setting a connection up (proxy discovery, name lookup) can block, so all of it leaves the main thread.
        Task<Outcome> outcome = WebAddress.Parse(uri) is { } address
            ? Task.Run(() => Exchange(new HttpRequestMessage(method, address) { Content = body }))
            : Task.FromResult(StayOffline());
        _inFlight.RemoveAll(task => task.IsCompleted);
        _inFlight.Add(outcome);
        if (action is not null) _requests.Add((new Request(uri, outcome), action));
    }

    private Outcome StayOffline()
    {
        const string Reason = "No http or https address is set for the games API: nothing leaves this machine.";
        if (!_saidOffline) Log.Info("[Quorvex] " + Reason);
        _saidOffline = true;
        return new Outcome(null, Reason);
    }

    private void LogRequest(string text)
    {
        if (!BVManager.Logs(BVLogCategories.QXRequests)) return;
        // The game key may be the debug password, and it is spelt differently in a body and in an address.
        if (GetGameKey() is { Length: > 0 } key)
            text = text.Replace(JsonMapper.Write(key)[1..^1], Mask).Replace(Uri.EscapeDataString(key), Mask).Replace(key, Mask);
        Log.Info("[Quorvex - Request]" + text);
    }

    private sealed record Request(string Address, Task<Outcome> Outcome);

    private sealed record Outcome(string? Text, string? Error);
}
