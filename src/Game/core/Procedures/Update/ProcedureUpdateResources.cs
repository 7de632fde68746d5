/*
 * Downloads outdated resources after taking the count and total length that
 * ProcedureCheckResources left in Data. On a carrier network the player is asked first. Update
 * then clones the progress form, ShowProgress feeds it, and completion leads to ProcedurePreload.
 */
using System.Globalization;

namespace Velmor;

/// <summary>Fetches the resources that are out of date, and shows how far it has come.</summary>
public sealed class ProcedureUpdateResources : WaitingProcedure
{
    private const double UnitStep = 1024;

    private static readonly string[] s_Units = ["KB", "MB", "GB", "TB", "PB", "EB"];

    private int m_Count;
    private long m_Length;
    private UpdateResourceForm? m_Form;

    public override void OnLeave(StateMachine owner, bool isShutdown)
    {
        // The form is null when the update never began, for example while the dialog was still
        // open.
        m_Form?.Owner.Destroy();
        m_Form = null;
    }

    internal static string SizeText(long bytes)
    {
        if (bytes < UnitStep)
            return $"{bytes} Bytes";

        // Each unit spans ten bits, so Log2 divided by 10 gives the power of 1024: 1536 has Log2
        // 10, so power 1 and "1.50 KB". The largest long has Log2 62 and power 6, the last unit.
        int power = BitOperations.Log2((ulong)bytes) / 10;
        return string.Create(CultureInfo.InvariantCulture, $"{bytes / Math.Pow(UnitStep, power):F2} {s_Units[power - 1]}");
    }

    protected override void Begin()
    {
        (m_Count, m_Length) = (Take<int>(ProcedureCheckResources.UpdateCount), Take<long>(ProcedureCheckResources.UpdateLength));
        if (GameInstance.Resource.Updater.IsOnCarrierNetwork)
            UpdateDialog.Ask("UpdateResourceViaCarrierDataNetwork", Update);
        else
            Update();
    }

    private void Update()
    {
        m_Form = GameInstance.BuiltinData.UpdateResourceFormTemplate.Owner.Clone().Require<UpdateResourceForm>();
        GameInstance.Resource.Updater.UpdateResources(ShowProgress, GoOnTo<ProcedurePreload>);
    }

    private void ShowProgress(int updated, long bytes)
    {
        GameInstance.Download.Report(bytes);
        // A total of zero gives 0 instead of a division by zero.
        float fraction = m_Length > 0 ? (float)bytes / m_Length : 0f;
        string speed = SizeText((long)GameInstance.Download.CurrentSpeed);
        m_Form?.SetProgress(fraction, GameInstance.Localization.GetTranslation(
            "UpdateResource.Tips", updated, m_Count, SizeText(bytes), SizeText(m_Length), fraction, speed));
    }
}
