/*
 * Sets the message before the popup bounces in, and lets OK hide it like the close button but
 * without raising CloseCallback.
 */
namespace Underneath;

/// <summary>A message to acknowledge.</summary>
public sealed class PopupAlert : PopupBase
{
    public required Text DescText { get; init; }
    public required Button BtnOk { get; init; }

    public void Show(string msg)
    {
        DescText.Value = msg;
        Show();
    }

    protected override void OnStart()
    {
        base.OnStart();
        BtnOk.Clicked += Hide;
    }
}
