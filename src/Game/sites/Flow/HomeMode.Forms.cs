/*
 * Keeps the map in step with the forms above it. An opening arrives through GameController and may
 * hide the bubbles, end the order flow and close other forms; a closing arrives in OnCloseUIForm
 * and undoes what that form stood for. Both lean on CancelOrderSelect, which does nothing outside
 * the flow, and on m_TipEffectFormId, which names the tip layer.
 */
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
    public GameForm? GameForm { get; private set; }

    private static FormService Forms => GameInstance.UI;

    public override void OnOpenUIFormSuccess(FormOpenedEventArgs opened)
    {
        FormLogic form = opened.Form;
        if (s_SiteForms.Any(id => Forms.IsForm(form, id)))
            BuildSystem.ShowBubble(false);
        else if (form is GameForm hud)
            GameForm = hud;

        // A form that has closed again before its event arrives must not take the others with it.
        if (form is not UIFormBase { CloseOtherUI: true, IsOpen: true })
            return;

        // These three belong to the order flow, which needs its selected site while they open.
        if (form is not (OrderForm or OrderSelectForm or CarChooseForm))
            CancelOrderSelect(false);

        CloseOtherUI(form);
        HideTipsEffectForm(TipsEffectFormData.ETipsEffectType.None);
    }

    /// <summary>Closes every form at once, but for one, the main screen, the tutorial and the effect layers.</summary>
    public void CloseOtherUI(FormLogic? form)
    {
        // Copied first, since closing a form may change the list that is being walked.
        foreach (CanvasForm other in Forms.OpenForms.OfType<CanvasForm>().ToArray())
        {
            if (other != form && !s_LastingForms.Any(id => Forms.IsForm(other, id)))
                other.Close();
        }
    }

    private void CloseGameForms()
    {
        foreach (UIFormBase form in Forms.OpenForms.OfType<UIFormBase>().ToArray())
            form.CloseWithAnimation();

        HideTipsEffectForm(TipsEffectFormData.ETipsEffectType.None);
    }

    private void OnCloseUIForm(FormClosedEventArgs closed)
    {
        if (closed.SerialId == m_TipEffectFormId)
        {
            m_TipEffectFormId = NoForm;
        }
        else if (Forms.IsForm(closed, UIFormId.LevelUp))
        {
            // Opens the form again while a level is still owed: with m_CelebratedLevel at 4 and
            // the player at 5 it does, at 5 it does not.
            OpenLevelUpForm();
        }
        else if (Forms.IsForm(closed, UIFormId.RemoveForm))
        {
            ClearClickBuilding(EClearSelectType.Remove);
        }
        else if (Forms.IsForm(closed, UIFormId.OrderForm)
            || (Forms.IsForm(closed, UIFormId.OrderSelect) && !Forms.HasForm(UIFormId.OrderForm)))
        {
            // OrderSelect closing beneath an open OrderForm does not get here, as the car choice
            // still works on the selection.
            CancelOrderSelect(true);
        }
        else if (s_SiteForms.Any(id => Forms.IsForm(closed, id)) && !s_SiteForms.Any(id => Forms.HasForm(id) || Forms.IsLoadingForm(id)))
        {
            if (!Forms.HasForm(UIFormId.OrderForm) && !Forms.HasForm(UIFormId.OrderSelect))
                CancelOrderSelect(true);

            // Reached when no site form is open or loading, so going from one to another keeps the
            // selection and leaves the bubbles hidden.
            ClearClickBuilding(EClearSelectType.Building);
            BuildSystem.ShowBubble(true);
        }
    }
}
