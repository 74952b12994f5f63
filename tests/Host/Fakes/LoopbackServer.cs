using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Underneath.Testing;

/// <summary>Answers one request, on a thread of its own, so a busy thread pool cannot hold it up.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    /// <param name="stalls">After the answer it holds the line until the client hangs up.</param>
    public LoopbackServer(string answer, bool stalls = false)
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}/";
        new Thread(() => BestEffort.Try(() => Serve(answer, stalls))) { IsBackground = true }.Start();
    }

    public string Address { get; }

    /// <summary>One with a whole answer, or with one that stalls short of its end.</summary>
    public static LoopbackServer With(string body, int status = 200, bool stalls = false) => new(
        $"HTTP/1.1 {status} X\r\nContent-Length: {Encoding.UTF8.GetByteCount(body) + (stalls ? 1 : 0)}\r\n\r\n{body}", stalls);

    public void Dispose() => listener.Dispose();

    private void Serve(string answer, bool stalls)
    {
        using var client = listener.AcceptTcpClient();
        using var request = new StreamReader(client.GetStream());
        while (request.ReadLine() is { Length: > 0 }) { }
        client.GetStream().Write(Encoding.UTF8.GetBytes(answer));
        if (stalls)
            request.ReadToEnd();
    }
}
