/*
 * Ties a landmark to a building id and gives its texts, star value, position and model.
 */
namespace Velmor;

/// <summary>A landmark that a site can show.</summary>
public sealed class DRLandmark : TableRow
{
    public int BuildingId { get; private set; }

    public string Name { get; private set; } = "";

    public string Des { get; private set; } = "";

    public string Icon { get; private set; } = "";

    /// <summary>
    /// An entity id, not an asset name.
    /// </summary>
    [RefersTo<DREntity>]
    public int Model { get; private set; }

    public int Star { get; private set; }

    public Vector3 Position { get; private set; }
}
