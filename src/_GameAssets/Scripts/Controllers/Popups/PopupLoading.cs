namespace Underneath;

/// <summary>Asks the player to wait, for ten seconds at most.</summary>
public sealed class PopupLoading : PopupBase
{
    public override void Show()
    {
        base.Show();
        StopRoutines();
        After(Wait.Seconds(10), Hide);
    }
}
