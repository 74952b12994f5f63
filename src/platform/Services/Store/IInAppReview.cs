namespace Underneath.Services;

public enum ReviewError { None, StoreUnreachable, InvalidTicket }

/// <summary>The store's answer to a request: unless it has an error, good for one launch.</summary>
public sealed record ReviewTicket(ReviewError Error);

/// <summary>The store's own rating sheet, shown inside the app. Its tasks never fault.</summary>
public interface IInAppReview
{
    Task<ReviewTicket> Request();

    /// <summary>Ends when the sheet has closed. The app is never told whether the player rated.</summary>
    Task<ReviewError> Launch(ReviewTicket ticket);
}
