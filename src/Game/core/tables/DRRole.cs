namespace Velmor;

/// <summary>A staff character.</summary>
public sealed class DRRole : TableRow
{
    /// <summary>1 for a mayor, 2 for a village head.</summary>
    public int Type { get; private set; }

    public string Name { get; private set; } = "";

    public string Des { get; private set; } = "";

    /// <summary>The asset of the animated figure.</summary>
    public string Spine { get; private set; } = "";

    public string IconLock { get; private set; } = "";

    public int Attribute { get; private set; }

    /// <summary>The sign of the effect.</summary>
    public int Negtive { get; private set; }

    public string EffectDes { get; private set; } = "";

    public string Icon { get; private set; } = "";
}
