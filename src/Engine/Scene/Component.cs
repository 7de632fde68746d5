namespace Velmor.Engine;

/// <summary>
/// A behaviour attached to a scene object. Its life: <see cref="OnCreated"/> once, when its object is first active;
/// <see cref="OnEnabled"/>; <see cref="OnFirstFrame"/> once; <see cref="OnFrame"/> and <see cref="OnLateFrame"/> every
/// frame; <see cref="OnDisabled"/>; <see cref="OnDestroyed"/>. An exception in any of them is logged and the frame goes on.
/// </summary>
public abstract class Component : SceneItem
{
    private bool m_IsCreated;
    private bool m_HadFirstFrame;
    private bool m_IsRetiring;

    internal enum Call
    {
        Created,
        Enabled,
        FirstFrame,
        Frame,
        LateFrame,
        Disabled,
        Destroyed,
    }

    public SceneObject Owner { get; private set; } = null!;

    /// <summary>This component's own switch. Its step routines go on while it is off.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner != null)
                RefreshState();
        }
    } = true;

    /// <summary>Whether this component is enabled on an active object.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Lower numbers get their frame calls first; equals go in the order they first ran.</summary>
    public virtual int FrameOrder => 0;

    /// <summary>Rises whenever all routines stop, which is how they notice.</summary>
    internal int RoutineEpoch { get; private set; }

    internal bool IsListedForFrames { get; set; }

    /// <summary>
    /// Starts a step routine and runs its first step at once. It stops when the object is deactivated or destroyed,
    /// and does not start on an inactive one.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Current.Routines.Start(steps, this, tag: null);

    public void StopAllRoutines() => RoutineEpoch++;

    public override void DestroyNow()
    {
        Retire();
        Owner.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {Owner?.Path ?? "no object"}";

    internal void AttachTo(SceneObject owner)
    {
        if (Owner != null)
            throw new InvalidOperationException($"{this} is already attached.");

        Owner = owner;
    }

    internal void RefreshState()
    {
        if (!Owner.IsActiveInWorld)
        {
            StopAllRoutines();
        }
        else if (!m_IsCreated && !m_IsRetiring)
        {
            m_IsCreated = true;
            Invoke(Call.Created);
        }

        bool running = Enabled && Owner.IsActiveInWorld && !m_IsRetiring;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
            World.Current.Calls.Enlist(this);

        Invoke(running ? Call.Enabled : Call.Disabled);
    }

    internal void Retire()
    {
        if (m_IsRetiring)
            return;

        m_IsRetiring = true;
        RefreshState();
        if (m_IsCreated)
            Invoke(Call.Destroyed);

        StopAllRoutines();
        IsDestroyed = true;
    }

    internal void Invoke(Call call)
    {
        try
        {
            switch (call)
            {
                case Call.Created:
                    OnCreated();
                    break;
                case Call.Enabled:
                    OnEnabled();
                    break;
                case Call.FirstFrame when !m_HadFirstFrame:
                    m_HadFirstFrame = true;
                    OnFirstFrame();
                    break;
                case Call.Frame:
                    OnFrame();
                    break;
                case Call.LateFrame:
                    OnLateFrame();
                    break;
                case Call.Disabled:
                    OnDisabled();
                    break;
                case Call.Destroyed:
                    OnDestroyed();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>Runs after every frame call, routine and tween, when things stand where they will be drawn.</summary>
    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }
}
