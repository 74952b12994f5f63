namespace Underneath.Services;

public enum AdContentRating { Unspecified, G }

/// <summary>Whom the ads are for. A tag without a value is left unspecified.</summary>
public sealed record AdAudience
{
    public AdContentRating HighestRating { get; init; }
    public bool? ChildDirected { get; init; }
    public bool? UnderAgeOfConsent { get; init; }
    public IReadOnlyList<string> TestDeviceIds { get; init; } = [];
}
