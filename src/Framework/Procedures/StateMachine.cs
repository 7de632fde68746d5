/*
 * Runs OnInit on every state at construction, then moves between them by full type name; no state
 * is current until the first ChangeState. Shutdown leaves the current state and then destroys all
 * of them, entered or not.
 */
namespace Velmor.Framework;

/// <summary>A set of states, one of them current, and the values that they share.</summary>
public sealed class StateMachine
{
    private readonly State[] m_States;

    internal StateMachine(State[] states)
    {
        m_States = states;
        foreach (State state in states)
            state.OnInit(this);
    }

    public State? Current { get; private set; }

    public Dictionary<string, object> Data { get; } = [];

    public void ChangeState<T>()
        where T : State => ChangeState(typeof(T).FullName!);

    public void ChangeState(string typeName)
    {
        // Looked up before anything is left, so an unknown name throws with the current state
        // untouched.
        State next = Array.Find(m_States, state => state.GetType().FullName == typeName)
            ?? throw new FrameworkException($"There is no state {typeName}.");
        Current?.OnLeave(this, isShutdown: false);
        Current = next;
        next.OnEnter(this);
    }

    internal void Shutdown()
    {
        Current?.OnLeave(this, isShutdown: true);
        Current = null;
        foreach (State state in m_States)
            state.OnDestroy(this);
    }
}
