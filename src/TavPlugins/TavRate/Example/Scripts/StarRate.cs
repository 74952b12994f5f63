namespace TavToolKit;

/// <summary>One star of a <see cref="Box5Star"/>: a button whose first child is the lit overlay.</summary>
public sealed class StarRate : Component
{
    private Image _starLight = null!;

    public Button _button { get; private set; } = null!;

    /// <summary>Its place in the box, from 1.</summary>
    public int StarID { get; set; }

    public void SetActive() => _starLight.Enabled = true;

    public void SetDisable() => _starLight.Enabled = false;

    protected override void OnCreate() => (_button, _starLight) = (Object.Get<Button>(), Object.Children[0].Get<Image>());

    protected override void OnStart() => SetDisable();
}
