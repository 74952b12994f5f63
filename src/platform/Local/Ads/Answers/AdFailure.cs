/*
 * Holds the errors of the ad network as shared instances, and offers each value both as a property
 * and as a getter. AdStock.Refusal picks among the first three to answer a load, while
 * LocalFullScreenAd answers a failed show with Spent or ScreenTaken.
 */
namespace Underneath.Local;

/// <summary>An error of the local network. Its getters are the same error as the Java side shows it.</summary>
public sealed record AdFailure(int Code, string Message) : IAdLoadError
{
    public static readonly AdFailure NoUnit = new(1, "The request names no ad unit.");
    public static readonly AdFailure Offline = new(2, "The ad network cannot be reached.");
    public static readonly AdFailure NoFill = new(3, "No ad is available for this unit.");
    public static readonly AdFailure Spent = new(4, "The ad has been shown or destroyed.");
    public static readonly AdFailure ScreenTaken = new(5, "Another ad has the screen.");

    public string Domain => "underneath.ads";
    public IAdError? Cause => null;
    /// <summary>
    /// No source took part in a failure, so the adapter list in this response has no entries.
    /// </summary>
    public IAdResponse Response => AdResponse.Empty;

    public int GetCode() => Code;

    public string GetDomain() => Domain;

    public string GetMessage() => Message;

    public IAdError? GetCause() => Cause;

    public IAdResponse GetResponseInfo() => Response;

    public override string ToString() => $"{Domain} {Code}: {Message}";
}
