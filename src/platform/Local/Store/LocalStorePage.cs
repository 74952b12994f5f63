namespace Underneath.Local;

/// <summary>A dialog in place of the store's page.</summary>
public sealed class LocalStorePage : IStorePage
{
    public string DetailsAddress => "store://details/";

    public void Open(string address) => SystemDialog.Show("App store", $"On a phone, the store would now open at\n{address}",
        dismissed: () => { }, new DialogChoice("Back to the game", () => { }));
}
