using static Velmor.Brennick.RoleCityInfoBase;

namespace Velmor.Brennick;

// Two scripts that no step uses. Either can be given to Run in place of a step.
public sealed partial class Guide
{
    /// <summary>A walk through a village's first product upgrade.</summary>
    public IEnumerator<Wait> VillageUpgradeCor()
    {
        yield return Ready();
        yield return TakeStage();
        yield return Say("7_1");
        MapCamera.ForceLock = true;
        yield return MoveAndSettle(FirstVillage.GetCenterPos(), Overview);
        yield return OpenSite(FirstVillage);
        yield return Say("7_2");
        HidePanels();
        yield return ShowGuideHand(VillageForm.GetFirstProduct()!.btnBuild);
        GoToNextStep();
        yield return Say("7_3");
        HidePanels();
        yield return HandUntilClosed(VillageForm.BtnClose, VillageForm);
    }

    /// <summary>A walk through a whole order, with a breakdown on the way.</summary>
    public IEnumerator<Wait> FinishOrder2Cor()
    {
        yield return Ready();
        yield return TakeStage();
        MapCamera.ForceLock = true;
        if (FirstCity.GetDemandInfo(GuideDemandId) is { } slot && !slot.Finished())
        {
            if (Home.GetOrder(GuideCityId, GuideVillageId, GuideDemandId) == null)
            {
                yield return Say("8_1");
                yield return Wait.For(AcceptOrder(slot));
            }

            yield return Wait.For(RepairBreakdown(slot));
        }

        yield return Say("8_4");
        yield return Wait.For(ClaimOrder());
        GoToNextStep();
    }

    private IEnumerator<Wait> RepairBreakdown(DemandInfo slot)
    {
        static CarBase? FirstCar() => Home.GetOrder(GuideCityId, GuideVillageId, GuideDemandId)?.Cars.Values.FirstOrDefault();

        MapCamera.AutoMoveTo(FirstCity.GetCenterPos(), MoveSeconds, Overview);
        yield return Wait.Seconds(2f);
        yield return Expect(() => FirstCar() != null);

        CarBase car = FirstCar()!;
        car.ForcePlayEvent(CarBase.EEventType.Broken);
        Home.Touchable = false;
        yield return Say("8_2");

        // It mends itself if the player reads slowly enough.
        yield return Expect(() => car.StatusEntity != null || !car.IsInEvent());
        if (car.StatusEntity is { } status)
            yield return ShowGuideHand(status.Bubble.BrokenBtn, () => !car.IsInEvent());

        yield return Say("8_3");
        HidePanels();
        Home.Touchable = true;
        yield return Wait.For(HoldSpeedUp(slot));
    }
}
