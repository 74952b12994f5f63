namespace Underneath.Tests.Analytics;

/// <summary>A run of the analytics back end, without the game around it.</summary>
public class BackEndApp(TestDevice? device = null, bool development = false) : TestApp(device, development)
{
    public static TavAnalytics Catalogue => TavFirebase.Analytics!;
    public static TavRemoteConfig Remote => TavFirebase.RemoteConfig!;

    public int FetchDoneCount { get; private set; }

    public void Configure(string json) => Run.Resources.OverrideSettings(FirebaseSettings.ResourceName, json);

    public void Publish(string document) => Device.Folder.Write(LocalRemoteConfig.DocumentName, document);

    /// <summary>Does what the app root does in its first frame, with "lives" as the game's key.</summary>
    public void Begin()
    {
        TavFirebase.Instance.Initialize();
        Remote.SetDefault("lives", 3);
        TavFirebase.Instance.OnRemoteFetchDoneEvent += () => FetchDoneCount++;
    }

    /// <summary>Runs start-up to fetch-done, and returns how many seconds that took.</summary>
    public double Start()
    {
        Begin();
        return WaitUntil(() => FetchDoneCount > 0);
    }

    /// <summary>Starts, and forgets what start-up reported.</summary>
    public void StartAfresh()
    {
        Start();
        Device.Analytics.Clear();
        Device.Attribution.Clear();
    }
}
