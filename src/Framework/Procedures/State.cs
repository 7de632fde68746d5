/*
 * Empty hooks for a state to override: StateMachine calls them on construction, change and
 * shutdown, and FsmService calls OnUpdate on the current state each frame.
 */
namespace Velmor.Framework;

/// <summary>One state of a <see cref="StateMachine"/>.</summary>
public abstract class State
{
    public virtual void OnInit(StateMachine owner)
    {
    }

    public virtual void OnEnter(StateMachine owner)
    {
    }

    public virtual void OnUpdate(StateMachine owner, float elapseSeconds, float realElapseSeconds)
    {
    }

    public virtual void OnLeave(StateMachine owner, bool isShutdown)
    {
    }

    public virtual void OnDestroy(StateMachine owner)
    {
    }
}
