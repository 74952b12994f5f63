namespace Underneath.Local;

/// <summary>The app's entry class.</summary>
public static class HostEntry
{
    public static Activity CurrentActivity => Run.Current.Services.Get<Activity>();
}
