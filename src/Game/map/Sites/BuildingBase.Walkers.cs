namespace Velmor.Brennick;

// Townspeople who stroll through the site, and stevedores who work a car park while a vehicle stands in it.
public abstract partial class BuildingBase
{
    private const float LeastStrollGap = 2f;
    private const float GreatestStrollGap = 10f;
    private const float StevedoreGap = 1f;
    private const float FullCrewGap = 2f;

    private readonly List<People> m_PeopleList = [];

    // The crews at work, by the index of the path they walk.
    private readonly Dictionary<int, List<Worker>> m_stevedoreLists = [];
    private Routine? m_Townspeople;

    protected int MaxPeopleShowCount { get; set; }

    private Spline[] PedestrianPaths => BuildingContent?.PedestrianPath?.creators ?? [];

    private Spline[] StevedorePaths => BuildingContent?.StevedorePath?.creators ?? [];

    /// <summary>Sends out a townsperson every few seconds, while there is room for one.</summary>
    public IEnumerator<Wait> ShowRadomPeopleEntities()
    {
        while (PedestrianPaths.Length > 0)
        {
            if (m_PeopleList.Count < MaxPeopleShowCount)
                Home.EntityLoader.ShowPeople(PeopleData.Create(Constant.EntityDataId.AnyTownsperson(), this), StartStroll);

            yield return Wait.Seconds(Chance.Range(LeastStrollGap, GreatestStrollGap));
        }
    }

    /// <summary>Keeps a crew walking at a vehicle's car park until it is cleared. It is run on the vehicle.</summary>
    public IEnumerator<Wait> ShowStevedoreEntities(int carId)
    {
        if (StevedorePaths.Length == 0)
            yield return Wait.EndOfFrame;

        int path = StevedorePathOf(carId);
        List<Worker> crew = [];
        if (path < 0 || !m_stevedoreLists.TryAdd(path, crew))
            yield break;

        while (m_stevedoreLists.GetValueOrDefault(path) == crew)
        {
            bool hasRoom = crew.Count < DRLoadEfficiency.Worker;
            if (hasRoom)
            {
                Home.EntityLoader.ShowWorker(
                    WorkerData.Create(Constant.EntityDataId.Stevedore, path, this), worker => StartWork(worker, crew));
            }

            yield return Wait.Seconds(hasRoom ? StevedoreGap : FullCrewGap);
        }
    }

    public void ClearStevedoreEntities(int carId)
    {
        if (m_stevedoreLists.Remove(StevedorePathOf(carId), out List<Worker>? crew))
            crew.ForEach(SendAway);
    }

    public void HidePeople(People people)
    {
        m_PeopleList.Remove(people);
        SendAway(people);
    }

    public void HideWorker(Worker worker)
    {
        m_stevedoreLists.GetValueOrDefault(worker.ParkIndex)?.Remove(worker);
        SendAway(worker);
    }

    public void ClearPeople()
    {
        m_PeopleList.ForEach(SendAway);
        m_PeopleList.Clear();
    }

    /// <summary>Starts the townspeople on the present look, unless they are out already.</summary>
    protected void StartTownspeople() => m_Townspeople ??= ShowEntity?.StartRoutine(ShowRadomPeopleEntities());

    private static void SendAway(People walker)
    {
        walker.StopMove();
        Home.EntityLoader.HideEntity(walker.Id);
    }

    private void StopTownspeople()
    {
        m_Townspeople?.Stop();
        m_Townspeople = null;
    }

    /// <summary>Car parks beyond the last path share it. Below 0 when there is no path or the vehicle has no car park.</summary>
    private int StevedorePathOf(int carId) => Math.Min(CarParkIndex(carId), StevedorePaths.Length - 1);

    private void StartStroll(People people)
    {
        m_PeopleList.Add(people);
        if (IsRemoved || PedestrianPaths.Length == 0)
            HidePeople(people);
        else
            people.StartMove(Chance.Pick(PedestrianPaths), Chance.Fraction() >= 0.5, PathEnd.Stop);
    }

    private void StartWork(Worker worker, List<Worker> crew)
    {
        // The loading may have ended while the figure was on its way.
        if (m_stevedoreLists.GetValueOrDefault(worker.ParkIndex) != crew || worker.ParkIndex >= StevedorePaths.Length)
        {
            SendAway(worker);
            return;
        }

        crew.Add(worker);
        worker.StartMove(StevedorePaths[worker.ParkIndex], false, PathEnd.Stop);
    }
}
