/*
 * Drives the start-up fetch of remote values against scripted, file and loopback sources and
 * checks how it ends. Services and settings have to be in place before start-up, which does the
 * fetching; afterwards the tests read the success flag, the number of fetch-done signals or the
 * value of "lives". A "lives" of 3 is the registered default, and 9 comes from a remote document
 * or from ScriptedRemote.
 */
namespace Underneath.Tests.Analytics;

public sealed class FetchTests : BackEndApp
{
    private static int Lives => Remote.GetIntCustomConfig("lives");

    /// <summary>
    /// An empty activation text falls to the last arm of the switch, a task completed with false,
    /// so ScriptedRemote would answer 9 in those rows whenever it is asked. The 3 expected for
    /// Throttled, Failed and Pending therefore shows that its values were not taken. None does take
    /// them, but reports no success and holds start-up for about a second.
    /// </summary>
    [Theory]
    [InlineData(FetchOutcome.Succeeded, "reports nothing new", true, 9, 0)]
    [InlineData(FetchOutcome.Succeeded, "faults", false, 3, 0)]
    [InlineData(FetchOutcome.Succeeded, "is cancelled", false, 3, 0)]
    [InlineData(FetchOutcome.Throttled, "", false, 3, 0)]
    [InlineData(FetchOutcome.Failed, "", false, 3, 0)]
    [InlineData(FetchOutcome.Pending, "", false, 3, 0)]
    [InlineData(FetchOutcome.None, "", false, 9, 1)]
    public void EveryRoadEndsInOneFetchDone(FetchOutcome outcome, string activation, bool success, int lives, double seconds)
    {
        // A wait counted in scaled game time would not end at a scale of 0, so the one second of
        // the None row must not depend on it.
        Run.Clock.TimeScale = 0;
        Run.Services.Add<IRemoteConfigSdk>(new ScriptedRemote(outcome, activation switch
        {
            "faults" => Task.FromException<bool>(new IOException()),
            "is cancelled" => Task.FromCanceled<bool>(new CancellationToken(true)),
            _ => Task.FromResult(false),
        }));
        Assert.Equal(seconds, Start(), 0.2);
        Wait(2);
        Assert.Equal((1, success, lives), (FetchDoneCount, Remote.IsFetchSuccess, Lives));
    }

    [Fact]
    public void StartUpWaitsOneSecondForAnActivationAndTakesALateOneQuietly()
    {
        var activation = new TaskCompletionSource<bool>();
        Run.Services.Add<IRemoteConfigSdk>(new ScriptedRemote(FetchOutcome.Succeeded, activation.Task));
        Assert.Equal(1, Start(), 0.2);
        Assert.Equal((false, 3), (Remote.IsFetchSuccess, Lives));

        // The late result changes the flag and the value, yet the count stays at 1: listeners get
        // no second signal.
        activation.SetResult(true);
        Step();
        Assert.Equal((1, true, 9), (FetchDoneCount, Remote.IsFetchSuccess, Lives));
    }

    [Fact]
    public void TheDebugEntryFetchesWithoutWaitingForTheDependencyCheck()
    {
        var check = new TaskCompletionSource<DependencyState>();
        ScriptedAnalytics.Install(Run, check.Task);
        Publish("""{"lives":9}""");
        Begin();
        Wait(2);
        Assert.Equal(0, FetchDoneCount);

        TavFirebase.Instance.DebugFetchDone();
        WaitUntil(() => FetchDoneCount > 0);
        Assert.Equal((true, 9), (Remote.IsFetchSuccess, Lives));

        // Ordinary start-up can go on only now. The count still at 1 shows that it does not repeat
        // the signal the debug entry already gave.
        check.SetResult(DependencyState.Available);
        Wait(2);
        Assert.Equal((1, 9), (FetchDoneCount, Lives));
        Assert.Single(Device.Analytics.Named("general_user_active"));
    }

    [Fact]
    public void ARealTimeUpdateIsReadWithoutASecondFetchDone()
    {
        Start();
        Publish("""{"lives":9,"aoa_rate_open":40}""");
        var fetch = Run.Services.Get<IRemoteConfigSdk>().Fetch(cacheAge: TimeSpan.Zero);
        WaitUntil(() => fetch.IsCompleted);
        Assert.Equal(3, Lives);

        // The finished fetch left "lives" at 3; this call is what makes the fetched values
        // readable.
        Remote.HandleRealTimeUpdate();
        Step(2);
        Assert.Equal((1, 9, 40), (FetchDoneCount, Lives, Remote.RateAppOpenOpen));
    }

    [Fact]
    public void ActivatedValuesServeAnOfflineStartUntilTheDocumentDropsThem()
    {
        (bool, int) Restart(bool online)
        {
            Device.Network.IsReachable = online;
            using var app = new BackEndApp(Device);
            app.Start();
            return (Remote.IsFetchSuccess, Lives);
        }

        Publish("""{"lives":9}""");
        Assert.Equal((false, 3), Restart(online: false));
        Assert.Equal((true, 9), Restart(online: true));
        // Offline, the value activated earlier outlives the document. Online, the missing document
        // counts as a successful fetch of nothing, so "lives" falls back from 9 to 3.
        File.Delete(Device.Folder.PathOf(LocalRemoteConfig.DocumentName));
        Assert.Equal((false, 9), Restart(online: false));
        Assert.Equal((true, 3), Restart(online: true));
    }

    /// <summary>
    /// The fifth row escapes a lone surrogate, which is not valid text, and the last is sound JSON
    /// followed by two million spaces. Either fails as a whole, so even its readable "lives" is not
    /// used.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("", 0)]
    [InlineData("lives: 9", 0)]
    [InlineData("""[{"lives":9}]""", 0)]
    [InlineData("""{"lives":9,"name":"\ud800"}""", 0)]
    [InlineData("""{"lives":9}""", 2_000_000)]
    public void AMissingOrBadOrHugeFileIsAFailedFetch(string? document, int padding)
    {
        using var phone = new TestDevice();
        phone.RemoteConfig = phone.Folder.PathOf("chosen.json");
        if (document is not null)
            phone.Folder.Write("chosen.json", document + new string(' ', padding));
        using var app = new BackEndApp(phone);
        app.Start();

        Assert.Equal((false, 3), (Remote.IsFetchSuccess, Lives));
        Assert.Contains(app.Lines, line => line.StartsWith("The remote configuration could not be fetched."));
    }

    [Theory]
    [InlineData(200, false, FetchOutcome.Succeeded, 9)]
    [InlineData(429, false, FetchOutcome.Throttled, 3)]
    [InlineData(500, false, FetchOutcome.Failed, 3)]
    [InlineData(200, true, FetchOutcome.Failed, 3)]
    public void AWebAddressIsReallyAsked(int status, bool stalls, FetchOutcome outcome, int lives)
    {
        // The padding stands before "lives", so 9 can be read only if the body is taken beyond its
        // first 20,000 characters.
        using var server = LoopbackServer.With($$"""{"padding":"{{new string('x', 20_000)}}","lives":9}""", status, stalls);
        using var phone = new TestDevice { RemoteConfig = server.Address };
        using var app = new BackEndApp(phone);
        if (!stalls)
            PatientRemoteConfig.Install(app.Run);
        app.Start();

        Assert.Equal((outcome, lives), (app.Run.Services.Get<IRemoteConfigSdk>().LastFetch.Outcome, Lives));
    }

    /// <summary>
    /// With no location the 302 itself is the failure, a scheme other than the web's is refused by
    /// address, and "/" goes on redirecting until the limit of 5 is passed.
    /// </summary>
    [Theory]
    [InlineData(null, FetchOutcome.Failed, 3, "The server answered 302.")]
    [InlineData("ftp://127.0.0.1/config.json", FetchOutcome.Failed, 3, "ftp://127.0.0.1/config.json")]
    [InlineData("/", FetchOutcome.Failed, 3, "more than 5 times")]
    [InlineData(Redirection.Far + "moved/", FetchOutcome.Succeeded, 9, null)]
    public void OnlyTheAnswerAtTheEndOfAFewRedirectsIsTheDocument(
        string? location, FetchOutcome outcome, int lives, string? warning)
    {
        using var servers = new Redirection(location);
        using var phone = new TestDevice { RemoteConfig = servers.Address };
        using var app = new BackEndApp(phone);
        PatientRemoteConfig.Install(app.Run);
        app.Start();

        Assert.Equal((outcome, lives), (app.Run.Services.Get<IRemoteConfigSdk>().LastFetch.Outcome, Lives));
        if (warning is not null)
            Assert.Contains(app.Lines, line => line.StartsWith("The remote configuration could not be fetched.") && line.Contains(warning));
    }
}
