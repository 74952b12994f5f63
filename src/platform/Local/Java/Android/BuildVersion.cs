namespace Underneath.Local;

public static class BuildVersion
{
    /// <summary>The API level of Android 13.</summary>
    public static int SdkInt => 33;
}
