namespace TavSDK.Mediation.AdmobNative.Api;

/// <summary>The corners that the AdChoices mark can take.</summary>
public static class NativeAdSettings
{
    public const int ADCHOICES_TOP_LEFT = 0;
    public const int ADCHOICES_TOP_RIGHT = 1;
    public const int ADCHOICES_BOTTOM_RIGHT = 2;
    public const int ADCHOICES_BOTTOM_LEFT = 3;
}
