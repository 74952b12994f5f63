/*
 * Carries the switches for TavFacebook, with event sending on unless the asset turns it off.
 */
namespace TavToolKit;

/// <summary>The settings asset "FacebookSettingsData".</summary>
public sealed class FacebookDataSettings
{
    public const string ResourceName = "FacebookSettingsData";

    public bool enableFacebook;
    public bool enableSendEvent = true;
}
