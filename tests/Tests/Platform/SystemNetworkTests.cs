/*
 * Checks what SystemNetwork.Get makes of good, broken, slow and redirected answers. Each test with
 * a server starts it on the loopback address, awaits one Get and compares the reply's status, body
 * and error. xUnit builds a new instance per case, so the network made here serves one case and is
 * disposed after it.
 */
namespace Underneath.Tests.Platform;

public sealed class SystemNetworkTests : IDisposable
{
    /// <summary>
    /// Promises 9999 bytes but carries seven characters, fewer than the limit of ten that the tests
    /// pass, so reaching the limit cannot end the read early.
    /// </summary>
    private const string Unfinished = "HTTP/1.1 200 OK\r\nContent-Length: 9999\r\n\r\n0123456";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly SystemNetwork network = new();

    public void Dispose() => network.Dispose();

    /// <summary>
    /// Content-Length counts bytes: "né" is two characters but three bytes in UTF-8. The second row
    /// sends sixteen characters and gets the first ten back as a success.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 3\r\n\r\nné", 200, "né", true)]
    [InlineData("HTTP/1.1 200 OK\r\n\r\n0123456789abcdef", 200, "0123456789", true)]
    [InlineData("HTTP/1.1 503 Busy\r\n\r\n", 503, "", false)]
    [InlineData(Unfinished, 0, "", false)]
    [InlineData("this is no web server\r\n\r\n", 0, "", false)]
    public async Task ReadsTheStartOfWhateverTheServerSends(string answer, int status, string body, bool succeeded)
    {
        using var server = new LoopbackServer(answer);
        var reply = await network.Get(server.Address, Patience, maxLength: 10);

        Assert.Equal((status, body, succeeded), (reply.Status, reply.Body, reply.Succeeded));
    }

    // The ten characters never come, so the outcome is the same however far the request has got by its deadline.
    [Theory]
    [InlineData("")]
    [InlineData(Unfinished)]
    public async Task AServerThatStallsBeforeOrInsideItsAnswerTimesOut(string answer)
    {
        using var server = new LoopbackServer(answer, stalls: true);
        // The half second is the deadline under test; WaitAsync merely turns a hang into a
        // failure.
        var reply = await network.Get(server.Address, TimeSpan.FromSeconds(0.5), maxLength: 10).WaitAsync(Patience);

        Assert.Equal("The request timed out.", reply.Error);
    }

    // An answer with nowhere to go is still an answer, so a probe that meets one has reached a server.
    [Theory]
    [InlineData(null, 302, Redirection.NearDocument, "")]
    [InlineData("ftp://127.0.0.1/config.json", 0, "", "ftp://127.0.0.1/config.json")]
    [InlineData("/", 0, "", "more than 5 times")]
    [InlineData(Redirection.Far + "moved/", 200, Redirection.FarDocument, "")]
    public async Task FollowsAFewRedirectsEachFromWhereItCameAndOnlyToTheWeb(
        string? location, int status, string body, string error)
    {
        using var servers = new Redirection(location);
        var reply = await network.Get(servers.Address, Patience, maxLength: 100);

        Assert.Equal((status, body, error.Length == 0), (reply.Status, reply.Body, reply.Succeeded));
        // With an empty expected error this holds for any text, so the success flag compared above
        // decides those rows.
        Assert.Contains(error, reply.Error);
    }

    [Fact]
    public async Task ABadAddressIsAFailureAndNeverAnException()
    {
        foreach (var address in new[] { "http://127.0.0.1:0/", "", "no address", "http://", "file:///etc/passwd" })
            Assert.NotEmpty((await network.Get(address, Patience, maxLength: 10)).Error);
    }
}
