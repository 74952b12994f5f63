/*
 * Wraps a Java ad error so that shared code can read it as IAdError or IAdLoadError. Getters go
 * back to the Java object, which must therefore stay usable as long as the wrapper is.
 * LoadAdErrorClient adds the response information of the failed load.
 */
namespace TavSDK.Mediation.AdmobNative.Android;

/// <summary>Reads a Java ad error, anew on every call.</summary>
public class AdErrorClient(JavaObject error) : IAdError
{
    string IAdError.Domain => GetDomain();
    int IAdError.Code => GetCode();
    string IAdError.Message => GetMessage();
    IAdError? IAdError.Cause => GetCause();

    protected JavaObject Error => error;

    public int GetCode() => error.Call<int>("getCode");

    public string GetDomain() => error.Call<string>("getDomain") ?? "";

    public string GetMessage() => error.Call<string>("getMessage") ?? "";

    public AdErrorClient? GetCause() => Around(error.Call<JavaObject>("getCause"));

    public override string ToString() => error.Call<string>("toString") ?? "";

    /// <summary>
    /// Keeps a Java null as a C# null, so a chain of causes ends with null and not with a wrapper
    /// around nothing.
    /// </summary>
    internal static AdErrorClient? Around(JavaObject? error) => error is null ? null : new AdErrorClient(error);
}

public sealed class LoadAdErrorClient(JavaObject error) : AdErrorClient(error), IAdLoadError
{
    IAdResponse IAdLoadError.Response => GetResponseInfoClient();

    public ResponseInfoClient GetResponseInfoClient() => new(ResponseOwner.LoadError, Error);
}
