namespace Underneath.Services;

/// <summary>The app store's details pages.</summary>
public interface IStorePage
{
    /// <summary>Followed by a package name, the address of that app's page.</summary>
    string DetailsAddress { get; }

    void Open(string address);
}
