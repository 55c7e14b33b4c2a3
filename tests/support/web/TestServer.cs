using System.Collections.Concurrent;
using System.IO.Enumeration;
using System.Net;
using System.Net.Sockets;
using Lorvane.Engine.Files;

namespace Lorvane.TestSupport;

/// <summary>
/// A real HTTP server on loopback that serves a folder with byte ranges, records what it is asked and misbehaves on
/// demand. It works on bare sockets, so that a fault happens at exactly the byte that a test names.
/// Paths have no leading slash, and in a pattern '*' stands for any text.
/// </summary>
public sealed class TestServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly ConcurrentQueue<TestRequest> requests = new();
    private readonly ConcurrentQueue<(string Pattern, Fault Fault)> faults = new();
    private readonly ConcurrentStack<(string Pattern, Func<TestRequest, TestReply> Answer)> handlers = new();
    private readonly Task serving;

    public TestServer(string? folder = null)
    {
        Folder = folder;
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}/";
        serving = Task.Run(AcceptAsync);
    }

    /// <summary>The address of the root, ending with a slash.</summary>
    public string Url { get; }

    /// <summary>The folder whose files answer the paths that have no handler.</summary>
    public string? Folder { get; set; }

    /// <summary>Every request so far, in the order of arrival, including those that met a fault.</summary>
    public IReadOnlyList<TestRequest> Requests => [.. requests];

    /// <summary>The address of a path.</summary>
    public string this[string path] => Url + path;

    public IReadOnlyList<TestRequest> RequestsFor(string pattern) =>
        [.. requests.Where(request => Matches(pattern, request))];

    public void ForgetRequests() => requests.Clear();

    /// <summary>Answers from code, on another thread. The latest handler that matches wins.</summary>
    public void Handle(string pattern, Func<TestRequest, TestReply> answer) => handlers.Push((pattern, answer));

    public void Handle(string pattern, string text) => Handle(pattern, _ => new TestReply(text));

    /// <summary>Misbehaves on the matching paths. The earliest fault that still applies wins.</summary>
    public Fault Break(string pattern, Fault fault)
    {
        faults.Enqueue((pattern, fault));
        return fault;
    }

    /// <summary>Drops every connection, and rethrows what a handler has thrown.</summary>
    public void Dispose()
    {
        stop.Cancel();
        try
        {
            serving.GetAwaiter().GetResult();
        }
        finally
        {
            listener.Dispose();
        }
    }

    private static bool Matches(string pattern, TestRequest request) =>
        pattern is "*" || pattern == request.Path
        || FileSystemName.MatchesSimpleExpression(pattern, request.Path, ignoreCase: false);

    private async Task AcceptAsync()
    {
        List<Task> connections = [];
        try
        {
            while (true)
            {
                Socket socket = await listener.AcceptSocketAsync(stop.Token);
                connections.Add(Task.Run(() => ServeAsync(socket)));
            }
        }
        catch (OperationCanceledException)
        {
            await Task.WhenAll(connections);
        }
    }

    private async Task ServeAsync(Socket socket)
    {
        try
        {
            socket.NoDelay = true;
            await using var connection = new NetworkStream(socket, ownsSocket: true);
            TestRequest request = await TestRequest.ReadAsync(connection, stop.Token);
            requests.Enqueue(request);
            Fault? fault = faults.FirstOrDefault(f => Matches(f.Pattern, request) && f.Fault.Strikes(request)).Fault;

            // After plain silence a client would quietly try again; a broken first line is one failure.
            if (fault?.Kind == FaultKind.Down)
                await connection.WriteAsync("HTTP"u8.ToArray(), stop.Token);
            else
                await Answer(request, fault).SendAsync(connection, fault, stop.Token);
        }
        catch (Exception error) when (error is IOException or SocketException or OperationCanceledException)
        {
            // The client went away, or the test is over.
        }
    }

    private TestReply Answer(TestRequest request, Fault? fault)
    {
        if (fault?.Kind == FaultKind.Status)
            return new TestReply("Out of order", fault.StatusCode);
        if (fault?.Kind != FaultKind.Noise
            && handlers.FirstOrDefault(handler => Matches(handler.Pattern, request)).Answer is { } answer)
        {
            return answer(request);
        }

        TestReply reply;
        if (fault?.Kind == FaultKind.Noise)
            reply = new TestReply(new NoiseStream(fault.Bytes!.Value));
        else if (Folder is null || !ConfinedPath.IsSafe(request.Path) || !File.Exists(Path.Join(Folder, request.Path)))
            return new TestReply("No such file", 404);
        else
            reply = new TestReply(File.OpenRead(Path.Join(Folder, request.Path)));

        if (request.Range is { } range && fault?.Kind != FaultKind.IgnoreRanges)
            reply.Narrow(range, fault);
        return reply;
    }
}
