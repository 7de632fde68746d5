/*
 * Moves tourists through two lists, the waiting line and the group at the ticket check.
 * AddCustomer fills the first, and OnUpdate moves a group to the second and runs its timer. When
 * the time is up EndCheck pays the coins and sends the group to the sights, after which
 * ReturnToBus hands each figure to its bus. The next group starts only when WalkToCheckCor has
 * emptied the check list.
 */
namespace Velmor.Brennick;

// The tourists' round: from the bus to the waiting area, through the ticket check in groups, past the sights and back.
public sealed partial class HolidayVillage
{
    /// <summary>The seconds between two figures setting off.</summary>
    private const float PassengerMoveDelay = 0.5f;

    private const float SecondsPerMinute = 60f;

    private static readonly Vector3 s_CountDownOffset = new(0f, 1.1f, 0f);

    private readonly List<Passenger> m_CustomerWaitList = [];
    private readonly List<Passenger> m_CustomerCheckList = [];
    private readonly List<Bus> m_QueueBusList = [];

    // How many tourists one figure stands for.
    private int PassengerModelRatio;
    private float m_TicketCheckTimer;
    private int m_CountDownId;

    /// <summary>How many figures one check lets in. Never none, or they would wait for ever.</summary>
    public int PassengerModelCapacity => Math.Max(1, DrCapacity.Capacity / Math.Max(1, PassengerModelRatio));

    /// <summary>The path past the sights, which starts at the ticket check.</summary>
    private Spline? Tour => InnerData?.TrackArr is [var tour, ..] ? tour : null;

    /// <summary>
    /// Counts tourists, not figures: 6 figures at a ratio of 5 are 30 tourists.
    /// </summary>
    private int TouristsAtCheck => m_CustomerCheckList.Count * PassengerModelRatio;

    /// <summary>Takes over a bus's riders, who get off at a point one after another.</summary>
    public void AddCustomer(List<Passenger> passengerList, Vector3 beginPos)
    {
        if (Tour == null)
            return;

        // A flag left set would make NextGroupSize count a figure as ready before it has reached
        // the waiting area.
        passengerList.ForEach(figure => figure.Waiting = false);
        m_CustomerWaitList.AddRange(passengerList);
        // The walk lasts many frames, so it gets its own copy of the riders, untouched by later
        // changes to the caller's list.
        Scheduler.Run(WalkToWaitCor([.. passengerList], beginPos), TaskTag);
    }

    /// <summary>
    /// Starts no walk and leaves Waiting as it is; the figure counts as ready only while that flag
    /// is set.
    /// </summary>
    public void AddCustomer(Passenger passenger)
    {
        if (Tour != null)
            m_CustomerWaitList.Add(passenger);
    }

    public override void UseCarPark(int index, int carId)
    {
        base.UseCarPark(index, carId);
        // Parked buses are remembered for two uses: a small group waits until they have emptied,
        // and returning riders look for their bus among them.
        if (Home.EntityLoader.GetEntity(carId) is Bus bus)
            m_QueueBusList.Add(bus);
    }

    public override void ReleaseCarPark(int carId)
    {
        base.ReleaseCarPark(carId);
        m_QueueBusList.RemoveAll(bus => bus.Id == carId);
    }

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (!IsReady())
            return;

        // A timer above zero means that a check is going on.
        if (m_TicketCheckTimer > 0f)
        {
            m_TicketCheckTimer -= elapseSeconds;
            if (m_TicketCheckTimer <= 0f)
                EndCheck();
        }
        else if (m_CustomerCheckList.Count == 0 && NextGroupSize() is var figures and > 0)
        {
            BeginCheck(figures);
        }
    }

    public override void DestroySelf()
    {
        m_CustomerWaitList.Clear();
        m_CustomerCheckList.Clear();
        base.DestroySelf();
    }

    /// <summary>A full group as soon as one stands ready; a smaller one only when nobody else is coming.</summary>
    private int NextGroupSize()
    {
        // Only the unbroken run of ready figures at the front counts, as groups are cut from
        // there. With ready, ready, walking, ready the result is 2; with nobody walking the index
        // is -1 and the whole line counts.
        int walking = m_CustomerWaitList.FindIndex(static figure => !figure.Waiting);
        int ready = walking >= 0 ? walking : m_CustomerWaitList.Count;
        if (ready >= PassengerModelCapacity)
            return PassengerModelCapacity;

        // With a capacity of 4, two ready figures go only if they are the whole line and each
        // parked bus has emptied. An empty line gives 0, which starts no check.
        return ready == m_CustomerWaitList.Count && m_QueueBusList.TrueForAll(static bus => bus.PassengerGetOffFinish()) ? ready : 0;
    }

    private void BeginCheck(int figures)
    {
        m_CustomerCheckList.AddRange(m_CustomerWaitList[..figures]);
        m_CustomerWaitList.RemoveRange(0, figures);
        // Needs the check list already filled. For 30 tourists at an efficiency of 120 a minute
        // the check takes 15 seconds.
        m_TicketCheckTimer = TouristsAtCheck * SecondsPerMinute / LoadEfficiencyValue;
        ShowCountDown(m_TicketCheckTimer);
    }

    private void EndCheck()
    {
        // Priced when the check ends, so an upgrade made during it already counts. The check list
        // must still be full here.
        int coins = TicketPrice * TouristsAtCheck;
        RoleInfo.Instance.AddCoin(coins);
        Home.PlaySceneCoinEffect(Tour!.Start, coins);
        HideCountDown();
        Scheduler.Run(WalkToCheckCor(Tour), TaskTag);
    }

    private IEnumerator<Wait> WalkToWaitCor(Passenger[] figures, Vector3 beginPos)
    {
        foreach (Passenger figure in figures)
        {
            figure.SetPos(beginPos);
            figure.MoveToWithListener(GetWaitPos(), arrived => arrived.Waiting = true);
            yield return Wait.Seconds(PassengerMoveDelay);
        }
    }

    private IEnumerator<Wait> WalkToCheckCor(Spline tour)
    {
        int onTheirWay = m_CustomerCheckList.Count;
        // Loops over a copy, because DestroySelf can clear the list while this routine is paused
        // between two figures.
        foreach (Passenger figure in m_CustomerCheckList.ToArray())
        {
            figure.Waiting = false;
            figure.MoveToWithListener(tour.Start, arrived =>
            {
                onTheirWay--;
                arrived.TrackToWithListener(tour, ReturnToBus);
            });
            yield return Wait.Seconds(PassengerMoveDelay);
        }

        // Clearing the list is what lets OnUpdate start another check, so it waits until the whole
        // group has reached the start of the tour.
        yield return Wait.Until(() => onTheirWay == 0);
        m_CustomerCheckList.Clear();
    }

    private void ReturnToBus(Passenger figure) => m_QueueBusList.Find(bus => bus.Id == figure.EntityData?.CarUId)?.PassengerBack(figure);

    private Vector3 GetWaitPos()
    {
        if (InnerData?.WaitRoot?.Children is not [{ Position: var begin }, { Position: var end }, ..])
            return Tour!.Start;

        // A random spot on the ground in the rectangle between the first two markers, which keeps
        // the figures from standing on one point.
        return new(Chance.Range(begin.X, end.X), 0f, Chance.Range(begin.Z, end.Z));
    }

    private void ShowCountDown(float seconds)
    {
        HideCountDown();
        var data = EntityFollowerData.Create(
            Constant.EntityDataId.EffectCountDown, Tour!.Start, null, s_CountDownOffset, null, false, true);
        m_CountDownId = Home.EntityLoader.ShowCountDown(data, countDown => countDown.StartCountDown(seconds, _ => HideCountDown()));
    }

    private void HideCountDown() => Home.EntityLoader.HideEntity(m_CountDownId);
}
