namespace Underneath.Services;

public enum MediationAdapterState { NotReady, Ready }

/// <summary>How the start went for one of the sources that the network draws its ads from.</summary>
public readonly record struct MediationAdapterStatus(string Name, MediationAdapterState State, string Description);
