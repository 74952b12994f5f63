/// <summary>Starts the attribution SDK once consent is settled, and turns its conversion data into user properties.</summary>
public sealed class TavAppsFlyerCustom : Component
{
    /// <summary>
    /// Stands in for a missing or empty value, so that a user property always gets some text.
    /// </summary>
    private const string None = "none";

    /// <summary>The starter as its settings asset describes it. Place one in the first scene; it persists by itself.</summary>
    public static readonly Template Template = new(nameof(TavAppsFlyerCustom), root => root.Add(new TavAppsFlyerCustom
    {
        Settings = root.Run.Resources.LoadSettings<AttributionSettings>(AttributionSettings.ResourceName) ?? new(),
    }));

    private static readonly RunLocal<TavAppsFlyerCustom?> instance = new();
    private static readonly RunLocal<SharedState> Shared = new(() => new());

    public static TavAppsFlyerCustom? Instance => instance.Value;
    public static string userNetwork => Shared.Value.Conversion.Network;
    public static string userCampaign => Shared.Value.Conversion.Campaign;
    public static string userCreative => Shared.Value.Conversion.Creative;

    public AttributionSettings Settings { get; init; } = new();

    private IAttributionSdk Sdk => Run.Services.Get<IAttributionSdk>();

    /// <summary>
    /// Asks for the end of TavFirebase's dependency check, which is a different flag from
    /// IsFirebaseInitialized on the analytics side.
    /// </summary>
    public static bool IsFirebaseReady() => TavFirebase.Instance.IsCheckDependencyFirebaseDone;

    /// <summary>Only the first call does anything.</summary>
    public void StartAppsFlyerWithConsent(bool isGDPRUser, bool hasConsent)
    {
        // The flag is shared, so a second starter from another scene returns here too.
        if (Shared.Value.isInitialized)
            return;
        // Consent is handed over before Start, so that the SDK has it when it begins. For a GDPR
        // user the one answer sets both data usage and ads personalisation; for others the answer
        // is only logged.
        Sdk.UseConsent(isGDPRUser
            ? new AttributionConsent(IsSubjectToGdpr: true, DataUsage: hasConsent, AdsPersonalisation: hasConsent)
            : new AttributionConsent(IsSubjectToGdpr: false));
        Sdk.Start();
        Log.Info($"====> [AppsFlyer] Started with consent: GDPRUser={isGDPRUser}, Consent={hasConsent}");
        // Set last, so if Start throws, a later call can try again. OnFrame also holds the queue
        // back until this is true.
        Shared.Value.isInitialized = true;
    }

    public void onConversionDataSuccess(string conversionData)
    {
        Sdk.Trace("didReceiveConversionData", conversionData);
        // Starting from Unknown means that data which cannot be read still reports three "none"
        // values.
        var conversion = Conversion.Unknown;
        BestEffort.Try(() =>
        {
            var data = Sdk.ReadConversion(conversionData);
            // Covers a missing key and a null value. An empty text passes through and becomes
            // "none" only in QueueOrSend, so userNetwork can be empty while its property is not.
            string Entry(string key) => data.GetValueOrDefault(key) ?? None;

            conversion = new Conversion(Entry("media_source"), Entry("campaign"), Entry("adgroup_id"));
            Log.Info($"[AppsFlyer] Network: {conversion.Network}, Campaign: {conversion.Campaign}, Creative: {conversion.Creative}");
        });
        Report(conversion);
    }

    /// <summary>
    /// A failure also replaces any conversion received earlier with "none".
    /// </summary>
    public void onConversionDataFail(string error)
    {
        Sdk.Trace("didReceiveConversionDataWithError", error);
        Report(Conversion.Unknown);
    }

    public void onAppOpenAttribution(string attributionData) => Sdk.Trace(nameof(onAppOpenAttribution), attributionData);

    public void onAppOpenAttributionFailure(string error) => Sdk.Trace(nameof(onAppOpenAttributionFailure), error);

    protected override void OnCreate() => instance.Value = this;

    protected override void OnStart()
    {
        // The component must outlive its scene, because its OnFrame sends what is still queued.
        Object.Persist();
        Sdk.IsVerbose = Settings.isDebug;
        // Without getConversionData no listener is passed, so the SDK has none of these callbacks
        // to report to.
        Sdk.Prepare(Settings.devKey, Settings.appID, Settings.getConversionData
            ? new ConversionListener(onConversionDataSuccess, onConversionDataFail, onAppOpenAttribution, onAppOpenAttributionFailure)
            : null);
    }

    protected override void OnFrame(FrameTime time)
    {
        // Waits for three things: the SDK started, something queued, and Firebase ready. The queue
        // is shared, so whichever starter runs first empties it.
        if (Shared.Value is not { isInitialized: true, pendingProperties: { Count: > 0 } pending } || !IsFirebaseReady())
            return;
        // Entries leave in the order they were queued, so the newest value of a property is set
        // last. Each is removed before it is sent and is not tried again after a failure.
        while (pending.TryDequeue(out var next))
            SendToFirebase(next.Property, next.Value);
    }

    private static void Report(Conversion conversion)
    {
        // Stored first, because the three lines below read it back through the static properties.
        Shared.Value.Conversion = conversion;
        QueueOrSend("user_network", userNetwork);
        QueueOrSend("user_campaign", userCampaign);
        QueueOrSend("user_creative", userCreative);
    }

    private static void QueueOrSend(string property, string value)
    {
        value = value.Length > 0 ? value : None;
        if (IsFirebaseReady())
        {
            SendToFirebase(property, value);
            return;
        }
        Shared.Value.pendingProperties.Enqueue((property, value));
        Log.Info($"[AppsFlyer] Queued '{property}' = {value} (waiting Firebase init)");
    }

    private static void SendToFirebase(string property, string value)
    {
        // One failed property must not stop the rest of the queue. This also catches the null
        // reference when TavFirebase.Analytics does not exist.
        try
        {
            TavFirebase.Analytics!.SetProperty(property, value);
            Log.Info($"[AppsFlyer → Firebase] Sent: {property} = {value}");
        }
        catch (Exception error)
        {
            Log.Warning($"[AppsFlyer → Firebase] Failed to send {property}: {error.Message}");
        }
    }

    /// <summary>Where the install came from.</summary>
    private sealed record Conversion(string Network, string Campaign, string Creative)
    {
        public static readonly Conversion Unknown = new(None, None, None);
    }

    /// <summary>One for the whole run, however many starters its scenes bring.</summary>
    private sealed class SharedState
    {
        public readonly Queue<(string Property, string Value)> pendingProperties = new();
        public Conversion Conversion = Conversion.Unknown;
        public bool isInitialized;
    }
}
