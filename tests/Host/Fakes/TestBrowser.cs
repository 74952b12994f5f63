/*
 * Keeps each address the app opens, in order, launching nothing.
 */
namespace Underneath.Testing;

public sealed class TestBrowser : IBrowser
{
    public List<string> Opened { get; } = [];

    public void Open(string address) => Opened.Add(address);
}
