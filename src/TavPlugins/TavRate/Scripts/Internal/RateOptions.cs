namespace TavToolKit;

/// <summary>How a rate prompt ended.</summary>
public enum RateOptions { Rated, NotNow, Never, NativeSuccess, NativeFailed }
