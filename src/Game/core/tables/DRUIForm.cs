/*
 * Ties a form id to four settings, which are read by position in declaration order.
 */
namespace Velmor;

/// <summary>A form, by its form id.</summary>
public sealed class DRUIForm : TableRow
{
    public string AssetName { get; private set; } = "";

    public string UIGroupName { get; private set; } = "";

    public bool AllowMultiInstance { get; private set; }

    public bool PauseCoveredUIForm { get; private set; }
}
