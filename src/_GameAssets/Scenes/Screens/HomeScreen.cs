/*
 * Lays out the home screen under the HUD's root and returns it hidden, for the HUD's controller to
 * keep. A header and a footer of fixed height leave a band between them for the recycling list of
 * level cells.
 */
namespace Underneath;

/// <summary>Builds the home screen: the title, the level list, and a row of buttons that stays clear of the banner.</summary>
internal static class HomeScreen
{
    private const float HeaderHeight = 390, FooterHeight = 390, ButtonRow = 275;

    public static SceneObject Add(SceneObject hud)
    {
        var cover = hud.AddCover("HomeScreen", Look.Cream).Object.Hidden();
        var home = cover.AddFill("SafeArea");
        cover.Add<CanvasHelper>();
        home.AddSmallTitle(0.43f).At(Anchors.Top, 0, -HeaderHeight / 2);
        // The app is looked up at the click, so it need not exist yet while the screen is built.
        home.AddIconButton("Settings", "settings").At(Anchors.TopRight, -110, -116).Clicked +=
            () => MainController.App.Popup.PopupSetting.Show();
        home.AddGameButton("Play", 500, 160, Look.Green, "Play").At(Anchors.Bottom, 0, ButtonRow).Clicked +=
            () => MainController.App.LevelSceneManager.LoadNextLevel();

        // The height is what is added to the parent's: -780 leaves out header and footer. The
        // shift is 0 while they are equal; a header of 490 would make it -50.
        var band = home.AddBox("Band", 0, -HeaderHeight - FooterHeight).At(Anchors.Fill, 0, (FooterHeight - HeaderHeight) / 2);
        band.Add(new Image { Color = Look.Sky });
        var list = band.AddFill("LevelList");
        list.Add(new RecyclingList { Content = list.AddScrollContent(), Pitch = LevelCell.Pitch, Columns = 3, Padding = 20 });
        list.Add(new LevelMenu
        {
            buttonLevelTemplate = LevelCell.Template,
            btnUp = home.AddIconButton("Up", "up", 160).At(Anchors.Bottom, -380, ButtonRow),
            btnDown = home.AddIconButton("Down", "down", 160).At(Anchors.Bottom, 380, ButtonRow),
        });
        foreach (var edge in new[] { Anchors.TopEdge, Anchors.BottomEdge })
            band.AddBox("Rule", 0, Look.Outline).At(edge, 0, 0).Add(new Image { Color = Look.Ink });
        return cover;
    }
}
