/*
 * Binds a list cell to one entry of the level data and starts that level on a tap. UpdateInfor
 * chooses the face to show, and runs again when the cell is enabled and after an unlock. A tap on
 * an unlocked level loads it at once. A locked one opens the unlock popup; accepting leads to
 * OnSelectLevel, where a rewarded video's callback stores the unlock and then opens the level.
 */
namespace Underneath;

/// <summary>A cell of the level list, with a face for a level, for an ad and for what is still to come.</summary>
public sealed class ButtonSelectLevel : Component
{
    /// <summary>
    /// Stays at -1 until the list first binds the cell, so that OnEnable leaves an unbound cell
    /// alone.
    /// </summary>
    private int _index = -1;

    // A resize can bind the cell to another entry while the unlock popup or its video is up.
    private LevelInfor? pressed;

    public bool isUnlocked { get; private set; }
    public required Text txtLevel { get; init; }
    public required Image icLevel { get; init; }
    public required SceneObject frameLevel { get; init; }
    public required SceneObject objectSelected { get; init; }
    public required SceneObject objectLock { get; init; }
    public required SceneObject frameNativeAd { get; init; }
    public required SceneObject frameCommingSoon { get; init; }
    public LevelInfor levelInfor { get; private set; } = new(ButtonLevelType.None);

    private static MainController App => MainController.App;
    private bool IsLevel => levelInfor.levelType >= ButtonLevelType.Level1;

    public void UpdateInfor(int newIndex)
    {
        _index = newIndex;
        levelInfor = GameData.Instance.GetLevelInfor(_index);
        isUnlocked = UserData.IsLevelUnlocked(levelInfor.levelIndex);
        objectSelected.Active = false;
        frameCommingSoon.Active = levelInfor.levelType == ButtonLevelType.None;
        frameNativeAd.Active = levelInfor.levelType == ButtonLevelType.NativeAd;
        frameLevel.Active = IsLevel;
        if (!IsLevel)
            return;
        icLevel.Sprite = levelInfor.icLevel ?? ScreenKit.Picture("icon-missing");
        objectLock.Active = !isUnlocked;
        // The index counts from 0, the label and LoadLevel from 1: index 4 shows as "Level 5" and
        // loads 5.
        txtLevel.Value = $"Level {levelInfor.levelIndex + 1}";
    }

    public void OnSelectedLevel()
    {
        App.Audio.PlayOneShot(DATA_RESOURCES.AUDIO.CLICK);
        if (!IsLevel)
            return;
        pressed = levelInfor;
        if (isUnlocked)
            App.LevelSceneManager.LoadLevel(levelInfor.levelIndex + 1);
        else
            App.Popup.PopupUnlockLevel.Show(this);
    }

    public void ButtonCommingSoon() => App.Popup.PopupAlert.Show("New levels incomming...!");

    /// <summary>The player has accepted the unlock popup's offer.</summary>
    public void OnSelectLevel()
    {
        // Fixed before the video starts, so the callback unlocks and opens the level that was
        // tapped, even if levelInfor has changed by then.
        var level = (pressed ?? levelInfor).levelIndex;
        var open = FadeController.instance.UntilNextTransition(() => App.LevelSceneManager.LoadLevel(level + 1));
        App.adsController.ShowRewardedVideo("button_unlock_level", () =>
        {
            UserData.SetUnlockLevel(level);
            // Goes by the cell's present entry, which need not be the level just unlocked.
            UpdateInfor(_index);
            App.Popup.PopupUnlockLevel.Object.Active = false;
            open();
        });
    }

    protected override void OnEnable()
    {
        if (_index >= 0)
            UpdateInfor(_index);
    }
}
