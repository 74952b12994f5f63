namespace RubLayerKit;

/// <summary>All that a scratch card needs of the game around it. The app root registers itself as this service.</summary>
public interface IScratchHost
{
    /// <summary>Cards and meters rest while the rate popup is open.</summary>
    bool isShowingRate { get; }
}
