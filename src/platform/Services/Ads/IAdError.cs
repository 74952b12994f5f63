namespace Underneath.Services;

/// <summary>Why an ad failed. Its text form tells the whole of it.</summary>
public interface IAdError
{
    string Domain { get; }
    int Code { get; }
    string Message { get; }
    IAdError? Cause { get; }
}

public interface IAdLoadError : IAdError
{
    IAdResponse? Response { get; }
}
