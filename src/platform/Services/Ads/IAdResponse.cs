namespace Underneath.Services;

/// <summary>The network's answer to one request. Its text form tells the whole of it.</summary>
public interface IAdResponse
{
    /// <summary>The source that served the ad; empty when none did.</summary>
    string SourceName { get; }
}
