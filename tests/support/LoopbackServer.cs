using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pellovan.Tests;

/// <summary>A real HTTP server on this machine.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();

    /// <param name="answer">Takes the path and query. Null leaves the request waiting for ever.</param>
    public LoopbackServer(Func<string, (int Status, string Body)?> answer)
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(async () =>
        {
            while (true)
            {
                _ = Serve(await listener.AcceptTcpClientAsync(stop.Token), answer);
            }
        });
    }

    public string Address { get; }

    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>Steps the game at about the pace of the wall clock, which is the one that the network keeps.</summary>
    public static void WaitFor(TestStage stage, Func<bool> condition) => stage.RunUntil(
        () =>
        {
            Thread.Sleep(1);
            return condition();
        },
        seconds: 600);

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
    }

    async Task Serve(TcpClient client, Func<string, (int Status, string Body)?> answer)
    {
        using var connection = client;
        using var reader = new StreamReader(client.GetStream());
        var target = (await reader.ReadLineAsync())!.Split(' ')[1];
        while (await reader.ReadLineAsync() is { Length: > 0 })
        {
            // The headers do not matter.
        }

        Requests.Enqueue(target);
        if (answer(target) is var (status, body))
        {
            var head = $"HTTP/1.1 {status} Answer\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n";
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(head + body));
        }
        else
        {
            await Task.Delay(Timeout.Infinite, stop.Token);
        }
    }
}
