/*
 * Asks the updater which resources need fetching. None leads straight to ProcedurePreload;
 * otherwise the count and length are left in Data for ProcedureUpdateResources, which takes them
 * as int and long.
 */
namespace Velmor;

public sealed class ProcedureCheckResources : WaitingProcedure
{
    internal const string UpdateCount = "UpdateResourceCount";
    internal const string UpdateLength = "UpdateResourceTotalZipLength";

    protected override void Begin() => GameInstance.Resource.Updater.CheckResources((count, length) =>
    {
        if (count == 0)
        {
            GoOnTo<ProcedurePreload>();
            return;
        }

        (m_ProcedureOwner.Data[UpdateCount], m_ProcedureOwner.Data[UpdateLength]) = (count, length);
        GoOnTo<ProcedureUpdateResources>();
    });
}
