/*
 * Registers the toolkit's canvases, popups and sample scenes with a run, under the names by which
 * they are looked up. GameApp.Install calls it once the content folder and any development
 * settings are in place.
 */
namespace TavToolKit;

/// <summary>The templates and sample scenes that come with the toolkit.</summary>
public static class ToolkitContent
{
    public static void Install(Run run)
    {
        run.Resources.Add(nameof(TavCommonCanvas), () => TavCommonCanvas.Template);
        RatePopupTemplates.Install(run.Resources);
        run.Resources.AddTemplate("ConsentCanvas", ConsentTemplates.BuildCanvas);
        run.Resources.AddTemplate(nameof(ConsentPopup), ConsentTemplates.BuildPopup);
        run.Scenes.Add("AdsSample", AdSampleScenes.BuildSample);
        run.Scenes.Add("AdsTestPanel", AdSampleScenes.BuildTestPanel);
        run.Scenes.Add("AnalyticsSample", AnalyticsSampleScene.Build);
        run.Scenes.Add("RateSample", RateSampleScene.Build);
    }
}
