namespace TavSDK.Mediation.AdmobNative.Android;

/// <summary>The base of a client that owns a Java native view.</summary>
public abstract class BaseNativeAdClient : BaseClient
{
    protected BaseNativeAdClient(string javaInterface) : base(javaInterface) { }

    protected BaseNativeAdClient(JavaClass javaInterface) : base(javaInterface) { }
}
