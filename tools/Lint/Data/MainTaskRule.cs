/*
 * Plays through the main tasks in table order and tracks what the player would have by then. For
 * each task NeedsOf works out the site, star and level it asks for, or null if it cannot be done,
 * and Check compares that with the state so far before adding what the task itself brings. Only
 * star and level tasks move the state on. The milestones are checked last, from the tables and not
 * from that state.
 */
using static Velmor.Brennick.BuildObject;
using TaskType = Velmor.DRMainTask.TaskType;

namespace Velmor.Brennick.Tools;

/// <summary>
/// Walks the main tasks in order. Each may ask only for what the level and stars of the tasks before it have opened.
/// </summary>
internal sealed class MainTaskRule : DataRule
{
    /// <summary>Woods regrow only while the player is away, and the valley should not have to be stripped bare.</summary>
    private const float MostCleared = 0.5f;

    /// <summary>
    /// The star of each site by its id. A site that is absent has star 1, so a star less 1 is the
    /// number earned there.
    /// </summary>
    private readonly Dictionary<int, int> m_Stars = [];
    private int m_Level;
    /// <summary>
    /// Only grows during a walk, as the stars' costs are weighed together and not one by one.
    /// </summary>
    private int m_ResourceSpent;

    /// <summary>
    /// The state is set anew on each run, because Check can be called again on the same rule with
    /// other data.
    /// </summary>
    protected override void Run()
    {
        // The tutorial has raised the first city and the player once each before it shows the first task.
        m_Stars.Clear();
        (m_Stars[TutorialRule.CityId], m_Level, m_ResourceSpent) = (2, 2, 0);
        foreach ((int index, DRMainTask task) in Data.Rows<DRMainTask>().Index())
        {
            // LevelAfter relies on this: it takes a task's Id for the number of tasks done.
            Require(task.Id == index + 1, task, "the ids must run from 1 without a gap.");
            Require(task.CurrencyType is ECurrencyType.Coin or ECurrencyType.Diamond, task, "a task can pay only coins or diamonds.");
            // A task without needs is reported and leaves the state alone, so later tasks are
            // judged as if it had brought nothing.
            if (NeedsOf(task) is { } needs)
                Check(task, needs);
            else
                Require(false, task, $"a task of type {task.Type} cannot be done with RelatedID {task.RelatedID}.");
        }

        CheckMilestones();
    }

    private void Check(DRMainTask task, Needs needs)
    {
        // Site 0 means no site and must skip the lookup, since LevelOf gives int.MaxValue for an
        // id that is not on the map. A real site missing from the map fails for that same reason.
        int level = Math.Max(needs.Level, needs.Site == 0 ? 0 : Data.LevelOf(needs.Site));
        Require(level <= m_Level, task, $"it needs player level {level}, and comes at level {m_Level}.");
        Require(needs.Star <= m_Stars.GetValueOrDefault(needs.Site, 1), task,
            $"it comes before star {needs.Star} of site {needs.Site}.");
        if (task.Type == TaskType.UpgrdeStar)
        {
            // The need is the star held before the upgrade, so a task that needs star 2 leaves the
            // site at 3.
            m_Stars[needs.Site] = needs.Star + 1;
            m_ResourceSpent += Data.Row<DRStar>(task.RelatedID)!.BuildingResource;
            int standing = StandingResource();
            // The star just bought is already in the sum. With 100 standing, 50 spent passes and
            // 51 fails.
            Require(m_ResourceSpent <= standing * MostCleared, task,
                $"the stars so far take {m_ResourceSpent} resource, and the open woods hold {standing}.");
        }

        if (task.Type == TaskType.PlayerLevel)
        {
            m_Level = task.RelatedID;
            // Sites at stars 2 and 3 count as 1 + 2 = 3 earned, and the first city's star from the
            // tutorial is among them.
            Require(m_Stars.Values.Sum(star => star - 1) >= Data.Row<DRPlayer>(m_Level)?.StarCount,
                task, "the tasks before it earn too few stars.");
        }
    }

    /// <summary>
    /// Both the cell and the scenery must be open at the level reached. Scenery with Hp 3 and
    /// Resource 4 adds 12, and a record without a scene object adds 0.
    /// </summary>
    private int StandingResource() => Data.Map.Records
        .Where(record => Data.LevelAt(record.Cell) <= m_Level)
        .Sum(record => Data.SceneObjectOf(record.BuildingId) is { } scenery && scenery.Level <= m_Level
            ? scenery.Hp * scenery.Resource
            : 0);

    /// <summary>
    /// The named types come before the arm for task.Kind, which would otherwise take those that
    /// have a kind. A player level needs the one just below it, so level 4 cannot be asked for at
    /// level 2.
    /// </summary>
    private Needs? NeedsOf(DRMainTask task) => task.Type switch
    {
        TaskType.Vehicle => Of<DRVehicle>(task, row => new(Level: UnlockOf(row.Type))),
        TaskType.Role => Of<DRRoleUpgrade>(task, row => new(Level: row.Require)),
        TaskType.CityVehicle => Of<DRCityVehicle>(task, row => new(row.Type, row.Star, UnlockOf(row.CarId))),
        TaskType.UnlockRoadBlock => Of<DRBuilding>(task, road => new(Level: UnlockOf(road))),
        TaskType.PlayerLevel => Of<DRPlayer>(task, row => new(Level: row.Id - 1)),
        TaskType.CutTree or TaskType.ProductionOrder => new(),
        TaskType.TravelOrder =>
            new(Level: OfKind(EBuildingType.HolidayVillage).Select(site => Data.LevelOf(site.Id)).DefaultIfEmpty(int.MaxValue).Min()),
        TaskType.BuildRoad => Sites.Except(Senders).Any(village => village.Id == task.RelatedID) ? new(task.RelatedID) : null,
        _ when task.Kind is { } kind => AtSite(task, kind),
        _ => null,
    };

    private Needs? Of<T>(DRMainTask task, Func<T, Needs> needsOf)
        where T : TableRow => Data.Row<T>(task.RelatedID) is { } row ? needsOf(row) : null;

    /// <summary>A task that is done at a site needs its star, and a site of a kind that has what the task raises.</summary>
    private Needs? AtSite(DRMainTask task, TaskKind kind) =>
        Data.Rows(kind.RowType).FirstOrDefault(row => row.Id == task.RelatedID) is { } row
        && kind.SiteOf(row) is { } site
        && (SiteAttribute.ReachedBy(task.Type) is not { } raised || raised.Sites.Contains(Data.Row<DRBuilding>(site)?.Kind ?? EBuildingType.None))
            ? new(site, kind.StarNeeded(row))
            : null;

    /// <summary>A login gift may be days away, so no task may wait for one.</summary>
    private int UnlockOf(int vehicleType) =>
        Data.Row<DRVehicleType>(vehicleType) is { Unlock: >= 0 } type ? type.Unlock : int.MaxValue;

    /// <summary>
    /// A road's place in RoadKinds is its index in a level's allowances, and the first level that
    /// allows more than 0 opens it. A building that is no road has index -1, finds no allowance and
    /// gets int.MaxValue.
    /// </summary>
    private int UnlockOf(DRBuilding road) =>
        Data.Rows<DRPlayer>().FirstOrDefault(level => level.GetRoadArr()?.ElementAtOrDefault(RoadKinds.IndexOf(road)) > 0)?.Id
            ?? int.MaxValue;

    private void CheckMilestones()
    {
        if (Data.Param(Constant.Param.Task_UnlockBuildingNum) is not { } row)
            return;

        // Starting from 0 makes the first count positive, and each later one must be greater than
        // the last: 5 followed by 5 fails.
        float before = 0;
        foreach ((int index, float count) in Data.Numbers(row.Name).Index())
        {
            string name = $"VillageBuildingName{index + 1}";
            DRLandmark? prize = Data.Rows<DRLandmark>().FirstOrDefault(landmark => landmark.Name == name);
            Require(prize != null, row, $"milestone {index + 1} needs a landmark named {name}.");
            Require(count > before && count <= Data.Rows<DRMainTask>().Count(), row,
                $"milestone {index + 1} is out of order or past the last task.");
            // A missing landmark passes here because it has been reported above.
            Require(prize == null || Data.LevelOf(prize.BuildingId) <= LevelAfter(count), row,
                $"milestone {index + 1} comes before its village opens.");
            before = count;
        }
    }

    /// <summary>
    /// The 2 must match the level that Run starts from. If tasks 4 and 9 raise the player to levels
    /// 3 and 4, a count of 3 gives 2 and a count of 6 gives 3.
    /// </summary>
    private int LevelAfter(float taskCount) =>
        Data.Rows<DRMainTask>().LastOrDefault(task => task.Id <= taskCount && task.Type == TaskType.PlayerLevel)?.RelatedID ?? 2;

    /// <param name="Site">The site that must be open and have <paramref name="Star"/>, or 0.</param>
    private sealed record Needs(int Site = 0, int Star = 0, int Level = 0);
}
