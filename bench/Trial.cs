namespace Underneath.Bench;

/// <summary>A measurement that gets a process of its own.</summary>
/// <param name="Case">Tells apart the trials of one section.</param>
internal sealed record Trial(string Section, string Case, Action Measure)
{
    public string Name => Case == "" ? Section : $"{Section}/{Case}";

    public bool IsCalled(string word) => word == Section || word == Name;
}
