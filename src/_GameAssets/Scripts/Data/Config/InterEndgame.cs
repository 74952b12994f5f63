namespace Underneath;

/// <summary>Where the interstitial at the end of a level goes.</summary>
public enum InterEndgame
{
    None,

    /// <summary>Before the win screen.</summary>
    Type1,

    /// <summary>When the player leaves the win screen.</summary>
    Type2,
}
