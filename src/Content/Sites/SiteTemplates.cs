namespace Velmor.Brennick.Content;

/// <summary>Registers what sites share. Each site registers its own templates.</summary>
internal sealed class SiteTemplates : ITemplateSet
{
    public void Register(Catalog catalog) => catalog.Numbered("Building/CarPark", 3, CarPark.Bays, CarPark.Grand);
}
