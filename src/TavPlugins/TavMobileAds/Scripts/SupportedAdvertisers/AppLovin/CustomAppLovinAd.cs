namespace TavToolKit;

/// <summary>The place of a per-unit loader, which an adapter that serves nothing has no use for.</summary>
public sealed class CustomAppLovinAd : Component;
