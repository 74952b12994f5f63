namespace Underneath.Services;

public enum ConsentRegion { Actual, Eea }

/// <summary>Who is playing. The test devices are treated as if they were in <paramref name="TestRegion"/>.</summary>
public sealed record ConsentQuery(bool UnderAgeOfConsent, ConsentRegion TestRegion, IReadOnlyList<string> TestDeviceIds);
