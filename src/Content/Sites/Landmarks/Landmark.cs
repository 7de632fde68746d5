namespace Velmor.Brennick.Content;

/// <summary>A showpiece that a site can carry. A city's reaches at most 1.6 from its middle, a village's 1.1.</summary>
internal sealed record Landmark(Action<Plot> Lay)
{
    /// <summary>The entity is named for the method that lays it out.</summary>
    public string Name => Lay.Method.Name;

    public SceneObject ToObject()
    {
        var plot = new Plot(SiteModel.Stars);
        Lay(plot);
        return plot.ToObject(Name);
    }
}
