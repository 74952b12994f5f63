// Push messages, and the permission to show them.
public sealed partial class TavFirebase
{
    private const int FirstLevelWithPermission = 33;

    /// <summary>Considered once for each install, also on a device that has no need of it.</summary>
    public void RequestNotificationPermissionsAndroid13()
    {
        // Leaving here does not set the stored flag, so a later call can still ask once the remote
        // value is true.
        if (remoteConfig is not { NotificationPermissionsAndroid: true } || TavFirebaseData.requestPermissionAndroid13)
            return;
        TavFirebaseData.requestPermissionAndroid13 = true;
        // The order matters: GetSDKLevel reaches into a Java class, so the platform test has to
        // come first and short-circuit it.
        if (!Run.Services.Get<AppInfo>().IsAndroid || GetSDKLevel() < FirstLevelWithPermission)
            return;
        // AddComponents makes analytics before remoteConfig, so the remoteConfig test above also
        // proves that this is not null.
        analytics!.LogEvent("permission_view");
        Run.Services.Get<IPermissions>().Request(IPermissions.Notifications, granted =>
        {
            analytics.LogEvent(granted ? "allow_access_click" : "not_allow_click");
            Log.Info($"{IPermissions.Notifications} PermissionCallbacks_Permission{(granted ? "Granted" : "Denied")} ++");
        });
    }

    /// <summary>The Android API level.</summary>
    public int GetSDKLevel()
    {
        using var version = new JavaClass("android.os.Build$VERSION");
        return version.Get<int>("SDK_INT");
    }

    /// <summary>
    /// Reached only when the SDK is usable and enableFCM is on; the handlers log and leave the
    /// message itself alone.
    /// </summary>
    private void ListenForMessages()
    {
        LogDebugGameProces("Firebase Messaging", "Initialize done");
        var messaging = Run.Services.Get<IPushMessaging>();
        messaging.Registered += _ => LogDebug("Received Registration Token");
        messaging.Received += message => LogDebug("Received a new message from: " + message.Sender);
    }
}
