namespace Underneath.Services;

/// <summary>The permissions that the player grants while the app runs.</summary>
public interface IPermissions
{
    const string Notifications = "android.permission.POST_NOTIFICATIONS";

    /// <param name="answered">Gets true when it was granted, on the main thread.</param>
    void Request(string permission, Action<bool> answered);
}
