/*
 * Writes the main tasks as one ordered list by walking through the game from player level 2. At
 * each level it opens the sites that are due, adds the side tasks, raises stars until the next
 * level is within reach, and then asks for that level. m_Stars and m_PlayerLevel hold the state of
 * this walk. Tasks that name a table row look it up by key, so the tables they refer to must be
 * filled first.
 */
using System.Runtime.CompilerServices;
using static Velmor.Brennick.BuildObject;
using static Velmor.Brennick.Tools.Curves;
using TaskType = Velmor.DRMainTask.TaskType;

namespace Velmor.Brennick.Tools;

// The main tasks walk one sensible way through the game, so each asks only for what is open by then.
internal sealed partial class GameDesign
{
    private const int FirstCar = 1;
    private const int FreeStaff = 4;
    private const int DiamondTaskEvery = 4;

    /// <summary>
    /// Holds only the sites opened so far, each with its present star, so a site that is missing
    /// here is never raised.
    /// </summary>
    private readonly Dictionary<Site, int> m_Stars = [];
    private int m_TaskCount;
    private int m_PlayerLevel;

    private void AddMainTasks()
    {
        // The tutorial has given the first city its second star, and the player the second level.
        (m_Stars[Site.All[0]], m_Stars[Site.All[1]], m_PlayerLevel) = (2, 1, 2);
        Task(TaskType.IdleIncome, (Site.All[0].Id, 2));
        Task(TaskType.ProductionOrder);
        Task(TaskType.CityVehicle, (Site.All[0].Id, FirstCar, 2));
        for (; m_PlayerLevel < TopPlayerLevel; m_PlayerLevel++)
        {
            foreach (Site site in Site.All.Where(site => site.Level == m_PlayerLevel))
                Open(site);

            AddSideTasks();
            // The array counts from 0, so this entry is the need of the next level: at level 2 it
            // is 6, of which the tutorial's star gives 1. The least Effort goes first: a village
            // of player level 1 weighs 5 at star 1 and 25 at star 2. The open sites must have
            // enough stars left, or MinBy finds none to raise.
            while (m_Stars.Values.Sum(star => star - 1) < ExtraStars[m_PlayerLevel])
                RaiseStar(m_Stars.Keys.Where(site => m_Stars[site] < Site.TopStar).MinBy(Effort)!);

            Task(TaskType.PlayerLevel, m_PlayerLevel + 1);
        }
    }

    /// <summary>Roughly what a site's next star costs in coins and time.</summary>
    private double Effort(Site site) => Dearness(site.Level) * Math.Pow(5, m_Stars[site]) * (site.SendsVehicles ? 1.5 : 1);

    private void Open(Site site)
    {
        m_Stars[site] = 1;
        if (!site.SendsVehicles)
            Task(TaskType.BuildRoad, site.Id);

        if (site.Kind == EBuildingType.HolidayVillage)
            Task(TaskType.TravelOrder);
        else if (site.SendsVehicles)
            Task(TaskType.CityVehicle, (site.Id, FirstCar, 2));
    }

    private void AddSideTasks()
    {
        Task(m_PlayerLevel % 2 == 0 ? TaskType.CutTree : TaskType.ProductionOrder);
        // Climbs from vehicle level 2 at player level 3 to level 10 at player level 19, which is
        // the last that VehicleLevels allows.
        if (m_PlayerLevel % 2 == 1)
            Task(TaskType.Vehicle, (FirstCar, (m_PlayerLevel + 1) / 2));
        // Falls at player levels 6, 10, 14 and 18, for staff levels 2 to 5.
        if (m_PlayerLevel % 4 == 2 && m_PlayerLevel > 2)
            Task(TaskType.Role, (FreeStaff, (m_PlayerLevel + 2) / 4));

        int[] roadIds = [1, 2, 3, 5];
        foreach ((int kind, int id) in roadIds.Index())
        {
            // Asks at the level where an allowance first leaves 0: paving at 4, bridges at 6,
            // asphalt at 9. Dirt road has 24 from level 1, so it gets no task. The ids must stand
            // in RoadAllowance's order.
            if (RoadAllowance(m_PlayerLevel)[kind] > 0 && RoadAllowance(m_PlayerLevel - 1)[kind] == 0)
                Task(TaskType.UnlockRoadBlock, id);
        }
    }

    private void RaiseStar(Site site)
    {
        // Keeps the old star, from which the levels asked for below are worked out; only the last
        // task asks for the new star.
        int star = m_Stars[site]++;
        bool isOddTurn = (star + site.Id) % 2 == 1;
        if (site.SendsVehicles)
        {
            Task(TaskType.IdleIncome, (site.Id, site.Kind == EBuildingType.City ? 10 * star - 5 : 5 * star - 2));
            if (isOddTurn && star > 1 && site.Kind == EBuildingType.City)
                Task(TaskType.ParkingLot, (site.Id, star));
            else
                Task(TaskType.UnloadUpgrade, (site.Id, Math.Max(2, star)));
        }
        else if (site.Kind == EBuildingType.CountrySide)
        {
            Task(TaskType.Production, (site.Id, Math.Min(star, 3) - 1, 5 * star - 1));
            if (isOddTurn)
                Task(TaskType.LoadingEfficiency, (site.Id, 2 * star));
            else
                Task(TaskType.VillageAdditionalValue, (site.Id, 5 * star - 2));
        }
        else
        {
            Task(TaskType.Attractions, (site.Id, Math.Min(star, 3) - 1, 5 * star - 1));
            if (isOddTurn)
                Task(TaskType.TouristVillageCapacity, (site.Id, 2 * star));
            else
                Task(TaskType.TicketRevenue, (site.Id, 5 * star - 2));
        }

        Task(TaskType.UpgrdeStar, (site.Id, star + 1));
    }

    /// <summary>A task that names a row of its type's table, by the key under which the row was added.</summary>
    private void Task(TaskType type, ITuple rowKey) => Task(type, Sheet(TaskKind.Of(type)!.RowType.Name["DR".Length..])[rowKey]);

    /// <summary>
    /// Tasks are numbered from 1 in the order of the calls, so one put in between shifts the later
    /// ids and which of them pay diamonds. At player level 2 a fourth task pays 3 diamonds and the
    /// others 85 coins.
    /// </summary>
    private void Task(TaskType type, int relatedId = 0)
    {
        (ECurrencyType currency, int amount) = ++m_TaskCount % DiamondTaskEvery == 0
            ? (ECurrencyType.Diamond, 3 + m_PlayerLevel / 3)
            : (ECurrencyType.Coin, Tidy(55 * Dearness(m_PlayerLevel)));
        Sheet("MainTask").Put(m_TaskCount, type, $"Task_{type}", relatedId, amount, "", currency);
    }
}
