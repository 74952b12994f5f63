namespace Underneath;

/// <summary>The frame round the <see cref="ToggleSetting"/> switches.</summary>
public sealed class PopupSetting : PopupBase
{
    public required Button BtnContinue { get; init; }

    protected override void OnStart()
    {
        base.OnStart();
        BtnContinue.Clicked += Hide;
    }
}
