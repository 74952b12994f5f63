namespace TavToolKit;

/// <summary>The settings asset "RateGameData".</summary>
public sealed class RateGameData
{
    public const string ResourceName = "RateGameData";

    /// <summary>The resource names of the popup's two templates.</summary>
    public string ratePopupCanvas = RatePopupTemplates.CanvasName, popupObject = RatePopupTemplates.PopupName;

    public DisplayConditions displayConditions = new();

    /// <summary>The conditions as a value for the remote key "rate_order".</summary>
    public string GetDefaultConfig() => Json.Write(displayConditions);
}
