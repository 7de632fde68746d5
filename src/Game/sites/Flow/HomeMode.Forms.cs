using static Velmor.Constant;

namespace Velmor.Brennick;

// What the map does when forms open and close.
public sealed partial class HomeMode
{
    private static readonly int[] s_SiteForms =
    [
        UIFormId.UpgradeForm, UIFormId.StationUpgradeForm, UIFormId.HarbourUpgradeForm, UIFormId.AirportUpgradeForm,
        UIFormId.VillageUpgradeForm, UIFormId.SightUpgradeForm,
    ];

    private static readonly int[] s_LastingForms = [UIFormId.GameForm, UIFormId.GuideForm, UIFormId.EffectForm, UIFormId.TipsEffectForm];

    /// <summary>The main screen, from the moment it has opened.</summary>
    public IHud? Hud { get; private set; }

    public override void OnOpenUIFormSuccess(FormOpenedEventArgs opened)
    {
        FormLogic form = opened.Form;
        if (s_SiteForms.Any(id => form.IsForm(id)))
            BuildSystem.ShowBubble(false);
        else if (form is IHud hud)
            Hud = hud;

        if (form is not UIFormBase { CloseOtherUI: true, IsOpen: true })
            return;

        if (!form.IsForm(UIFormId.OrderForm))
            CancelOrderSelect(false);

        CloseOtherUI(form);
        HideTipsEffectForm(TipsEffectFormData.ETipsEffectType.None);
    }

    /// <summary>Closes every form at once, but for one, the main screen, the tutorial and the effect layers.</summary>
    public void CloseOtherUI(FormLogic? form)
    {
        foreach (CanvasForm other in GameInstance.UI.OpenForms.OfType<CanvasForm>().ToArray())
        {
            if (other != form && !s_LastingForms.Any(id => other.IsForm(id)))
                other.Close();
        }
    }

    private void CloseGameForms()
    {
        foreach (UIFormBase form in GameInstance.UI.OpenForms.OfType<UIFormBase>().ToArray())
            form.CloseWithAnimation();

        HideTipsEffectForm(TipsEffectFormData.ETipsEffectType.None);
    }

    private void OnCloseUIForm(FormClosedEventArgs closed)
    {
        if (closed.SerialId == m_TipEffectFormId)
        {
            m_TipEffectFormId = NoForm;
        }
        else if (closed.IsForm(UIFormId.RemoveForm))
        {
            ClearClickBuilding(EClearSelectType.Remove);
        }
        else if (closed.IsForm(UIFormId.OrderSelect) || closed.IsForm(UIFormId.OrderForm))
        {
            CancelOrderSelect(true);
        }
        else if (s_SiteForms.Any(id => closed.IsForm(id)))
        {
            if (!GameInstance.UI.HasForm(UIFormId.OrderForm))
                CancelOrderSelect(true);

            ClearClickBuilding(EClearSelectType.Building);
            BuildSystem.ShowBubble(true);
        }
    }
}
