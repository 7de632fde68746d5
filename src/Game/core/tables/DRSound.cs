/*
 * Carries six columns that are bound by position, so reordering the properties changes which table
 * cell each one receives.
 */
namespace Velmor;

/// <summary>A sound and how it is played.</summary>
public sealed class DRSound : TableRow
{
    public string AssetName { get; private set; } = "";

    public int Priority { get; private set; }

    public bool Loop { get; private set; }

    public float Volume { get; private set; }

    public float SpatialBlend { get; private set; }

    public float MaxDistance { get; private set; }
}
