/*
 * Builds the popups on one canvas and hands them to PopupController. Each method gets a hidden
 * cover, a card and a close button from AddFrame, puts its own contents on the card, and adds the
 * popup's component to the cover, with the card as MainObj. AddMessage and AddAnswer place text
 * and button by the card's bottom edge, so they keep their place whatever its height.
 */
namespace Underneath;

/// <summary>Builds the six popups. All stand high on the screen, clear of the win screen's ad.</summary>
internal static class PopupScreens
{
    private const float Width = 860, Inner = 720, Lift = 190;

    /// <summary>
    /// The order here is the order of the rows in the settings popup.
    /// </summary>
    private static readonly (SettingEnum Type, string Label, string Icon)[] Settings =
    [
        (SettingEnum.MUSIC, "Music", "music"),
        (SettingEnum.SOUND, "Sound", "sound"),
        (SettingEnum.VIBRATION, "Vibration", "vibration"),
    ];

    public static void Add(SceneObject scene)
    {
        var canvas = scene.AddCanvas("Popups", ScreenKit.PopupOrder, CanvasMode.Camera);
        var root = canvas.Object;
        // A later one covers an earlier: an alert may answer the unlock offer, and a lost connection comes before all.
        root.Add(new PopupController
        {
            canvasCamera = canvas,
            PopupSetting = AddSetting(root),
            PopupDebug = AddDebug(root),
            PopupUnlockLevel = AddUnlock(root),
            PopupAlert = AddAlert(root),
            PopupNoInternet = AddNoInternet(root),
            PopupLoading = AddLoading(root),
        });
    }

    private static PopupSetting AddSetting(SceneObject holder)
    {
        var (popup, card, close) = AddFrame(holder, nameof(PopupSetting), "Settings", Look.Sky, 900);
        // Rows stand at -210, -375 and -540, each 150 high with 15 between. The last ends at -615
        // and the answer button starts at -685 on this card of 900, so a fourth row needs a taller
        // card.
        foreach (var (row, (type, label, icon)) in Settings.Index())
            AddSwitch(card, type, label, icon).At(Anchors.Top, 0, -210 - 165 * row);
        return popup.Add(new PopupSetting { MainObj = card, BtnClose = close, BtnContinue = AddAnswer(card, "Continue") });
    }

    private static PopupDebug AddDebug(SceneObject holder)
    {
        var (popup, card, close) = AddFrame(holder, nameof(PopupDebug), "Debug", Look.Lilac, 720);
        return popup.Add(new PopupDebug
        {
            MainObj = card,
            BtnClose = close,
            ToggleDebugMode = card.AddToggle("DebugMode", "No ad breaks, free rewards", Inner).At(Anchors.Top, 0, -200),
            InputLevel = card.AddTextField("LevelNumber", "Level number", Inner).At(Anchors.Top, 0, -360),
            BtnGoto = AddAnswer(card, "Go to level"),
        });
    }

    private static PopupUnlockLevel AddUnlock(SceneObject holder)
    {
        var (popup, card, close) = AddFrame(holder, nameof(PopupUnlockLevel), "Locked", Look.Yellow, 960);
        // Icon, mount and lock are children of the photo, so they tilt with it. The icon of 400
        // leaves a white border of 30 all round.
        var photo = card.AddPanel("Photo", 460, 460, Color.White, 44).At(Anchors.Top, 0, -355).Object;
        photo.LocalAngle = 3;
        // Has no sprite yet; the popup receives the image as iclevel.
        var icon = photo.AddImage("Icon", null, 400, 400);
        photo.AddPanel("Mount", 406, 406, Color.Clear, 35);
        photo.AddIcon("lock", 1.6f).At(200, -160);
        AddMessage(card, "Watch a video to play it now.", 70);
        var unlock = AddAnswer(card, "Unlock", "video");
        return popup.Add(new PopupUnlockLevel { MainObj = card, BtnClose = close, iclevel = icon, BtnUnlock = unlock });
    }

    private static PopupAlert AddAlert(SceneObject holder)
    {
        var (popup, card, close) = AddFrame(holder, nameof(PopupAlert), "Not just yet", Look.Yellow, 800);
        card.AddPicture("notice").At(Anchors.Top, 40, -265);
        // Starts empty, as the popup receives it as DescText. The height of 130 is set aside for
        // it in advance.
        var message = AddMessage(card, "", 130);
        return popup.Add(new PopupAlert { MainObj = card, BtnClose = close, DescText = message, BtnOk = AddAnswer(card, "OK") });
    }

    private static PopupNoInternet AddNoInternet(SceneObject holder)
    {
        var (popup, card, close) = AddFrame(holder, nameof(PopupNoInternet), "No internet", Look.Pink, 940);
        card.AddPicture("offline").At(Anchors.Top, 0, -320);
        AddMessage(card, "Check your connection\nto keep playing.", 130);
        return popup.Add(new PopupNoInternet { MainObj = card, BtnClose = close, BtnOk = AddAnswer(card, "Try again") });
    }

    private static PopupLoading AddLoading(SceneObject holder)
    {
        var (popup, card, close) = AddFrame(holder, nameof(PopupLoading), "One moment", Look.Sky, 600);
        card.AddIcon("spinner", 2.6f).At(0, 20).Object.Add<RotateLoopEffect>();
        card.AddText("Message", "Checking the connection…", 52, Inner).At(Anchors.Bottom, 0, 110);
        // The only popup here without an answer button; the close button is still handed over.
        return popup.Add(new PopupLoading { MainObj = card, BtnClose = close });
    }

    /// <summary>
    /// Returns the cover, which carries the veil and is what gets hidden, apart from the card that
    /// stands on it. The ribbon is centred on the card's top edge, so 68 of its 136 rise above the
    /// card; leave that room when changing Lift or a height.
    /// </summary>
    private static (SceneObject Popup, SceneObject Card, Button Close) AddFrame(
        SceneObject holder, string name, string heading, Color accent, float height)
    {
        var popup = holder.AddCover(name, Look.Veil).Object.Hidden();
        var card = popup.AddCard("Card", Width, height).At(0, Lift);
        card.AddPanel("Ribbon", 540, 136, accent, 68).At(Anchors.Top, 0, 0).Object.AddText("Heading", heading, 68, 460, 90);
        return (popup, card, card.AddIconButton("Close", "close", 116).At(Anchors.TopRight, -36, -20));
    }

    /// <summary>
    /// Adding half the height keeps the text box's lower edge at 250: a height of 130 is centred at
    /// 315, one of 70 at 285. The answer button ends at 135 + 80 = 215, so 35 stay free between
    /// them.
    /// </summary>
    private static Text AddMessage(SceneObject card, string text, float height) =>
        card.AddText("Message", text, 52, Inner, height).At(Anchors.Bottom, 0, 250 + height / 2);

    /// <summary>
    /// The label also serves as the object's name.
    /// </summary>
    private static Button AddAnswer(SceneObject card, string label, string? icon = null) =>
        card.AddGameButton(label, 520, 160, Look.Green, label, icon).At(Anchors.Bottom, 0, 135);

    // The whole row is the toggle.
    private static SceneObject AddSwitch(SceneObject card, SettingEnum type, string label, string icon)
    {
        // The image is clear and there only to take presses between the icon, the label and the
        // switch.
        var row = card.AddBox(label, Inner, 150).Add(new Image { Color = Color.Clear, TakesPointer = true }).Object;
        row.AddIcon(icon, 1.1f).At(Anchors.Left, 56, 0);
        row.AddText("Label", label, 60, 340).At(Anchors.Left, 320, 0).Align = TextAlign.Left;
        var off = row.AddPicture("switch-off").At(Anchors.Right, -100, 0).Object;
        var on = ScreenKit.Picture("switch-on");
        // Lies exactly on the off picture. It is named by ToggleSetting's constant rather than
        // after its picture, so keep that name if the picture changes.
        row.AddImage(ToggleSetting.BackgroundName, on, on.Size.X, on.Size.Y).At(Anchors.Right, -100, 0);
        // The mark is the off picture, not the on one.
        row.Add(new Toggle { Mark = off });
        row.Add(new ToggleSetting { SettingType = type });
        return row;
    }
}
