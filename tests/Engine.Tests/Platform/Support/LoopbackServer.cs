/*
 * Gives tests a real HTTP endpoint whose reply they steer through public fields. The constructor
 * picks a port, registers the prefix and starts ServeAsync in the background. That loop handles
 * one request at a time and reads the fields anew for each, so a test can change the reply between
 * fetches. Dispose cancels a body write in progress and closes the listener, which ends the loop.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quenthorn.Engine.Tests.Platform.Support;

/// <summary>An HTTP server on 127.0.0.1 that answers every request with one canned reply.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly CancellationTokenSource _stop = new();

    public int StatusCode = 200;
    public string Body = "{}";
    public bool NeverAnswer;
    public int RequestCount;

    public string Url { get; }

    public LoopbackServer()
    {
        Url = $"http://127.0.0.1:{FreePort()}/config.json";
        // HttpListener accepts only prefixes that end in a slash, so the file name is cut off the
        // address.
        _listener.Prefixes.Add(Url[..(Url.LastIndexOf('/') + 1)]);
        _listener.Start();
        _ = Task.Run(ServeAsync);
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Close();
    }

    private async Task ServeAsync()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            // Closing the listener makes the pending wait throw, so this is the loop's normal way
            // out.
            try { context = await _listener.GetContextAsync(); }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException) { return; }
            Interlocked.Increment(ref RequestCount);
            if (NeverAnswer) continue;
            var bytes = Encoding.UTF8.GetBytes(Body);
            context.Response.StatusCode = StatusCode;
            await context.Response.OutputStream.WriteAsync(bytes, _stop.Token);
            context.Response.Close();
        }
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose a free port; the probe must be stopped before HttpListener
        // can take it.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
