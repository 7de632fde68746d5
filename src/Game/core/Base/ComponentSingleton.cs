namespace Velmor;

/// <summary>The base of a component with one instance. A later copy destroys its own object.</summary>
public abstract class ComponentSingleton<T> : Component
    where T : ComponentSingleton<T>
{
    public static T? Instance { get; set; }

    public static bool InstanceExists => Instance.IsAlive();

    protected override void OnCreated()
    {
        if (InstanceExists)
            Owner.Destroy();
        else
            Instance = (T)this;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
