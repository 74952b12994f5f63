namespace Underneath.Services;

/// <summary>What the app tells the network when it asks for an ad. Extras are sent in the order they were added.</summary>
public sealed class AdRequest
{
    public HashSet<string> Keywords { get; } = [];
    public OrderedDictionary<string, string> Extras { get; } = [];
    public List<SourceExtras> SourceExtras { get; } = [];
}

/// <summary>Extras for one mediated source, and the Java class that packs them for it.</summary>
public sealed record SourceExtras(string BuilderClassName, IReadOnlyDictionary<string, string> Extras);
