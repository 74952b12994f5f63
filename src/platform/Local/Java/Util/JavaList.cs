namespace Underneath.Local;

/// <summary>A Java list or set, to be read.</summary>
public sealed class JavaList<T>(T[] items)
{
    public int Size() => items.Length;

    public T Get(int index) => items[index];

    public T[] ToArray() => [.. items];
}
