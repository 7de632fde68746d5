namespace Velmor.Framework;

/// <summary>Gives every state machine its frame.</summary>
public sealed class FsmService : Service
{
    private readonly List<StateMachine> m_Machines = [];

    public StateMachine Create(params State[] states)
    {
        m_Machines.Add(new(states));
        return m_Machines[^1];
    }

    /// <summary>Leaves every current state, for the end of the run.</summary>
    public void Shutdown()
    {
        m_Machines.ForEach(machine => machine.Shutdown());
        m_Machines.Clear();
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < m_Machines.Count; i++)
            m_Machines[i].Current?.OnUpdate(m_Machines[i], Clock.Delta, Clock.RealDelta);
    }
}
