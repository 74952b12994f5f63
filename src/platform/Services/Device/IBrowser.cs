namespace Underneath.Services;

/// <summary>Hands an address to whatever the device opens it with.</summary>
public interface IBrowser
{
    void Open(string address);
}
