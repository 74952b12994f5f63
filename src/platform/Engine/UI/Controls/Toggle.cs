/*
 * Flips IsOn at each click, showing or hiding the mark before Changed is raised.
 */
namespace Underneath.Engine;

public sealed class Toggle : Component, IClickHandler
{
    public event Action<bool>? Changed;

    /// <summary>Shown while it is on.</summary>
    public SceneObject? Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.Active = value;
            Changed?.Invoke(value);
        }
    }

    void IClickHandler.OnClick() => IsOn = !IsOn;

    /// <summary>
    /// The setter acts only on changes, so the starting state must be applied to the mark here.
    /// </summary>
    protected override void OnCreate() => Mark?.Active = IsOn;
}
