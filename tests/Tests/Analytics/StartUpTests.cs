/*
 * Follows start-up from the count of sessions and days to the permission question, the debug log
 * and the sample scene. Tests prepare stored data, settings or services first, start the app, and
 * compare what reached the journals and the log. Several check that a step is not repeated, such
 * as a second Initialize or a second permission request.
 */
namespace Underneath.Tests.Analytics;

public sealed class StartUpTests : BackEndApp
{
    [Fact]
    public void SessionsAndDaysAreCountedEvenWhenEveryRunIsKilled()
    {
        using var phone = new TestDevice { Now = new(2024, 5, 2, 23, 0, 0, TimeSpan.FromHours(7)) };
        // Moves the phone's clock by the given hours, which may be negative, and starts a new app
        // on the same phone. Run.Quit is not called, so the counts carry over only if they were
        // stored without it.
        IEnumerable<string> StartAfter(double hours)
        {
            phone.Now += TimeSpan.FromHours(hours);
            phone.Analytics.Clear();
            using var app = new BackEndApp(phone);
            app.Start();
            return phone.Analytics.Lines;
        }

        Assert.Equal(
            ["loading_start", "campaign_first_open", "campaign_session_1", "general_user_active day=0 session=1", "day_count=day_0",
                "session_count=session_1"],
            StartAfter(0));
        // The stored moment is midnight of the day, not 23:00, so days are told apart by date and
        // not by hours passed.
        Assert.Contains("""{\"UserActiveSession\":1,\"UserActiveDay\":0,\"LastActiveDateTime\":\"2024-05-02T00:00:00+07:00\"}""",
            phone.StoredJson);
        Assert.Equal(["loading_start", "campaign_session_2", "general_user_active day=0 session=2", "session_count=session_2"],
            StartAfter(0.5));
        // The clock now reads 00:30 on the next date, so day 1 begins only an hour and a half
        // after the first start.
        Assert.Equal(
            ["loading_start", "campaign_day_1", "campaign_session_3", "general_user_active day=1 session=3", "day_count=day_1",
                "session_count=session_3"],
            StartAfter(1));
        // Five days pass but the day goes from 1 to 2: it counts days with a start, not days since
        // the first. Setting the clock back three days next leaves the day at 2 and still adds a
        // session.
        Assert.Contains("general_user_active day=2 session=4", StartAfter(5 * 24));
        Assert.Contains("general_user_active day=2 session=5", StartAfter(-3 * 24));
        Assert.Equal(["loading_start", "general_user_active day=2 session=6", "session_count=session_6"], StartAfter(0));
    }

    [Fact]
    public void AnUnreadableRecordCountsAsAFirstOpenButOneThatWasNeverLoadedIsKept()
    {
        Run.Stored.Set("TavFirebaseUserActive", "{broken");
        // Nothing has been loaded yet, so saving here must not write an empty record over the
        // stored text.
        TavFirebase.Instance.SaveData();
        Assert.Equal("{broken", Run.Stored.FindString("TavFirebaseUserActive"));

        Start();
        // Initializing again after the start must not count another session, which is why 1 is
        // expected.
        TavFirebase.Instance.Initialize();
        Assert.Equal((true, 1), (TavFirebase.Instance.IsUserFirstOpen, TavFirebase.Instance.userActiveData.UserActiveSession));
        Assert.Equal(["{\"TavFirebaseUserActive\":\"{broken\"}"], Device.KeptAside);
    }

    /// <summary>
    /// Attribution still gets its events in each case but the one without settings, while analytics
    /// gets nothing in any of them.
    /// </summary>
    [Theory]
    [InlineData("switched off", true)]
    [InlineData("no settings", false)]
    [InlineData("dependency missing", true)]
    [InlineData("check faults", true)]
    public void WithoutTheServiceTheGameStartsOnItsDefaults(string trouble, bool relayed)
    {
        Publish("""{"lives":9}""");
        if (trouble == "switched off")
            Configure("""{"enableFirebase":false}""");
        else if (trouble == "no settings")
            Run.Resources.Remove(FirebaseSettings.ResourceName);
        else
            ScriptedAnalytics.Install(Run, trouble == "check faults"
                ? Task.FromException<DependencyState>(new IOException())
                : Task.FromResult(DependencyState.Missing));
        var outcomes = new List<bool>();
        Begin();
        // Begin leaves start-up unfinished, so a listener added here still hears the outcome,
        // which must come once and be false.
        TavFirebase.Instance.OnFirebaseInitializedEvent += outcomes.Add;
        Wait(2);

        Assert.Equal([false], outcomes);
        Assert.Equal((1, false, 3), (FetchDoneCount, Remote.IsFetchSuccess, Remote.GetIntCustomConfig("lives")));
        Assert.Empty(Device.Analytics.Lines);
        Assert.Equal(relayed, Device.Attribution.Names.Contains("campaign_first_open"));
    }

    [Theory]
    [InlineData("Allow", "allow_access_click", "Granted")]
    [InlineData("Don't allow", "not_allow_click", "Denied")]
    public void TheNotificationPermissionIsAskedForOnce(string answer, string reported, string logged)
    {
        StartAfresh();
        TavFirebase.Instance.RequestNotificationPermissionsAndroid13();
        Click(answer);
        TavFirebase.Instance.RequestNotificationPermissionsAndroid13();

        Assert.Empty(Texts);
        Assert.Equal(["permission_view", reported], Device.Analytics.Lines);
        Assert.Contains($"android.permission.POST_NOTIFICATIONS PermissionCallbacks_Permission{logged} ++", Lines);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOlderAndroidUsesTheRequestUpButTheRemoteSwitchOnlyPutsItOff(bool switchedOn)
    {
        // Android 13, level 33, is the first to ask the user for this permission, so reporting 32
        // must bring up no question.
        Run.Services.Get<LocalJavaBridge>().Register("android.os.Build$VERSION", typeof(Android12));
        Publish($$"""{"notification_permissions_android":"{{switchedOn}}"}""");
        Start();
        TavFirebase.Instance.RequestNotificationPermissionsAndroid13();

        Assert.Empty(Texts);
        // With the switch on, the request is marked as made although nothing was asked. With it
        // off the mark stays unset, which leaves a later request possible.
        Assert.Equal(switchedOn, TavFirebaseData.requestPermissionAndroid13);
    }

    [Fact]
    public void DebugLinesTellTheStoryButNoSecret()
    {
        using var app = new BackEndApp(development: true);
        app.Run.Resources.OverrideSettings(AttributionSettings.ResourceName, """{"devKey":"hush-hush","isDebug":true}""");
        var messaging = (LocalPushMessaging)app.Run.Services.Get<IPushMessaging>();
        TavAppsFlyerCustom.Template.Instantiate();
        app.Start();
        TavAppsFlyerCustom.Instance!.StartAppsFlyerWithConsent(false, true);
        messaging.Deliver(new PushMessage("studio", "New levels"));
        app.Step();
        Catalogue.LogAdImpression("Admob", "Banner", "house", "unit", 0.5, 0, "USD");

        // Log and attribution lines are searched as one text. The expected lines prove that it was
        // filled, so the missing secrets are not just the result of silence.
        var told = string.Join("\n", app.Lines.Concat(app.Device.Attribution.Lines));
        string[] expected =
        [
            "[User Active] Session 1, Day 0", "Received Registration Token", "Received a new message from: studio",
            "[<color=yellow>aoa_rate_open</color>] <color=white>", "Send loading_start AppsFlyer Success! ",
            "ad_platform: Admob; ad_source: house; ad_unit_name: unit; ad_format: Banner; "
                + "value: 0.5; microvalue: 500000; currency: USD",
        ];
        Assert.All(expected, line => Assert.Contains(line, told));
        Assert.All(["hush-hush", messaging.Token], secret => Assert.DoesNotContain(secret, told));
    }

    [Fact]
    public void EveryButtonOfTheSampleReportsSomething()
    {
        int Reports() => Device.Analytics.Entries.Count + Device.Social.Entries.Count;

        Open("AnalyticsSample");
        // Start-up reports events of its own, so it has to be over before the counting begins, or
        // a silent button could seem to have reported.
        WaitUntil(() => Shows("Session 1, day 0, remote values fetched"));
        Step(2);
        var buttons = Run.Scenes.FindAll<Button>();
        Assert.NotEmpty(buttons);
        foreach (var button in buttons)
        {
            var before = Reports();
            Click(button.Object.Name);
            // A button may bring up a question instead of reporting at once, so an Allow or Share
            // on the screen is clicked before the count is compared.
            Array.ForEach(Array.FindAll(["Allow", "Share"], CanClick), Click);
            Assert.True(Reports() > before, button.Object.Name);
        }
        Assert.Empty(Errors);
    }

    private static class Android12
    {
        public static int SdkInt => 32;
    }
}
