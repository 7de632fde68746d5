namespace Velmor;

/// <summary>Waits for the resources to be ready.</summary>
public class ProcedureSplash : WaitingProcedure
{
    protected override void Begin() => GameInstance.Resource.InitResources(GoOnTo<ProcedurePreload>);
}
