namespace Velmor.Framework;

/// <summary>Runs the application's top-level states, from the first of <see cref="Procedures"/> on.</summary>
public sealed class ProcedureService : Service
{
    public State[] Procedures { get; set; } = [];

    /// <summary>The full type name of the procedure that takes over when loading is done.</summary>
    public string DefaultProcedure { get; set; } = "";

    public StateMachine? Machine { get; private set; }

    public State? CurrentProcedure => Machine?.Current;

    // At the end of the first frame, when every component of the start scene has had its own.
    protected override void OnFirstFrame() => StartRoutine(Begin());

    private IEnumerator<Wait> Begin()
    {
        yield return Wait.EndOfFrame;
        Machine = Get<FsmService>().Create(Procedures);
        Machine.ChangeState(Procedures[0].GetType().FullName!);
    }
}
