using static Velmor.Constant;

namespace Velmor.Brennick;

/// <summary>Takes tourists to a holiday village and home again. A few small figures stand for all of its riders.</summary>
public sealed class Bus : CarBase
{
    /// <summary>The seconds between two riders getting on or off.</summary>
    private const float PassengerMoveDelay = 0.5f;

    /// <summary>How far from the door riders come from and go to.</summary>
    private const float WalkDistance = 2f;

    private readonly List<Passenger> m_PassengerList = [];
    private readonly List<Passenger> m_LeavePassengerList = [];

    // Every figure that this bus still answers for, aboard or not.
    private readonly List<int> m_RiderIds = [];
    private SceneObject m_GetOnPos = null!;
    private SceneObject m_GetOffPos = null!;
    private int PassengerModelRatio;

    /// <summary>How many figures make this trip.</summary>
    private int m_PreloadModelCount;

    /// <summary>The building id of the order's city.</summary>
    public int CityId => CarData?.CityId ?? 0;

    private static EntityLoader RiderLoader => GameController.Instance.EntityLoader;

    private string TaskTag => $"Bus{Id}";

    /// <summary>False while the bus is still on its way to the village or letting riders off there.</summary>
    public bool PassengerGetOffFinish() => !IsSend() && !(IsUpload() && m_LeavePassengerList.Count > 0);

    /// <summary>A rider has seen the sights and walks back aboard.</summary>
    public void PassengerBack(Passenger people) => people.MoveToWithListener(m_GetOnPos.Position, rider =>
    {
        LoadedProduct++;
        Board(rider);
    });

    public override void SetUpload(DelegateCar? callback)
    {
        base.SetUpload(callback);

        // With no sights to walk round the village would never send them back, so they stay aboard.
        if (ToVillage is not HolidayVillage { InnerData.TrackArr.Length: > 0 } village)
            return;

        village.AddCustomer([.. m_PassengerList], m_GetOffPos.Position);
        m_PassengerList.Clear();
    }

    public override void SetUnload(DelegateCar? callback, int preload)
    {
        base.SetUnload(callback, preload);
        m_LeavePassengerList.AddRange(m_PassengerList);
        m_PassengerList.Clear();
        m_PreloadModelCount = preload > 0 && PassengerModelRatio > 0 ? preload / PassengerModelRatio : 0;

        Vector3 pavement = m_GetOnPos.Position - m_GetOnPos.Forward * WalkDistance;
        bool isExchange = preload > 0 && m_LeavePassengerList.Count > 0;
        Scheduler.Run(CreatePassengerCor(pavement), TaskTag);
        Scheduler.Run(GetoffPassengerCor(pavement), TaskTag);
        if (isExchange)
            ShowCountDown(MathF.Max(SecondsFor(m_PreloadModelCount, m_GetOnPos), SecondsFor(m_LeavePassengerList.Count, m_GetOffPos)));

        float SecondsFor(int riders, SceneObject door) => Vector3.Distance(pavement, door.Position) + PassengerMoveDelay * riders;
    }

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_GetOnPos = Owner.FindChildRecursively("GetOn") ?? Owner;
        m_GetOffPos = Owner.FindChildRecursively("GetOff") ?? Owner;
        PassengerModelRatio = ParamUtil.GetInt(Param.Population_Model_Ratio);
    }

    public override void OnHide(bool isShutdown, object? userData)
    {
        Scheduler.Stop(TaskTag);
        m_RiderIds.ForEach(RiderLoader.HideEntity);
        m_RiderIds.Clear();
        m_PassengerList.Clear();
        m_LeavePassengerList.Clear();
        base.OnHide(isShutdown, userData);
    }

    protected override void DoActionUpdate(float elapseSeconds)
    {
        if (m_PassengerList.Count == m_PreloadModelCount && m_LeavePassengerList.Count == 0)
            OperateFinish();
    }

    private IEnumerator<Wait> CreatePassengerCor(Vector3 start)
    {
        for (int left = m_PreloadModelCount; left > 0; left--)
        {
            var data = PassengerData.Create(EntityDataId.AnyTownsperson(), start, Id);
            m_RiderIds.Add(RiderLoader.ShowPassenger(data, rider => rider.MoveToWithListener(m_GetOnPos.Position, Board)));
            yield return Wait.Seconds(PassengerMoveDelay);
        }
    }

    private IEnumerator<Wait> GetoffPassengerCor(Vector3 target)
    {
        while (m_LeavePassengerList is [.., var rider])
        {
            m_LeavePassengerList.Remove(rider);
            m_RiderIds.Remove(rider.Id);
            rider.SetPos(m_GetOffPos.Position);
            rider.MoveToWithListener(target, static home => RiderLoader.HideEntity(home.Id));
            yield return Wait.Seconds(PassengerMoveDelay);
        }
    }

    private void Board(Passenger rider)
    {
        m_PassengerList.Add(rider);
        rider.Hide();
    }
}
