namespace Velmor.Engine;

/// <summary>
/// Everything that is running: the live scene objects and the frame that drives them. One world is current at a
/// time, and the engine's static entry points (<see cref="Clock"/>, <see cref="Input"/>, …) act on it.
/// </summary>
public sealed partial class World : IDisposable
{
    private readonly List<SceneObject> m_Roots = [];
    private readonly List<SceneItem> m_Doomed = [];
    private readonly Queue<Action> m_NextFrame = [];

    public World(TimeProvider timeProvider, int seed = 0)
    {
        TimeProvider = timeProvider;
        Random = new Random(seed);
        Current = this;
    }

    public static World Current { get; private set; } = null!;

    public TimeProvider TimeProvider { get; }

    public IReadOnlyList<SceneObject> Roots => m_Roots;

    /// <summary>The size of the picture in pixels. Screen points count from its lower-left corner.</summary>
    public Int2 ScreenSize { get; set; } = new(1280, 800);

    internal Random Random { get; set; }

    internal Timeline Timeline { get; } = new();

    internal InputState Input { get; } = new();

    internal FrameCalls Calls { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>Brings a detached object to life as a root.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.EnterWorld();
        return root;
    }

    /// <summary>Hands in something that the player did; the next frame sees it.</summary>
    public void Post(InputEvent input) => Input.Post(input);

    /// <summary>Runs an action at the start of the next frame. Loads and requests answer this way.</summary>
    public void NextFrame(Action action) => m_NextFrame.Enqueue(action);

    public void Step(float realSeconds)
    {
        Timeline.Advance(realSeconds);
        Input.BeginFrame();
        RunDueActions();
        Calls.RunFirstFrames();
        Ui.RoutePointers();
        Calls.RunFrames();
        Routines.Advance();
        Tweens.Advance();
        Calls.RunFirstFrames();
        Calls.RunLateFrames();
        Routines.AdvanceEndOfFrame();
        RemoveDoomed();
        Ui.LayOut();
    }

    /// <summary>The first component of a type on any live object, active or not. It walks the whole world.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (SceneObject root in m_Roots)
        {
            if (root.GetInChildren<T>() is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Destroys every object, newest root first.</summary>
    public void Dispose()
    {
        while (m_Roots.Count > 0)
            m_Roots[^1].DestroyNow();
    }

    internal void AddRoot(SceneObject root) => m_Roots.Add(root);

    internal void RemoveRoot(SceneObject root) => m_Roots.Remove(root);

    internal void DestroyAtEndOfFrame(SceneItem item) => m_Doomed.Add(item);

    private void RunDueActions()
    {
        for (int due = m_NextFrame.Count; due > 0; due--)
        {
            try
            {
                m_NextFrame.Dequeue()();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void RemoveDoomed()
    {
        // One destruction may ask for more.
        for (int i = 0; i < m_Doomed.Count; i++)
            m_Doomed[i].DestroyNow();

        m_Doomed.Clear();
    }
}
