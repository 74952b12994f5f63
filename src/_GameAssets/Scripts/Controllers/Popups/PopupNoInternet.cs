/*
 * Keeps GameInfo.IsPopupNoInternetShow in step with Show and Hide, which suspends the per-frame
 * connection check in LevelSceneManager while the flag is set.
 */
namespace Underneath;

/// <summary>Stands in the way while the connectivity gate finds no connection.</summary>
public sealed class PopupNoInternet : PopupBase
{
    public required Button BtnOk { get; init; }

    public override void Show()
    {
        base.Show();
        GameInfo.IsPopupNoInternetShow = true;
    }

    public override void Hide()
    {
        base.Hide();
        GameInfo.IsPopupNoInternetShow = false;
    }

    public void HandleClickOk()
    {
        // Hiding comes first because CheckInternet may show the popup again, and a Hide after that
        // would undo it.
        Hide();
        MainController.App.LevelSceneManager.CheckInternet();
    }

    protected override void OnStart()
    {
        base.OnStart();
        BtnOk.Clicked += HandleClickOk;
    }
}
