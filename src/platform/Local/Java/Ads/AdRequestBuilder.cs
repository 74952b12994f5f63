namespace Underneath.Local;

/// <summary>The Java request builder. It keeps nothing of what it is given: house ads are not targeted.</summary>
public sealed class AdRequestBuilder
{
    public AdRequestBuilder AddKeyword(string keyword) => this;

    public AdRequestBuilder SetRequestAgent(string agent) => this;

    public AdRequestBuilder AddNetworkExtrasBundle(Type adapter, Bundle extras) => this;

    public AdRequestBuilder AddCustomEventExtrasBundle(Type adapter, Bundle extras) => this;

    public BuiltAdRequest Build() => new();
}

public sealed class BuiltAdRequest;

/// <summary>The class that the network's own extras are addressed to.</summary>
public static class NetworkAdapter;
