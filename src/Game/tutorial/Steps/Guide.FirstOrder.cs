/*
 * Plays three tutorial steps as coroutines, each of which waits for Ready and then looks at the
 * state of the city's first demand slot. A step's lesson runs only if the slot is in the state it
 * teaches: waiting to be sent, in transit, or finished. GoToNextStep is reached either way, so a
 * player whose order is already further along skips the lesson and isn't stuck.
 */
using static Velmor.Brennick.RoleCityInfoBase;
using static Velmor.Constant;

namespace Velmor.Brennick;

// Steps 3 to 5: an order from its bubble to its claim.
public sealed partial class Guide
{
    private static DemandInfo? FirstSlot => FirstCity.CityInfo.GetDemandByIndex(0);

    /// <summary>
    /// Needs the city's Bubble and a first unlocked bubble to exist, as neither null is checked.
    /// </summary>
    private static BuildingBubbleItem FirstBubble => FirstCity.Bubble!.GetUnlockBubble(0)!;

    private IEnumerator<Wait> ReceiveOrderCor()
    {
        yield return Ready();
        if (FirstSlot is { } slot && !slot.IsTransporting() && !slot.Finished())
        {
            Home.Touchable = false;
            yield return TakeStage();
            yield return Say("4_1");
            yield return Wait.For(AcceptOrder(slot, "4_2"));
        }

        GoToNextStep();
    }

    private IEnumerator<Wait> SpeedUpCor()
    {
        yield return Ready();
        if (FirstSlot is { } slot && slot.IsTransporting())
        {
            yield return TakeStage();
            // Not waited for, so the camera travels while she speaks.
            MapCamera.AutoMoveTo(FirstCity.GetCenterPos(), MoveSeconds, Overview);
            yield return Say("5_1", "5_2");
            HidePanels();
            yield return Wait.Seconds(0.2f);
            yield return Wait.For(HoldSpeedUp(slot));
        }

        GoToNextStep();
    }

    private IEnumerator<Wait> FinishOrderCor()
    {
        yield return Ready();
        yield return TakeStage();
        if (FirstSlot?.Finished() == true)
        {
            yield return Say("6_1");
            MapCamera.ForceLock = true;
            yield return MoveAndSettle(FirstCity.GetCenterPos(), Overview);
            yield return Wait.For(ClaimOrder());
        }

        // Moves on before the closing words, and refills the slot even where no claim was played:
        // SetDemand cancels what it held and asks for FirstDemandSize, 2, of the guide's product.
        GoToNextStep();
        if (FirstSlot is { } slot)
            SetDemand(slot, EDemandType.Product, GuideDemandId, GuideVillageId, FirstDemandSize);

        yield return Say("6_2", "6_3");
    }

    /// <summary>From the city's first bubble through the car choice, with some lines about that form.</summary>
    private IEnumerator<Wait> AcceptOrder(DemandInfo slot, params string[] lines)
    {
        MapCamera.ForceLock = true;
        yield return MoveAndSettle(FirstCity.GetCenterPos(), Nearest);
        yield return ShowGuideHand(FirstBubble, () => Home.SelectCity != null);
        yield return ExpectForm(UIFormId.OrderForm);

        var form = FormOf<CarChooseForm>(UIFormId.OrderForm);
        HidePanels();
        yield return form.WaitForShowCompleted();
        yield return Say(lines);
        HidePanels();
        yield return HandUntilClosed(form.BtnTransport, form);
        // The form's closing doesn't itself show that the order set off, so the slot is asked.
        yield return Expect(slot.IsTransporting);
    }

    /// <summary>
    /// Ends when the slot is no longer in transit, not at the first press.
    /// </summary>
    private IEnumerator<Wait> HoldSpeedUp(DemandInfo slot)
    {
        GameForm.ActivePanelSpeedTips(true);
        yield return ShowGuideHand(GameForm.BtnSpeedUp, () => !slot.IsTransporting());
        GameForm.ActivePanelSpeedTips(false);
    }

    private IEnumerator<Wait> ClaimOrder()
    {
        // Home takes no touches until the bubble has opened the form.
        Home.Touchable = false;
        yield return HandUntilOpen(FirstBubble, UIFormId.UpgradeForm);
        HidePanels();
        Home.Touchable = true;
        yield return SiteFormSettled(UIFormId.UpgradeForm);
        yield return ShowGuideHand(CityForm.GetFirstOrder()!.BtnClaim);
    }
}
