namespace Velmor;

/// <summary>A procedure before the forms exist that starts something, and moves on in the first update after it has answered.</summary>
public abstract class WaitingProcedure : ProcedureBase
{
    private Type? m_Next;

    public override bool UseNativeDialog => true;

    public override void OnEnter(StateMachine owner)
    {
        base.OnEnter(owner);
        m_Next = null;
        Begin();
    }

    public override void OnUpdate(StateMachine owner, float elapseSeconds, float realElapseSeconds)
    {
        if (m_Next != null)
            owner.ChangeState(m_Next.FullName!);
    }

    protected abstract void Begin();

    protected void GoOnTo<T>()
        where T : ProcedureBase => m_Next = typeof(T);
}
