namespace Underneath;

/// <summary>A base for components of which a scene holds one.</summary>
public abstract class Manager<T> : Component where T : Manager<T>
{
    private static readonly RunLocal<T?> instance = new();

    public static T? Instance => instance.Value ?? (T?)Run.Current.Scenes.Find<Manager<T>>();

    protected override void OnCreate() => instance.Value = (T)this;

    protected override void OnDestroy()
    {
        if (instance.Value == this)
            instance.Value = null;
    }
}
