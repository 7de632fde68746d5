namespace Velmor.Brennick;

// Vehicle upgrades take time. Their form saves when one began, and it is finished here whether the form is open or not.
public sealed partial class HomeMode
{
    private float CdBase;
    private float CdAdd;

    /// <summary>The seconds that the upgrade from a level takes.</summary>
    public float VehicleUpgradeSeconds(int level) => CdBase + CdAdd * (level - 1);

    private static void FinishUpgrade(RoleCarInfo car)
    {
        GameInstance.Setting.ResetCarUpgradeTime(car.CarType);
        if (car.DRVehicleData?.NextLevel() is not { } next)
            return;

        car.Level++;
        RoleInfo.Instance.SaveCarInfo();
        GameInstance.MobileSDK.SendEvent_CarLv(car.CarType, car.Level);
        GameInstance.Event.Fire(VehicleUpgradeArgs.Create(car.CarType, car.Level));
        GameController.Instance.TryChangeMainTaskStatus(DRMainTask.TaskType.Vehicle, next.Id, RoleTaskInfo.Reached);
    }

    private void ReadVehicleUpgradeTime()
    {
        float[] seconds = ParamUtil.GetFloatArray(Constant.Param.UpgradeVehicle_Time);
        (CdBase, CdAdd) = (seconds[0], seconds[1]);
    }

    private void FinishVehicleUpgrades()
    {
        IReadOnlyList<RoleCarInfo> cars = RoleInfo.Instance.CarList;
        for (int i = 0; i < cars.Count; i++)
        {
            DateTime start = GameInstance.Setting.GetCarUpgradeTime(cars[i].CarType);
            if (start != DateTime.MinValue && (Clock.LocalNow - start).TotalSeconds >= VehicleUpgradeSeconds(cars[i].Level))
                FinishUpgrade(cars[i]);
        }
    }
}
