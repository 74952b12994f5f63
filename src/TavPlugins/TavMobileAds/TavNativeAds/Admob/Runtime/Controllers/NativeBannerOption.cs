/*
 * Offers the banner options under a name in the controllers' namespace, adding no members.
 */
using TavSDK.Mediation.AdmobNative.Api;

namespace TavSDK.Mediation.NativeAds.Controllers;

public sealed class NativeBannerOption : NativeBanner.Options;
