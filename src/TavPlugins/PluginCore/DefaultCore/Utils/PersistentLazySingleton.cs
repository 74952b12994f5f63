namespace TavToolKit;

/// <summary>A component of which there is one, made on first use and kept across scene loads.</summary>
public abstract class PersistentLazySingleton<T> : Component where T : PersistentLazySingleton<T>, new()
{
    private static readonly RunLocal<bool> singletonDestroyed = new();
    private static readonly RunLocal<T?> instance = new();

    /// <summary>None once the instance has been destroyed.</summary>
    public static T? Instance
    {
        get
        {
            if (singletonDestroyed.Value)
                Log.Warning("[Singleton] Singleton was already destroyed by quiting game. Returning null");
            else if (instance.Value is null)
                SceneObject.Spawn(typeof(T).FullName!).Persist().Add<T>();
            return instance.Value;
        }
    }

    protected override void OnCreate()
    {
        if (instance.Value is not null)
            Destroy();
        else if (!singletonDestroyed.Value)
            instance.Value = (T)this;
    }

    protected override void OnDestroy()
    {
        if (instance.Value == this)
            (singletonDestroyed.Value, instance.Value) = (true, null);
    }
}
