/*
 * Assembles the consent window from code: a canvas, and a popup with a veil, a card and four
 * buttons bound to a ConsentPopup.
 */
namespace TavToolKit;

/// <summary>The look of the built-in consent popup.</summary>
internal static class ConsentTemplates
{
    private const string Explanation =
        "Ads keep this game free. May we use your data to show ads that suit you?\n\n"
        + "If you would rather not, you will see the same number of ads, chosen at random.";

    public static void BuildCanvas(SceneObject root) => root.Add(new Canvas { IsExclusive = true });

    /// <summary>
    /// Does not call Initialize on the popup; until that is done, the game clock keeps running and
    /// no closing callback is set.
    /// </summary>
    public static void BuildPopup(SceneObject root)
    {
        root.Add(new Box { Anchors = Anchors.Fill });
        var popup = root.Add<ConsentPopup>();
        root.AddCover("Veil", Look.Veil);

        var card = root.AddCard("Card", 900, 1040);
        card.AddIcon("lock", 1.3f).At(0, 400);
        card.AddText("Title", "Your privacy", 76, 780).At(0, 270);
        card.AddText("Explanation", Explanation, 44, 760, 320).At(0, 45).Heavy = false;
        // Centres at -200 and 200 with a width of 370 leave 30 between the buttons and 65 to each
        // side of the 900 wide card.
        card.AddButton("Reject", 370, 160, Color.White, "Reject", onClick: popup.Reject).At(-200, -240);
        card.AddButton("Accept", 370, 160, Look.Green, "Accept", onClick: popup.Accept).At(200, -240);
        card.AddButton("Terms", 370, 100, Look.Lilac, "Terms of service", onClick: popup.TermService).At(-200, -405);
        card.AddButton("Privacy", 370, 100, Look.Lilac, "Privacy policy", onClick: popup.PrivacyPolicy).At(200, -405);
    }
}
