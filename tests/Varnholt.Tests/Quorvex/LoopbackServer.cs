/*
 * Gives the tests a local HTTP server that queues each request and then answers with a fixed
 * status, or not at all. A background task serves requests one after another until Dispose aborts
 * the listener, and the test thread takes them from the queue with Next.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Varnholt.Tests.Quorvex;

/// <summary>A real HTTP server on this machine that keeps what it is sent.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly BlockingCollection<Received> _received = [];

    /// <param name="status">Null for a server that never answers.</param>
    public LoopbackServer(int? status = 200)
    {
        _listener.Prefixes.Add(Address);
        _listener.Start();
        _ = Task.Run(() => Serve(status));
    }

    /// <summary>
    /// The initializer runs before the constructor body, which needs the address for its prefix.
    /// </summary>
    public string Address { get; } = UnusedAddress();
    public int Waiting => _received.Count;

    public static string UnusedAddress()
    {
        // Port 0 lets the system pick a free port. The probe is closed on return, so nothing
        // listens there until a server is started on it.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return $"http://{probe.LocalEndpoint}/";
    }

    public Received Next() => _received.TryTake(out var next, TimeSpan.FromSeconds(30)) ? next : throw new TimeoutException();

    public void Dispose() => _listener.Abort();

    private async Task Serve(int? status)
    {
        while (_listener.IsListening)
        {
            var exchange = await _listener.GetContextAsync();
            var request = exchange.Request;
            var body = await new StreamReader(request.InputStream, Encoding.UTF8).ReadToEndAsync();
            // Queued before any answer is sent, so a request that is never answered can still be
            // seen.
            _received.Add(new Received($"{request.HttpMethod} {request.RawUrl}", request.ContentType, body));
            if (status is null) continue;
            exchange.Response.StatusCode = status.Value;
            exchange.Response.Close("answer"u8.ToArray(), willBlock: true);
        }
    }

    public sealed record Received(string Line, string? ContentType, string Body);
}
