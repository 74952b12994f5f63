/*
 * Remembers the cell it was last opened for, so that the unlock button, wired only once at start,
 * always passes the click to the cell now on offer.
 */
namespace Underneath;

/// <summary>Offers a locked level for a rewarded video.</summary>
public sealed class PopupUnlockLevel : PopupBase
{
    private ButtonSelectLevel? buttonSelectLevel;

    public required Image iclevel { get; init; }
    public required Button BtnUnlock { get; init; }

    public void Show(ButtonSelectLevel cell)
    {
        buttonSelectLevel = cell;
        iclevel.Sprite = cell.icLevel.Sprite;
        Show();
    }

    protected override void OnStart()
    {
        base.OnStart();
        BtnUnlock.Clicked += () => buttonSelectLevel?.OnSelectLevel();
    }
}
