namespace Velmor.Framework;

/// <summary>A component of the start scene that the whole program can look up by its type.</summary>
public abstract class Service : Component
{
    private static readonly List<Service> s_All = [];

    /// <summary>Services take their turn before the scene's own components.</summary>
    public override int FrameOrder => -100;

    public static T Get<T>()
        where T : Service =>
            s_All.Find(service => service is T) as T ?? throw new FrameworkException($"The start scene has no {typeof(T).Name}.");

    protected override void OnCreated() => s_All.Add(this);

    protected override void OnDestroyed() => s_All.Remove(this);
}
