/*
 * Ties the debug panel's buttons to DebugUtil each time the form opens, and shows the panel only
 * when DebugMode is set. The controls are nullable, so a template without them still works.
 */
namespace Velmor.Brennick;

public sealed partial class SettingForm
{
    /// <summary>A tester's build turns this on in the template.</summary>
    internal bool DebugMode;

    internal SceneObject? DebugPanel;
    internal Button? AddResButton;
    internal Button? AddRepButton;
    internal Button? CutTreeButton;

    public void AddRes() => DebugUtil.AddRes();

    public void AddRep() => DebugUtil.AddRep();

    public void CutTree() => DebugUtil.CutTree();

    private void OfferDebugPanel()
    {
        DebugPanel?.Active = DebugMode;
        AddResButton?.SetListener(AddRes);
        AddRepButton?.SetListener(AddRep);
        CutTreeButton?.SetListener(CutTree);
    }
}
