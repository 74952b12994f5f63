/*
 * Registers the canvas and popup templates under the names that RateGameData holds by default, by
 * which RateGameManager finds them. BuildPopup lays out the card and hands its parts to a
 * PopupRateExample, then wires the stars and the "Don't ask again" text to that component.
 */
namespace TavToolKit;

/// <summary>The look of the rate popup. Its body is laid out before the scale that the popup gives it.</summary>
internal static class RatePopupTemplates
{
    public const string CanvasName = "RatePopupCanvas", PopupName = "RatePopup";

    private const int Stars = 5;
    private const float Width = 740, Height = 800, StarSize = 122, StarPitch = 130;

    public static void Install(ResourceIndex resources)
    {
        resources.AddTemplate(CanvasName, root => root.Add(new Canvas { IsExclusive = true }));
        resources.AddTemplate(PopupName, BuildPopup);
    }

    private static void BuildPopup(SceneObject root)
    {
        root.Add(new Box { Anchors = Anchors.Fill });
        root.AddCover("Veil", Look.Veil);
        var card = root.AddCard("Card", Width, Height).At(0, -20);
        var mascot = root.Run.Resources.Sprite("rate", "mascot", PopupRateExample.BodyScale);
        card.AddImage("Mascot", mascot, mascot.Size.X, mascot.Size.Y).At(Anchors.Top, 0, 20);
        // The question is fixed when the popup is built. Without loaded conditions a new record
        // supplies its default mainText.
        var question = (RateGameManager.Instance.DisplayConditions ?? new()).mainText;
        card.AddText("Question", question, 56, Width - 140, 150).At(0, 165);

        var never = card.AddText("Never", "Don't ask again", 34, 360, 80).At(0, -338);
        (never.Heavy, never.Color, never.TakesPointer) = (false, Look.Ink.Faded(0.7f), true);

        // The card is shown enlarged by BodyScale, so the icons are asked for at that zoom too:
        // 122 / 100 * 1.2 = 1.464.
        const float StarZoom = StarSize / 100 * PopupRateExample.BodyScale;
        var popup = root.Add(new PopupRateExample
        {
            ratePosition = "level_start",
            btnRate = card.AddButton("Rate", 310, 136, Look.Green, "Rate").At(166, -212),
            btnClose = card.AddButton("NotNow", 310, 136, Color.White, "Not now").At(-166, -212),
            MainObj = card,
            listButtons = [.. Enumerable.Range(1, Stars).Select(count => AddStar(card, count))],
            sprtEnable = Look.Icon("star", StarZoom),
            sprtDisable = Look.Icon("star-empty", StarZoom),
        });
        // The index counts from 0 but ShowRatedStar takes a number of stars, so the third star, at
        // index 2, passes 3.
        foreach (var (index, star) in popup.listButtons.Index())
            star.Clicked += () => popup.ShowRatedStar(index + 1);
        never.Object.Add<Button>().Clicked += popup.NeverButton;
    }

    private static Button AddStar(SceneObject card, int count)
    {
        // Centres the row on the card: with five stars the middle is 3, so star 1 lies at -2 * 130
        // = -260 and star 5 at 260. The image starts without a sprite, and ShowRatedStar gives it
        // one.
        var star = card.AddImage($"Star {count}", null, StarSize, StarSize).At((count - (Stars + 1) / 2f) * StarPitch, -15);
        star.TakesPointer = true;
        return star.Object.Add(new Button { Face = star.Object, Travel = 6 });
    }
}
