using Velmor.Brennick.Content;
using static Velmor.Brennick.BuildObject;

namespace Velmor.Brennick.Tools;

internal sealed partial class GameDesign
{
    // The sites' rows of the entity table stand in three blocks: each site's anchors and looks, ten ids apart; then the
    // landmarks, one after the other, with the grand car parks after them; then each city's houses, twenty ids apart.
    private const int FirstSiteEntity = 2000;
    private const int FirstLandmarkEntity = 2301;
    private const int FirstHouseEntity = 2401;
    private const int EntitiesPerSite = 10;
    private const int EntitiesPerCity = 20;
    private const int FirstGrandCarPark = 3;

    /// <summary>The order of the blocks; within a kind, sites go by id.</summary>
    private static readonly EBuildingType[] s_EntityOrder =
        [EBuildingType.City, EBuildingType.CountrySide, EBuildingType.HolidayVillage, EBuildingType.TradeStation];

    /// <summary>Adds the entity rows of everything that a site's model registers.</summary>
    private void AddSiteEntities()
    {
        if (SiteModel.All.FirstOrDefault(model => Site.All.All(site => site.Key != model.Name)) is { } stray)
            throw new InvalidDataException($"tools/Design/Site.cs: Site.All has no line for the site model {stray.Name}.");

        Site[] sites = [.. Site.All.OrderBy(site => Array.IndexOf(s_EntityOrder, site.Kind)).ThenBy(site => site.Id)];
        foreach ((int index, Site site) in sites.Index())
        {
            int first = FirstSiteEntity + index * EntitiesPerSite;
            AddEntity(first, $"{site.Key}Data");
            foreach (int star in UpTo(Site.TopStar))
                AddEntity(first + star, $"{site.Key}{star}");
        }

        IEnumerable<string> carParks = Enumerable.Range(FirstGrandCarPark, CarPark.Bays - FirstGrandCarPark + 1)
            .Select(bays => $"CarPark{bays}");
        foreach ((int index, string name) in sites.SelectMany(site => site.Landmarks).Concat(carParks).Index())
            AddEntity(FirstLandmarkEntity + index, name);

        foreach ((int index, Site city) in sites.Where(site => site.Kind == EBuildingType.City).Index())
        {
            foreach (int kind in UpTo(CityModel.HouseKinds))
                AddEntity(FirstHouseEntity + index * EntitiesPerCity + kind - 1, $"{city.Key}House{kind}");
        }
    }

    private void AddEntity(int id, string name)
    {
        if (m_Entities.ContainsValue(id) || !m_Entities.TryAdd(name, id))
            throw new InvalidDataException($"content/tables/Entity.tsv: the sites need the id {id} and the name {name}.");

        Sheet("Entity").Put(id, name, Constant.EntityGroup.Building, 0);
    }
}
