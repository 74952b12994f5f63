/*
 * Checks that the consent flow ends once, on the main thread, and leaves the game clock running,
 * whether the player answers or a step fails. The constructor starts the ads, then each test calls
 * Ask, which counts the endings. One test clicks through the form, the other puts in a fake SDK
 * that stops the flow at a chosen step.
 */
namespace Underneath.Tests.Admob;

public sealed class ConsentFlowTests : AdmobApp
{
    private int endings;

    public ConsentFlowTests() => Start();

    [Fact]
    public void TheFormStopsTheGameUntilItIsAnsweredAndIsNotShownToAReturningPlayer()
    {
        Ask();
        WaitUntil(() => CanClick("Accept"));
        Wait(1);
        Assert.Equal((0, 0, false), (endings, Run.Clock.TimeScale, Adapter.GetGDPRConsent()));

        Click("Accept");
        Wait(1);
        Assert.Equal((1, 1, true), (endings, Run.Clock.TimeScale, Adapter.GetGDPRConsent()));
        Assert.False(CanClick("Accept"));

        // A second adapter plays the returning player: it must end within a second, with nobody
        // there to click.
        var restarted = Core.Object.Add<CustomAdmob>();
        restarted.ShowBuiltInConsentWindow(() => endings++);
        WaitUntil(() => endings == 2, limit: 1);
    }

    [Theory]
    [InlineData("probe", "")]
    [InlineData("update", "update")]
    [InlineData("no form", "update")]
    [InlineData("load", "update load")]
    [InlineData("not required", "update load")]
    [InlineData("show", "update load show")]
    public void WhereverTheFlowStopsItEndsOnceAndTheGameGoesOn(string stopsAt, string calls)
    {
        // Registered after Start has run, so the adapter has to look up the SDK when it is asked.
        var sdk = (FailingConsent)Run.Services.Add<IConsentSdk>(new FailingConsent(Run, stopsAt));
        Device.Network.IsReachable = stopsAt != "probe";
        Core.debug = true;
        Ask();
        Wait(0.5);

        Assert.Equal((1, 1, calls), (endings, Run.Clock.TimeScale, string.Join(" ", sdk.Calls)));
        // An error line is expected only where a call itself failed: "load" gives "7 load", while
        // "no form" and "not required" end the flow without an error.
        Assert.Equal(sdk.Calls.Contains(stopsAt), Lines.Contains("7 " + stopsAt));
    }

    private void Ask() => Adapter.ShowBuiltInConsentWindow(() =>
    {
        Assert.True(Run.IsMainThread);
        endings++;
    });

    /// <summary>
    /// Serves as both the SDK and its form, so the calls to either land in one list in order.
    /// </summary>
    private sealed class FailingConsent(Run run, string stopsAt) : IConsentSdk, IConsentForm
    {
        public List<string> Calls { get; } = [];
        public ConsentStatus Status { get; private set; }
        public bool IsFormAvailable => stopsAt != "no form";

        public void Update(ConsentQuery query, Action<ConsentError?> done)
        {
            Status = stopsAt == "not required" ? ConsentStatus.NotRequired : ConsentStatus.Required;
            Answer("update", done);
        }

        public void LoadForm(Action<IConsentForm?, ConsentError?> done) =>
            Answer("load", error => done(error is null ? this : null, error));

        public void Show(Action<ConsentError?> dismissed) => Answer("show", dismissed);

        private void Answer(string call, Action<ConsentError?> done)
        {
            Calls.Add(call);
            // The call is noted before the answer goes through Offload, and Ask demands that the
            // ending still arrives on the main thread.
            run.Offload(() => done(call == stopsAt ? new ConsentError(7, call) : null));
        }
    }
}
