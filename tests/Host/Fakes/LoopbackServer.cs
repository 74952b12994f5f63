using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Underneath.Testing;

/// <summary>Answers requests on a thread of its own, so a busy thread pool cannot hold it up.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    /// <summary>One that answers one request.</summary>
    /// <param name="stalls">After the answer it holds the line until the client hangs up.</param>
    public LoopbackServer(string answer, bool stalls = false)
        : this(_ => answer, stalls, once: true)
    {
    }

    /// <summary>One that answers every request, one at a time, with what <paramref name="answer"/> makes of its path.</summary>
    public LoopbackServer(Func<string, string> answer)
        : this(answer, stalls: false, once: false)
    {
    }

    private LoopbackServer(Func<string, string> answer, bool stalls, bool once)
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}/";
        new Thread(() => Listen(answer, stalls, once)) { IsBackground = true }.Start();
    }

    public string Address { get; }

    /// <summary>One with a whole answer, or with one that stalls short of its end.</summary>
    public static LoopbackServer With(string body, int status = 200, bool stalls = false) => new(
        $"HTTP/1.1 {status} X\r\nContent-Length: {Encoding.UTF8.GetByteCount(body) + (stalls ? 1 : 0)}\r\n\r\n{body}", stalls);

    /// <summary>A whole answer that closes its connection, so each request comes on a new one.</summary>
    public static string Answer(int status, string body, string? location = null) =>
        $"HTTP/1.1 {status} X\r\n{(location is null ? "" : $"Location: {location}\r\n")}Connection: close\r\n"
        + $"Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    public void Dispose() => listener.Dispose();

    private void Listen(Func<string, string> answer, bool stalls, bool once)
    {
        do
        {
            TcpClient client;
            try
            {
                client = listener.AcceptTcpClient();
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException)
            {
                return;
            }
            BestEffort.Try(() => Serve(client, answer, stalls));
        }
        while (!once);
    }

    private static void Serve(TcpClient client, Func<string, string> answer, bool stalls)
    {
        using (client)
        {
            using var request = new StreamReader(client.GetStream());
            var path = request.ReadLine()?.Split(' ') is [_, var target, ..] ? target : "";
            while (request.ReadLine() is { Length: > 0 }) { }
            client.GetStream().Write(Encoding.UTF8.GetBytes(answer(path)));
            if (stalls)
                request.ReadToEnd();
        }
    }
}
