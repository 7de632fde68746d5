/*
 * Takes the four figures that ProcedureCheckVersion stored, has the updater fetch the version
 * list, and goes on to ProcedureCheckResources.
 */
using static Velmor.ProcedureCheckVersion;

namespace Velmor;

public sealed class ProcedureUpdateVersion : WaitingProcedure
{
    protected override void Begin() => GameInstance.Resource.Updater.UpdateVersionList(
        Take<int>(ListLength),
        Take<int>(ListHashCode),
        Take<int>(ListZipLength),
        Take<int>(ListZipHashCode),
        GoOnTo<ProcedureCheckResources>);
}
