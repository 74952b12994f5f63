using System.Security.Cryptography;

namespace TavToolKit;

public static class DeviceUtility
{
    /// <summary>This device as the ad network names a test device. The network dictates MD5; it protects nothing.</summary>
    public static string GetTestDeviceId() => CalculateMD5Hash(GetASCIIBytes(GetAndroidId())).ToUpperInvariant();

    /// <exception cref="JavaException">The device cannot be asked.</exception>
    public static string GetAndroidId()
    {
        using var activity = AndroidHost.CurrentActivity();
        using var resolver = activity.Call<JavaObject>("getContentResolver");
        using var secure = new JavaClass("android.provider.Settings$Secure");
        return secure.Call<string>("getString", resolver, secure.Get<string>("ANDROID_ID")) ?? "";
    }

    /// <summary>One byte for each UTF-16 unit, with a question mark for whatever is not ASCII.</summary>
    public static byte[] GetASCIIBytes(string text) => [.. text.Select(unit => (byte)(char.IsAscii(unit) ? unit : '?'))];

    public static string CalculateMD5Hash(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    public static string CalculateMD5Hash(string text) => CalculateMD5Hash(GetASCIIBytes(text));
}
