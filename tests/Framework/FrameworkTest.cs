namespace Velmor.Brennick.Tests;

/// <summary>The base of tests that need the framework's services without the game.</summary>
public abstract class FrameworkTest : WorldTest
{
    protected FrameworkTest()
    {
        Events = Start<EventService>();
        Resources = Start<ResourceService>();
    }

    protected EventService Events { get; }

    protected ResourceService Resources { get; }

    protected static T Start<T>()
        where T : Service, new() => SceneObject.Create(typeof(T).Name).Add<T>();
}
