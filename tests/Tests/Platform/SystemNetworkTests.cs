using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Underneath.Tests.Platform;

public sealed class SystemNetworkTests : IDisposable
{
    private const string Unfinished = "HTTP/1.1 200 OK\r\nContent-Length: 9999\r\n\r\n0123456";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly SystemNetwork network = new();

    public SystemNetworkTests() => server.Start();

    private string Address => $"http://{server.LocalEndpoint}/";

    public void Dispose()
    {
        network.Dispose();
        server.Dispose();
    }

    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 3\r\n\r\nné", 200, "né", true)]
    [InlineData("HTTP/1.1 200 OK\r\n\r\n0123456789abcdef", 200, "0123456789", true)]
    [InlineData("HTTP/1.1 503 Busy\r\n\r\n", 503, "", false)]
    [InlineData(Unfinished, 0, "", false)]
    [InlineData("this is no web server\r\n\r\n", 0, "", false)]
    public async Task ReadsTheStartOfWhateverTheServerSends(string answer, int status, string body, bool succeeded)
    {
        var asking = network.Get(Address, Patience, maxLength: 10);
        (await Answer(answer)).Dispose();
        var reply = await asking;

        Assert.Equal((status, body, succeeded), (reply.Status, reply.Body, reply.Succeeded));
    }

    [Fact]
    public async Task AServerThatStallsBeforeOrInsideItsAnswerTimesOut()
    {
        var inside = network.Get(Address, TimeSpan.FromSeconds(0.5), maxLength: 10);
        var stalled = Answer(Unfinished);
        Assert.Equal("The request timed out.", (await inside.WaitAsync(Patience)).Error);
        Assert.Equal("The request timed out.", (await network.Get(Address, TimeSpan.FromSeconds(0.05)).WaitAsync(Patience)).Error);
        GC.KeepAlive(stalled);
    }

    [Fact]
    public async Task ABadAddressIsAFailureAndNeverAnException()
    {
        var refused = Address;
        server.Stop();
        foreach (var address in new[] { refused, "", "no address", "http://", "file:///etc/passwd" })
            Assert.NotEmpty((await network.Get(address, Patience, maxLength: 10)).Error);
    }

    private async Task<TcpClient> Answer(string answer)
    {
        var client = await server.AcceptTcpClientAsync();
        using var request = new StreamReader(client.GetStream(), leaveOpen: true);
        while (await request.ReadLineAsync() is { Length: > 0 }) { }
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(answer));
        return client;
    }
}
